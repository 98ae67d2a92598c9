namespace Ostra.Duderu.UI.Gaming.StrongHold;

/// <summary>The badge that shows who is at work in a house.</summary>
sealed class UI_Gaming_Hold_WorkStatue(Component rootCom) : UIBase(rootCom)
{
    readonly Controller m_statuCtrl = rootCom.GetController("workStatu");

    public void RefreshStatue(HoldWorkStatue statu)
    {
        RootComponent.Visible = statu is >= HoldWorkStatue.Search and <= HoldWorkStatue.Agent;
        if (RootComponent.Visible)
            m_statuCtrl.Index = (int)statu;
    }
}
