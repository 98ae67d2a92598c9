namespace Ostra.Duderu.Logic;

/// <summary>One running guide: the handlers that screens have registered for its steps, and the step it has reached.</summary>
sealed class GuideStep(Callback<GuideStep>? allFinishCb, GuideType type, byte subType)
{
    readonly Dictionary<int, GuideStepHandler> m_HandlerDict = [];

    public GuideType Type => type;
    public byte SubType => subType;
    public int CurIdx { get; private set; }
    public GuideStepHandler? CurHandler { get; private set; }

    /// <summary>A finished step keeps its handler, and so is never shown again.</summary>
    public void RegistHandler(int idx, GuideStepHandler handler)
    {
        if (m_HandlerDict.GetValueOrDefault(idx) is not { IsFinish: true })
            m_HandlerDict[idx] = handler;
    }

    public bool StartGuideStep(int idx)
    {
        CurHandler = null;
        if (!m_HandlerDict.TryGetValue(idx, out var handler))
        {
            Log.Error("GuideStep StartGuideStep error, not find guideHandler ,id = " + idx);
            return false;
        }
        if (handler.IsFinish)
            return false;
        (CurHandler, CurIdx) = (handler, idx);
        return true;
    }

    public void FinishCurStep()
    {
        if (CurHandler is not { } handler)
            return;
        handler.IsFinish = true;
        handler.FinishCb?.Invoke();
        if (!handler.IsLast)
            return;
        allFinishCb?.Invoke(this);
        GuideLogic.EndGuide(this);
    }

    /// <summary>The name of the current step's hint component.</summary>
    public override string ToString() => $"guide_{(int)type}_{subType}_{CurIdx}";
}
