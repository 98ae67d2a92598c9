namespace Ostra.Duderu.UI;

static partial class UIWindows
{
    static UI_Talent_Window? m_talentWin;
    static UI_Treasure_Window? m_TreasureWin;
    static UI_ReceiveReward_Window? m_FirstWinBoxWin;
    static UI_AchievementList_Windows? m_AchievementListWin;
    static UI_ChallenageAchieveGeted_Windows? m_AchieveJumpWin;

    public static void ShowTalentWindow() => Open(ref m_talentWin, UIPkgNames.PKG_HOME, "TalentWindow", sound: OtherSound);

    public static void ShowTreasureWindows() => Open(ref m_TreasureWin, UIPkgNames.PKG_HOME, "TreasureWindows", sound: OtherSound);

    /// <summary>Opens any of the three reward boxes.</summary>
    /// <param name="prema">The level of an idle level box.</param>
    public static void ShowFirstWinBoxWindows(RewardType eRewardType, Callback? closeCallback, object? prema) =>
        Open(ref m_FirstWinBoxWin, UIPkgNames.PKG_HOME, "FirstWinBoxWindow", new RewardData(eRewardType, prema, closeCallback));

    public static void ShowAchievementListWindow() => Open(ref m_AchievementListWin, UIPkgNames.PKG_HOME, "AchievementListWindow", sound: OtherSound);

    public static void ShowAchieveJumpWindow(List<int>? achieveIds)
    {
        if (Make(ref m_AchieveJumpWin, UIPkgNames.PKG_HOME, "GetAchievementWindows") is not { } toast)
            return;
        MusicLogic.PlayMusic(OtherSound);
        toast.ShowJump(achieveIds);
    }
}
