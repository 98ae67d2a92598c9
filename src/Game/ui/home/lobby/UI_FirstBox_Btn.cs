/*
 * Shows the chest's state as a page of its controller, read anew from HomeLogic on a status
 * message, a network change or the home view's call; without the network it is page 0, whatever
 * the status.
 */
namespace Ostra.Duderu.UI;

/// <summary>The home view's chest for the day's first win.</summary>
sealed class UI_FirstBox_Btn : UIBase
{
    readonly Controller m_StatuCtrl;

    public UI_FirstBox_Btn(Action clickCb, Button rootCom) : base(rootCom)
    {
        m_StatuCtrl = rootCom.GetController("BoxStatu");
        rootCom.Clicked += clickCb;
        Messenger.AddListener(MessengerEventDef.FIRSTWINBOX_STATUE_CHANGE, RefreshBtnStatu);
        Messenger<bool>.AddListener(MessengerEventDef.NET_CONNECTED_CHANGE, OnNetChange);
    }

    public void RefreshBtnStatu() => m_StatuCtrl.Index = TimeLogic.IsNet ? (int)HomeLogic.s_FirstWinBoxStatu : 0;

    void OnNetChange(bool isNet) => RefreshBtnStatu();
}
