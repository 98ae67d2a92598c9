namespace Ostra.Duderu.UI;

/// <summary>An event's introduction as a panel, for a screen that would hold it in place of <see cref="UI_EventTips_Window"/>.</summary>
sealed class UI_Dialogue_EventStartTips : UIBase
{
    readonly Transition m_ShowTrans;

    public UI_Dialogue_EventStartTips(Callback startEvent, Callback cancelEvent, Component rootCom) : base(rootCom)
    {
        m_ShowTrans = rootCom.GetTransition("show");
        rootCom.Get("startBtn").Clicked += startEvent.Invoke;
        rootCom.Get("cancelBtn").Clicked += cancelEvent.Invoke;
    }

    public void Show(BaseEvent baseEvent)
    {
        var info = baseEvent.m_EventInfo;
        RootComponent.Get("icon").Icon = info.m_icon;
        RootComponent.Get("describe").Text = info.m_tipsContent.Replace("{#n}", "\n");
        RootComponent.GetController("canSkip").Index = info.m_canSkip ? 0 : 1;
        RootComponent.Visible = true;
        m_ShowTrans.Play();
    }

    public void Hide()
    {
        m_ShowTrans.Stop();
        RootComponent.Visible = false;
    }
}
