namespace Ostra.Duderu.Logic;

/// <summary>One running guide: the handlers that screens have registered for its steps, and the step it has reached.</summary>
sealed class GuideStep(Callback<GuideStep>? allFinishCb, GuideType type, byte subType)
{
    public readonly GuideType m_GuideType = type;
    public readonly byte m_SubGuideType = subType;

    readonly Callback<GuideStep>? m_AllFinishCb = allFinishCb;
    readonly Dictionary<int, GuideStepHandler> m_HandlerDict = [];
    int m_GuideStepIdx;
    GuideStepHandler? m_CurGuideHandler;

    public GuideType Type => m_GuideType;
    public byte SubType => m_SubGuideType;
    public int CurIdx => m_GuideStepIdx;
    public GuideStepHandler? CurHandler => m_CurGuideHandler;

    /// <summary>A finished step keeps its handler, and so is never shown again; so does the step on show, which a tap will finish.</summary>
    public void RegistHandler(int idx, GuideStepHandler handler)
    {
        if (m_HandlerDict.GetValueOrDefault(idx) is { } held && (held.IsFinish || held == m_CurGuideHandler))
            return;
        m_HandlerDict[idx] = handler;
    }

    /// <summary>
    /// False for a step that is finished or on show already, and then the step on show stays current: a screen shown again
    /// starts its first step anew, and must not leave the overlay with nothing to answer its tap.
    /// </summary>
    public bool StartGuideStep(int idx)
    {
        if (!m_HandlerDict.TryGetValue(idx, out var handler))
        {
            m_CurGuideHandler = null;
            Log.Error("GuideStep StartGuideStep error, not find guideHandler ,id = " + idx);
            return false;
        }
        if (handler.IsFinish || handler == m_CurGuideHandler)
            return false;
        (m_CurGuideHandler, m_GuideStepIdx) = (handler, idx);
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
        m_AllFinishCb?.Invoke(this);
        GuideLogic.EndGuide(this);
    }

    /// <summary>The name of the current step's hint component.</summary>
    public override string ToString() => $"guide_{(int)Type}_{SubType}_{CurIdx}";
}
