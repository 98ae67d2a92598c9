using Ostra.Duderu.UI.Gaming.StrongHold;

namespace Ostra.Duderu.UI.Gaming;

/// <summary>One party on its way to a house.</summary>
sealed class WorkEffectData
{
    public int WorkEffectPointIdx;

    /// <summary>Walkers still to send.</summary>
    public int WaitWorkHumanCount;

    /// <summary>People that each walker takes off the people bar.</summary>
    public int PreWorkHumanChangeCount;

    /// <summary>People not yet taken off the bar.</summary>
    public int MaxHumanCount;

    public readonly List<UI_Gaming_HumanWorkEffect_Item> CurEffectItemList = [];

    public void Stop()
    {
        foreach (var walker in CurEffectItemList)
            walker.HideEffect();
        CurEffectItemList.Clear();
    }
}
