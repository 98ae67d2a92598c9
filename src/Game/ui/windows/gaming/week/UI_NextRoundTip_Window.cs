namespace Ostra.Duderu.UI;

/// <summary>Before the week ends, says who is idle and whether the market has anything left to offer.</summary>
sealed class UI_NextRoundTip_Window : Window
{
    Button m_ShowSettingBtn = null!;

    protected override void OnInit()
    {
        m_ShowSettingBtn = Content.Get<Button>("showSettingBtn");
        m_ShowSettingBtn.Changed += () => PlayerLogic.SetPlayerData("nexttip_on-off", (!m_ShowSettingBtn.Selected).ToString());
        Content.Get("closeButton").Clicked += Hide;
        Content.Get("block").Clicked += Hide;
        Content.Get("endBtn").Clicked += () =>
        {
            Hide();
            GamingLogic.NextSeason();
        };
    }

    protected override void OnShown()
    {
        m_ShowSettingBtn.Selected = false;
        var idle = GamingLogic.HumanCount;
        Content.Get("humanTxt").Text = idle > 0 ? Tips.Get("NextRound_Human_Unuse", idle) : Tips.Get("NextRound_Human_Finish");
        Content.Get("marketTxt").Text = Tips.Get(GamingLogic.MarketFinish ? "NextRound_Market_Finish"
            : GamingLogic.StockEmpty() ? "NextRound_Market_StockEmpty" : "NextRound_Market_CanSell");
        Content.GetController("roundStatu").Index = (idle > 0 ? 0 : 1) + (GamingLogic.MarketFinish ? 2 : 0);
    }
}
