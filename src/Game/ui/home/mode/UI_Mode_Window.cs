namespace Ostra.Duderu.UI;

/// <summary>Offers the three ways to play a year.</summary>
sealed class UI_Mode_Window : Window
{
    UI_ChallengeMode_Ctrl m_ChallengeModeCtrl = null!;
    Widget m_DifaultModeBtn = null!;
    Widget m_CloseBtn = null!;
    UI_TalentMode_Ctrl m_TalentModeCtrl = null!;

    protected override void OnInit()
    {
        m_ChallengeModeCtrl = new UI_ChallengeMode_Ctrl(StartGame, Content.Get<Component>("challengeCtrl"));
        m_TalentModeCtrl = new UI_TalentMode_Ctrl(StartGame, Content.Get<Component>("talentCtrl"));
        m_DifaultModeBtn = Content.Get("defaultBtn");
        m_DifaultModeBtn.Clicked += () => StartGame(ModeType.Default);
        m_CloseBtn = Content.Get("backBtn");
        m_CloseBtn.Clicked += Hide;
    }

    protected override void OnShown()
    {
        m_ChallengeModeCtrl.OnShow();
        m_TalentModeCtrl.OnShow();
    }

    protected override void OnHide()
    {
        m_ChallengeModeCtrl.OnHide();
        m_TalentModeCtrl.OnHide();
    }

    void StartGame(ModeType type)
    {
        HomeLogic.SwitchToGaming(type, type == ModeType.Challenge ? m_ChallengeModeCtrl.CurSelectedDifficulty?.m_difficultyId ?? 0 : 0);
        Hide();
    }
}
