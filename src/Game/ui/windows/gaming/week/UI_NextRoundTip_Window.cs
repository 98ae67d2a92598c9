namespace Ostra.Duderu.UI;

/// <summary>Before the week ends, says who is idle and whether the market has anything left to offer.</summary>
sealed class UI_NextRoundTip_Window : Window
{
    Controller m_RoundStatuCtrl = null!;
    Widget m_HumanTipTxt = null!, m_MarketTipTxt = null!, m_NextRoundBtn = null!;
    Button m_ShowSettingBtn = null!;

    protected override void OnInit()
    {
        m_RoundStatuCtrl = Content.GetController("roundStatu");
        m_HumanTipTxt = Content.Get("humanTxt");
        m_MarketTipTxt = Content.Get("marketTxt");
        m_NextRoundBtn = Content.Get("endBtn");
        m_ShowSettingBtn = Content.Get<Button>("showSettingBtn");
        m_ShowSettingBtn.Changed += () => PlayerLogic.SetPlayerData("nexttip_on-off", (!m_ShowSettingBtn.Selected).ToString());
        Content.Get("closeButton").Clicked += Hide;
        Content.Get("block").Clicked += Hide;
        m_NextRoundBtn.Clicked += () =>
        {
            Hide();
            GamingLogic.NextSeason();
        };
    }

    protected override void OnShown()
    {
        m_ShowSettingBtn.Selected = false;
        var idle = GamingLogic.HumanCount;
        m_HumanTipTxt.Text = idle > 0 ? Tips.Get("NextRound_Human_Unuse", idle) : Tips.Get("NextRound_Human_Finish");
        // Told from the goods in store, not from whether the market has been looked at this week.
        var (empty, profit) = (GamingLogic.StockEmpty(), GamingLogic.CanMakeMoneyBySellItem());
        m_MarketTipTxt.Text = Tips.Get(empty ? "NextRound_Market_StockEmpty" : profit ? "NextRound_Market_CanSell" : "NextRound_Market_Finish");
        m_RoundStatuCtrl.Index = (idle > 0 ? 0 : 1) + (empty || profit ? 0 : 2);
    }
}
