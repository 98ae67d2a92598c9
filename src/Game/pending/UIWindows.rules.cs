namespace Ostra.Duderu.UI;

static partial class UIWindows
{
    public static void ShowEventWindow(BaseEvent baseEvent, string strDialogueName) => RdmEventLogic.OnEventEnd(true);
    public static void ShowEventDialogueWin(BaseEvent baseEvent, string? strDlgName) { }
    public static void HideEventDialogueWindows() { }
    public static void ShowDrawRewardWindow(List<EventDrawRewardDatas> list_data) => RdmEventLogic.DrawRewardOver();
    public static void ShowRewardWindow(EventCardInfo reward, string action, Callback<string> showOver) => showOver(action);
}
