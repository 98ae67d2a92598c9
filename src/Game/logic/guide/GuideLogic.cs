namespace Ostra.Duderu.Logic;

/// <summary>
/// Runs the tutorial. It owns no steps: a screen that is shown while a guide runs registers the handlers of its
/// own steps, and each handler's finish shows the next. A once-guide and a loop guide can run together.
/// </summary>
static class GuideLogic
{
    const string FinishedKey = "FinishedGuides";

    static readonly List<byte> m_FinishedGuiedList = [];
    static Dictionary<GuideType, GuideStep>? m_DoingGuideDict;
    static GuideStep? m_CurShowingStep;
    static Package? m_GuidePkg;
    static UIGuideWindow? m_GuideWindows;
    static bool m_IsLoaded;
    static Callback? m_OnGuideStartCb;

    public static bool IsGuiding => m_DoingGuideDict != null;

    /// <summary>The guide last started or shown.</summary>
    public static GuideStep? CurGuide => m_CurShowingStep;

    public static UIGuideWindow? Overlay => m_GuideWindows;

    public static void InitLogic()
    {
        m_FinishedGuiedList.Clear();
        foreach (string part in (PlayerLogic.GetPlayerData(FinishedKey, "") ?? "").Split(';'))
        {
            if (byte.TryParse(part, out byte subType))
                m_FinishedGuiedList.Add(subType);
        }
    }

    /// <summary>Starts the first lesson for a new player. A saved or ended run shows that this is none, even if the profile lost its lessons.</summary>
    public static bool CheckFirstStartGuide(Callback? rigistCb)
    {
        if (IsFinished(OnceGuideType.Guide) || HomeLogic.UnFinishGamingData != null || HomeLogic.s_EndedRun != null)
            return false;
        StartGuide(new GuideStep(null, GuideType.Once, (byte)OnceGuideType.Guide), rigistCb);
        return true;
    }

    /// <summary>Starts the talent lesson once the first talent is earned, unless a guide runs or is starting, or a run is held.</summary>
    public static void CheckStartTalentGuide(Callback? rigistCb)
    {
        if (m_CurShowingStep == null && HomeLogic.UnFinishGamingData == null && HomeLogic.s_EndedRun == null && PlayerLogic.EnableTalent && !IsFinished(OnceGuideType.Talent))
            StartGuide(new GuideStep(OnTalentGuideFinish, GuideType.Once, (byte)OnceGuideType.Talent), rigistCb);
    }

    public static void OnTalentGuideFinish(GuideStep step) => IdleLogic.CheckUnlockIdle();

    public static bool CheckOnceGuideFinish() => IsFinished(OnceGuideType.Guide) && IsFinished(OnceGuideType.Talent);

    /// <summary>Starts a guide as soon as the overlay is there, and then runs <paramref name="startEvent"/>.</summary>
    public static void StartGuide(GuideStep step, Callback? startEvent)
    {
        m_OnGuideStartCb = startEvent;
        m_CurShowingStep = step;
        if (!m_IsLoaded)
        {
            m_IsLoaded = true;
            UIMgr.LoadUIAsync(UIPkgNames.PKG_GUIDE, OnPackageLoaded);
            MainCoroutine.Instance.StartRoutine(ShieldSync());
        }
        else if (m_GuideWindows != null)
        {
            BeginGuide();
        }
    }

    public static void TryRegistGuideStepHandler(GuideType type, byte subType, int idx, GuideStepHandler handler) =>
        Running(type, subType)?.RegistHandler(idx, handler);

    public static bool ShowGuideStep(GuideType type, byte subType, int idx)
    {
        if (Running(type, subType) is not { } guide || !guide.StartGuideStep(idx))
            return false;
        m_CurShowingStep = guide;
        m_GuideWindows!.InitGuide(guide);

        var hint = m_GuidePkg!.Has(guide.ToString()) ? m_GuidePkg.Create(guide.ToString()) : null;
        if (hint == null)
            Log.Error("GuideLogic TryMoveToNextStep, not Find guide ui,name = " + guide);
        m_GuideWindows.ShowGuideStep(hint);
        return true;
    }

    /// <summary>Called by a guide after its last step. The overlay and its package go with the last guide.</summary>
    public static void EndGuide(GuideStep guide)
    {
        if (m_DoingGuideDict == null)
            return;
        if (m_DoingGuideDict.GetValueOrDefault(guide.Type) == guide)
            m_DoingGuideDict.Remove(guide.Type);
        if (m_CurShowingStep == guide)
            m_CurShowingStep = null;
        if (m_DoingGuideDict.Count > 0)
            return;

        m_GuideWindows!.Destory();
        m_GuideWindows.Dispose();
        UIMgr.UnloadUIAsync(UIPkgNames.PKG_GUIDE);
        (m_GuideWindows, m_GuidePkg, m_IsLoaded) = (null, null, false);
        (m_DoingGuideDict, m_CurShowingStep, m_OnGuideStartCb) = (null, null, null);
    }

    static bool IsFinished(OnceGuideType guide) => m_FinishedGuiedList.Contains((byte)guide);

    static GuideStep? Running(GuideType type, byte subType) =>
        m_DoingGuideDict?.GetValueOrDefault(type) is { } guide && guide.SubType == subType ? guide : null;

    /// <summary>A tap before the overlay is there could open a window that the guide cannot close.</summary>
    static IEnumerator ShieldSync()
    {
        using var shield = Stage.Root.AddChild(new Shape { Size = Stage.Root.Size, SortingOrder = UILayer.Guide });
        yield return UIMgr.WaitForLoadSync(UIPkgNames.PKG_GUIDE);
    }

    static void OnPackageLoaded(Package package)
    {
        m_GuidePkg = package;
        m_GuideWindows = new UIGuideWindow { Content = package.Create("View_Guide")! };
        m_GuideWindows.Content.Size = Stage.Root.Size;
        m_GuideWindows.Show();
        BeginGuide();
    }

    static void BeginGuide()
    {
        var guide = m_CurShowingStep!;
        (m_DoingGuideDict ??= [])[guide.Type] = guide;
        m_GuideWindows!.InitGuide(guide);

        // Recorded at its start, so that an interrupted once-guide never comes back.
        if (guide.Type == GuideType.Once && !m_FinishedGuiedList.Contains(guide.SubType))
        {
            m_FinishedGuiedList.Add(guide.SubType);
            PlayerLogic.SetPlayerData(FinishedKey, string.Concat(m_FinishedGuiedList.Select(subType => $"{subType};")));
        }
        m_OnGuideStartCb?.Invoke();
    }
}
