namespace Ostra.Duderu.UI;

/// <summary>Reports the dead, and offers to live the week again.</summary>
sealed class UI_WarDamager_Window : Window
{
    WarDamagerInfo Report => (WarDamagerInfo)Data!;

    protected override void OnInit()
    {
        Content.Get("okBtn").Clicked += () => Leave(Report.m_OkCallback);
        Content.Get("adBackBtn").Clicked += () => HomeLogic.Relife(() => Leave(Report.m_AdCallback));
    }

    protected override void OnShown()
    {
        Content.Get("context").Text = Report.m_strContext;
        Content.GetController("btnStatu").Index = Report.m_IsNextRound ? 0 : 1;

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
