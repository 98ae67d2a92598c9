namespace Ostra.Duderu;

/// <summary>The spine of the program: it starts the game once the player has agreed, drives it every frame and saves it.</summary>
sealed class GameMain : SceneComponent
{
    public static bool s_InitFinish;

    /// <summary>What start-up is doing, in words for the player.</summary>
    string m_Step = "starting";

    /// <summary>The step reads the game's own files, not the player's.</summary>
    bool m_StepReadsInstall;

    /// <summary>After a failed start-up the state in memory is not to be trusted, so nothing is saved.</summary>
    public static bool HasFailed { get; private set; }

    /// <summary>Points each loader at its folder.</summary>
    public static void InitGameLoader()
    {
        TextLoader.Instance.m_strBundlePath = AssetBundleDir.BUNDLE_PATH_STATIC_DATA;
        AtlasLoader.Instance.InitAtlasLoader(AssetBundleDir.BUNDLE_PATH_ATLAS);
        MusicLoader.Instance.InitMusicLoader(AssetBundleDir.BUNDLE_PATH_SOUND);
        ScriptableObjectLoader.Instance.InitScriptableLoader(AssetBundleDir.BUNDLE_PATH_SCRIPTABLEOBJ);
        EffectLoader.Instance.InitEffectLoader(AssetBundleDir.BUNDLE_PATH_EFFECT);
    }

    public static void InitLogic()
    {
        // A step that several save files took together is completed, or read through its journal, before any file is read.
        SaveJournal.Recover();
        PlayerLogic.LoadPlayerData();
        AchievementLogic.Init();
        GuideLogic.InitLogic();
        HomeLogic.InitHome();
        IdleLogic.InitIdle();
    }

    /// <summary>The start-up routine. A step that throws ends it, with a screen that says so.</summary>
    public IEnumerator InitLoadSync()
    {
        using var steps = LoadingSteps().GetEnumerator();
        while (Advance(steps.MoveNext))
        {
            while (Advance(steps.Current.MoveNext))
                yield return null;
        }
    }

    protected override void OnCreate()
    {
        Owner.Root.Persistent = true;
        Clock.TimeScale = 1;
        Application.SleepTimeout = Application.NeverSleep;
        Application.TargetFrameRate = 120;
        Application.RunInBackground = true;
        Input.MultiTouch = false;
        GameException.RegisterLog();
        Preferences.Saved = fault => SaveHealth.Report(Preferences.FilePath, fault is null ? null : FileFault.Of(fault));
        InitGameLoader();
    }

    protected override void OnStart()
    {
        if (UIPrivacyClause.IsAgreed)
            OnDataLoad();
        else
            UIPrivacyClause.OnDataLoad += OnDataLoad;
    }

    protected override void OnFrame()
    {
        if (!s_InitFinish)
            return;
        LogicUpdata();
        UIMgr.OnUpdate();
    }

    protected override void OnFocus(bool focused)
    {
        SDKMain.Instance?.ChangeFocus(focused);
        if (!focused && !HasFailed)
            RunEach(HomeLogic.SaveGamingRecord, PlayerLogic.SavaAllData, IdleLogic.SaveAllData, SaveCommit.RetryNow);
    }

    protected override void OnQuit()
    {
        if (!HasFailed)
        {
            RunEach(IdleLogic.OnNetDisconnnected, MusicLogic.DestroyAllMusic, MusicLogic.DestroyBGM,
                HomeLogic.SaveGamingRecord, PlayerLogic.SavaAllData, SaveCommit.RetryNow, UIMgr.DestoryAll);
        }
        s_InitFinish = false;
    }

    static void LogicUpdata()
    {
        TimeLogic.OnUpdate();
        MusicLogic.OnUpdate();
        PlayerLogic.OnUpdate();
        IdleLogic.OnUpdate();
        HomeLogic.RetryRecord();
        SaveCommit.Retry();
    }

    /// <summary>One step's failure must not cost the saves that come after it.</summary>
    static void RunEach(params ReadOnlySpan<Action> steps)
    {
        foreach (var step in steps)
        {
            try
            {
                step();
            }
            catch (Exception failure)
            {
                Log.Exception(failure);
            }
        }
    }

    void OnDataLoad() => MainCoroutine.Instance.StartRoutine(InitLoadSync());

    /// <summary>Does the quick work itself, and hands out the routines that take frames.</summary>
    IEnumerable<IEnumerator> LoadingSteps()
    {
        UserDataIni.HoldSaves = true;
        UIBigLoading.Show();
        (m_Step, m_StepReadsInstall) = ("checking the game's files", true);
        CheckInstall();
        m_Step = "reading the game's tables";
        yield return StaticData.LoadStaticDataSync();
        (m_Step, m_StepReadsInstall) = ("reading your saved progress", false);
        InitLogic();
        (m_Step, m_StepReadsInstall) = ("loading the texts and sounds", true);
        yield return SystemTipContents.LoadTipsSync();
        yield return MusicLogic.PreLoadAllMusicSync();
        (m_Step, m_StepReadsInstall) = ("building the home screen", false);
        yield return UIMgr.InitUISync(AssetBundleDir.BUNDLE_PATH_UI);

        // The home view registers the guide's steps only if the guide is running by the time it shows.
        if (GuideLogic.CheckFirstStartGuide(null))
            yield return UIMgr.WaitForLoadSync(UIPkgNames.PKG_GUIDE);
        yield return HomeLogic.ShowHomeUISync();
        TellUnreadFiles();
        UIBigLoading.Hide();
        UserDataIni.HoldSaves = false;
        s_InitFinish = true;
    }

    /// <summary>
    /// The files that are not read until later, checked before any save is: a broken install must stop the start, and never
    /// be taken for a damaged save. The tables are read whole before the saves.
    /// </summary>
    static void CheckInstall()
    {
        Settings.Check();
        UIMgr.CheckPackages(AssetBundleDir.BUNDLE_PATH_UI);
        Library.CheckObjects();
    }

    /// <summary>
    /// The profile's stores tell at their first save that they could not be read, and here that they were damaged; the run's
    /// record and the choices tell of themselves here.
    /// </summary>
    static void TellUnreadFiles()
    {
        if (HomeLogic.UnreadRecordNotice is { } record)
            UIWindows.ShowNotice(record);
        if (HomeLogic.DamagedRecordCopy is { } copy)
            UIWindows.ShowNotice(Tips.Get("Record_Damaged", copy));
        if (SaveJournal.DamagedCopy is { } journal)
            UIWindows.ShowNotice(Tips.Get("Journal_Damaged", journal));
        PlayerLogic.m_DataLoader?.TellDamagedCopy();
        IdleLogic.TellDamagedCopy();
        if (Preferences.ReadFault is { } fault)
            UIWindows.ShowNotice(Tips.Get("Preferences_NotRead", Preferences.FilePath, FileFaultWords.Of(fault)));
    }

    bool Advance(Func<bool> moveNext)
    {
        try
        {
            return !HasFailed && moveNext();
        }
        catch (Exception failure)
        {
            HasFailed = true;
            Application.DefaultExitCode = 1;
            Log.Error($"GameMain InitLoadSync, start-up failed while {m_Step}");
            Log.Exception(failure);
            UIStartupFailure.Show(m_Step, failure, m_StepReadsInstall);
            return false;
        }
    }
}
