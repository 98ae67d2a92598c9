namespace Ostra.Duderu.Logic;

// Carries word between the battlefield and the fight view, which do not know each other.
static partial class FightLogic
{
    const float OperateEndDelay = 0.02f;

    public static void StartFight() => s_CurScene?.StartFight();

    public static FightZombie? GetFightZombie(int idx) => s_CurScene?.GetZombieByIndex(idx);

    public static void EnableSceneSelect(bool enable) => s_CurScene?.EnableSceneSelect(enable);

    public static void SetZombieTgt(FightZombie zombie)
    {
        if (s_CurScene == null)
            return;

        if (s_nCurEquipedWeaponCount <= 0)
            FightResult(false);
        else
            s_CurScene.SetZombieTgt(zombie);
    }

    /// <summary>The field takes touches while the first fight's view is still loading; those are dropped.</summary>
    public static void SelectGirdItem(LayoutGridItem item)
    {
        if (s_UIWnd.IsCreated)
            s_UIWnd.SelectGridItem(item);
    }

    /// <param name="needWait">The touch may have been on the grid panel's own button, which must get its click first.</param>
    public static void CancelOperate(bool needWait)
    {
        if (!s_UIWnd.IsCreated)
            return;
        if (needWait)
            Timers.After(OperateEndDelay, EndOperateUnlessChoosing);
        else
            s_UIWnd.OnOperateEnd();
    }

    static void EndOperateUnlessChoosing()
    {
        if (!s_UIWnd.IsChooseWeapon)
            s_UIWnd.OnOperateEnd();
    }
}
