namespace Ostra.Duderu.UI;

// The fight lesson's steps on this view: two of explanation, then recommend and start.
sealed partial class UI_Fight_Wnd
{
    const byte FightLesson = 3;
    const int FirstGuideStep = 9;

    void RegistGuideSteps()
    {
        if (!GuideLogic.IsGuiding)
            return;

        RegistGuideStep(9, null, () => ShowGuideStep(10));
        RegistGuideStep(10, null, () => ShowGuideStep(11));
        RegistGuideStep(11, "n33", () => ShowGuideStep(12));
        RegistGuideStep(12, "n31", () => m_CanCacncelFight = false);
    }

    void RegistGuideStep(int step, string? button, Callback finish)
    {
        List<GuideFollower>? followers = button == null ? null : [new GuideFollower(m_View.Get(button), true)];
        GuideLogic.TryRegistGuideStepHandler(GuideType.Loop, FightLesson, step, new GuideStepHandler(false, followers) { FinishCb = finish });
    }

    static void ShowGuideStep(int step) => GuideLogic.ShowGuideStep(GuideType.Loop, FightLesson, step);
}
