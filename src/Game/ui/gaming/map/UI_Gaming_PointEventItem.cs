namespace Ostra.Duderu.UI.Gaming.StrongHold;

/// <summary>The marker of the events that wait at one point of the map; a tap starts the first.</summary>
sealed class UI_Gaming_PointEventItem : UIBase
{
    readonly Button m_BtnSelf;
    readonly Transition m_ShowTrans, m_ScaleTrans;
    readonly Controller m_CanSkipCtrl;
    readonly int m_PointIdx;
    readonly List<BaseEvent> m_CurEventList = [];
    bool m_IsShowAni;

    public UI_Gaming_PointEventItem(Button rootCom, int pointIdx) : base(rootCom)
    {
        m_BtnSelf = rootCom;
        m_ShowTrans = rootCom.GetTransition("show");
        m_ScaleTrans = rootCom.GetTransition("scale");
        m_CanSkipCtrl = rootCom.GetController("canSkip");
        m_PointIdx = pointIdx;
        rootCom.Clicked += OnEventClick;
        Messenger.AddListener(MessengerEventDef.EVENT_REFREH_ALL, RefreshAllEvent);
    }

    public bool IsShowing => m_BtnSelf.Visible;

    public int Index => m_PointIdx;

    /// <summary>Full size, or shrunk while another house is selected.</summary>
    public bool IsShowAni
    {
        get => m_IsShowAni;
        set
        {
            if (m_IsShowAni == value)
                return;
            m_IsShowAni = value;
            RefreshAni();
        }
    }

    public void RefreshAllEvent()
    {
        m_CurEventList.Clear();
        m_CurEventList.AddRange(RdmEventLogic.GetAllEventInThisPoint(m_PointIdx) ?? []);
        m_CurEventList.Sort();
        RefreshBtn();
    }

    public void OnEventRefresh(BaseEvent e)
    {
        if (!m_CurEventList.Contains(e))
            m_CurEventList.Add(e);
        m_CurEventList.Sort();
        RefreshBtn();
        m_BtnSelf.BringToFront();
    }

    public void OnEventEnd(BaseEvent e)
    {
        if (m_CurEventList.Remove(e))
            RefreshBtn();
    }

    public void RefreshBtn()
    {
        RdmEventInfo? first = m_CurEventList.FirstOrDefault()?.m_EventInfo;
        m_BtnSelf.Icon = first?.m_icon;
        m_BtnSelf.Visible = first != null;
        if (first != null)
            m_CanSkipCtrl.Index = first.m_canSkip ? 0 : 1;
        RefreshAni();
    }

    public void RefreshAni()
    {
        if (!IsShowing)
            return;
        (m_IsShowAni ? m_ScaleTrans : m_ShowTrans).Stop();
        (m_IsShowAni ? m_ShowTrans : m_ScaleTrans).Play();
    }

    public void OnEventClick()
    {
        if (m_CurEventList.Count == 0)
            return;
        m_BtnSelf.Visible = false;
        RdmEventLogic.StartOneEvent(m_CurEventList[0]);
        UI_Gaming_Wnd.CancelHoldSelection();
    }
}
