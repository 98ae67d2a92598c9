namespace Ostra.Duderu.UI;

// The fight lesson's steps on this view: two of explanation, then recommend and start.
sealed partial class UI_Fight_Wnd
{
    const int FirstGuideStep = 9;

    void RegistGuideSteps()
    {
        if (!GuideLogic.IsGuiding)
            return;

        LoopGuideType.Fight.PointAt(FirstGuideStep);
        LoopGuideType.Fight.PointAt(10);
        LoopGuideType.Fight.Tap(11, m_View.Get("n33"), next: 12);
        LoopGuideType.Fight.Tap(12, m_View.Get("n31")).FinishCb = () => m_CanCacncelFight = false;
    }
}
