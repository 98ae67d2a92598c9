namespace Ostra.Duderu.UI;

static partial class UIWindows
{
    public static void ShowEventWindow(BaseEvent baseEvent, string strDialogueName) => RdmEventLogic.OnEventEnd(true);
    public static void ShowEventDialogueWin(BaseEvent baseEvent, string? strDlgName) { }
    public static void HideEventDialogueWindows() { }
    public static void ShowDrawRewardWindow(List<EventDrawRewardDatas> list_data) => RdmEventLogic.DrawRewardOver();
    public static void ShowRewardWindow(EventCardInfo reward, string action, Callback<string> showOver) => showOver(action);
    public static void ShowBigTipsWindows(string strTips, Callback? closeEvent, bool hasDialogue) => closeEvent?.Invoke();
    public static void ShowmFailWindows(bool isNextRound, string strFail) { }
    public static void ShowChangeBriefingWindow(Callback closeCallback) => closeCallback();
    public static void ShowBloodmoonWindows() => GamingLogic.OnAfterBloodmonndWindows();
    public static void ShowFoodToMoneyWindows(string strFood, string strFoodVal, string strCoin, Callback<bool> sellCb) => sellCb(false);
}
