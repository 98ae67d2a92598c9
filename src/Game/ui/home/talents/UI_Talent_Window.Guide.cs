namespace Ostra.Duderu.UI;

sealed partial class UI_Talent_Window
{
    const byte Guide = (byte)OnceGuideType.Talent;
    const int FirstStep = 3;
    const int LastStep = 12;

    /// <summary>The home view has shown the guide's opening steps; the rest walk through the three pages.</summary>
    void RegistGuide()
    {
        if (!GuideLogic.IsGuiding || GuideLogic.CurGuide is not { Type: GuideType.Once, SubType: Guide })
            return;

        foreach (int step in Enumerable.Range(FirstStep, LastStep - FirstStep + 1))
        {
            var target = step switch { 5 => m_btnExistTalent, 8 => m_btnNegotiationTalent, _ => null };
            var handler = new GuideStepHandler(step == LastStep, target is null ? null : [new GuideFollower(target, canClick: true)]);
            if (!handler.IsLast)
                handler.FinishCb = () => GuideLogic.ShowGuideStep(GuideType.Once, Guide, step + 1);
            GuideLogic.TryRegistGuideStepHandler(GuideType.Once, Guide, step, handler);
        }
        GuideLogic.ShowGuideStep(GuideType.Once, Guide, FirstStep);
    }
}
