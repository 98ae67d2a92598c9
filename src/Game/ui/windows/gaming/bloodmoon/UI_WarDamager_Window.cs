namespace Ostra.Duderu.UI;

/// <summary>Reports the dead, and offers to live the week again.</summary>
sealed class UI_WarDamager_Window : Window
{
    Widget m_textContextTips = null!, m_btnAd = null!, m_btnOk = null!;
    Controller m_BtnStatuCtrl = null!;

    WarDamagerInfo Report => (WarDamagerInfo)Data!;

    protected override void OnInit()
    {
        m_textContextTips = Content.Get("context");
        m_btnAd = Content.Get("adBackBtn");
        m_btnOk = Content.Get("okBtn");
        m_BtnStatuCtrl = Content.GetController("btnStatu");
        m_btnOk.Clicked += () => Leave(Report.m_OkCallback);
        m_btnAd.Clicked += () => HomeLogic.Relife(() => Leave(Report.m_AdCallback));
    }

    protected override void OnShown()
    {
        m_textContextTips.Text = Report.m_strContext;
        m_BtnStatuCtrl.Index = Report.m_IsNextRound ? 0 : 1;

        // The fight lesson ends on its report, whichever window brings it.
        if (GamingLogic.Lesson == LoopGuideType.Fight)
        {
            GuideLogic.TryRegistGuideStepHandler(GuideType.Loop, (byte)LoopGuideType.Fight, UIWindows.BloodmoonWindows.LessonEndStep,
                new GuideStepHandler(true, null) { FinishCb = Hide });
        }
    }

    void Leave(Callback? next)
    {
        Hide();
        next?.Invoke();
    }
}
