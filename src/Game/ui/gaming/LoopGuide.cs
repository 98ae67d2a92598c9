namespace Ostra.Duderu.UI;

/// <summary>Shorthand for the steps that the gaming screens add to a repeatable tutorial.</summary>
static class LoopGuide
{
    public static bool Show(this LoopGuideType guide, int step) => GuideLogic.ShowGuideStep(GuideType.Loop, (byte)guide, step);

    /// <summary>A step that waits for a tap on its target. What the tap opens shows the next step, unless <paramref name="next"/> is given.</summary>
    public static GuideStepHandler Tap(this LoopGuideType guide, int step, Widget target, int? next = null) =>
        guide.Register(step, new GuideStepHandler(false, [new GuideFollower(target, true)]), next);

    /// <summary>A step that frames its targets and moves on at any tap.</summary>
    public static GuideStepHandler PointAt(this LoopGuideType guide, int step, params Widget[] targets) =>
        guide.Register(step, new GuideStepHandler(false, [.. targets.Select(target => new GuideFollower(target, false))]), step + 1);

    public static void End(this LoopGuideType guide, int step) => guide.Register(step, new GuideStepHandler(true, null), null);

    static GuideStepHandler Register(this LoopGuideType guide, int step, GuideStepHandler handler, int? next)
    {
        if (next is { } following)
            handler.FinishCb = () => guide.Show(following);
        GuideLogic.TryRegistGuideStepHandler(GuideType.Loop, (byte)guide, step, handler);
        return handler;
    }
}
