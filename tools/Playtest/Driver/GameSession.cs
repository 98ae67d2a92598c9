namespace Ostra.Playtest;

/// <summary>The real game on the windowless host, played through the pointer. There can be one in a process or load context.</summary>
sealed partial class GameSession : IDisposable
{
    readonly string? m_TempFolder;
    int m_ErrorsTaken;

    /// <summary>Prepares the host, which can still be set up before <see cref="Boot"/>.</summary>
    /// <param name="folder">The writable folder; by default a new one that is deleted afterwards.</param>
    /// <param name="dataFolder">The game's read-only files; by default the built ones.</param>
    public GameSession(string? folder = null, int seed = 1, string? dataFolder = null)
    {
        folder ??= m_TempFolder = Directory.CreateTempSubdirectory("duderu-").FullName;
        Host = new WindowlessHost(folder, seed, dataFolder);

        // A run's own dice are seeded by the second in which it starts.
        Host.UtcNow += TimeSpan.FromSeconds((seed - 1) % 40000);
    }

    public WindowlessHost Host { get; }

    /// <summary>Seconds a frame; longer frames play faster.</summary>
    public float FrameTime { get; set; } = WindowlessHost.FrameTime;

    /// <summary>A returning player's game, on the home view.</summary>
    public static GameSession Start(string? folder = null, int seed = 1, bool online = false)
    {
        var session = new GameSession(folder, seed);
        session.Host.IsNetworkReachable = online;
        session.SkipFirstStart();
        session.Boot();
        session.WaitUntilLoaded();
        return session;
    }

    /// <summary>Starts the game from whatever its folder holds.</summary>
    public void Boot()
    {
        FirstScene.Load();
        Step();
    }

    /// <summary>The start has ended: on the screen that says why it cannot go on, or with the game's data loaded.</summary>
    public bool HasStartEnded => Has("StartupFailure") || GameMain.s_InitFinish;

    public void WaitUntilStartEnds() => WaitUntil(() => HasStartEnded, "the start to end");

    public void WaitUntilLoaded()
    {
        WaitUntil(() => GameMain.s_InitFinish, "start-up to finish");
        Wait(0.3f);
    }

    /// <summary>Makes an empty folder look as if the agreement had been accepted and both opening guides played.</summary>
    public void SkipFirstStart()
    {
        Preferences.Set("IsAgree", "1");
        string profile = Path.Combine(Host.WritableFolder, "UserData.ini");
        if (!File.Exists(profile))
            File.WriteAllLines(profile, [CryptConvert.Encrypt("FinishedGuides=1;2;")]);
    }

    public void Step() => Host.Step(FrameTime);

    public void Wait(float seconds) => Host.Run(seconds, FrameTime);

    /// <summary>Steps until the condition holds, or so many seconds of game time have passed.</summary>
    public bool TryWait(Func<bool> condition, float seconds)
    {
        for (float waited = 0; !condition(); waited += FrameTime)
        {
            if (waited >= seconds)
                return false;
            Step();
        }
        return true;
    }

    public void WaitUntil(Func<bool> condition, string what, float seconds = 20)
    {
        if (!TryWait(condition, seconds))
            throw Failure($"waited {seconds} s in vain for {what}");
    }

    public Widget WaitFor(string path, float seconds = 20)
    {
        WaitUntil(() => Has(path), path, seconds);
        return Get(path);
    }

    public bool Has(string path) => Screen.Match(path).Any();

    public Widget Get(string path) => Get<Widget>(path);

    public T Get<T>(string path) where T : Widget => Screen.Match(path).OfType<T>().FirstOrDefault() ?? throw Failure($"no {typeof(T).Name} {path} is shown");

    /// <summary>What a text, or a component's title, says.</summary>
    public string TextOf(string path) => Get(path) is TextField field ? field.ShownText : Get(path).Text ?? "";

    public void Shot(string file) => Host.SaveScreenshot(file);

    /// <summary>The error lines and exceptions logged since the last call.</summary>
    public List<LogLine> TakeErrors()
    {
        var errors = Host.Errors.Skip(m_ErrorsTaken).ToList();
        m_ErrorsTaken += errors.Count;
        return [.. errors.Where(line => !ExpectedErrors.Contains(line.Message))];
    }

    public void ExpectNoErrors()
    {
        if (TakeErrors() is [_, ..] errors)
            throw new PlaytestException(Describe(errors));
    }

    /// <summary>Quits as the close button does, which saves.</summary>
    public void Dispose()
    {
        Host.Quit();
        if (m_TempFolder is not null)
            Directory.Delete(m_TempFolder, recursive: true);
    }

    public PlaytestException Failure(string message) =>
        new($"{message}\nshowing: {string.Join(", ", Screen.Layers())}\n{Describe(TakeErrors())}".TrimEnd());

    public static string Describe(IEnumerable<LogLine> errors) => string.Join('\n', errors.DistinctBy(line => line.Message).Take(12)
        .Select(line => string.Join('\n', line.Stack.Split('\n').Where(frame => frame.StartsWith("   at", StringComparison.Ordinal)).Take(5).Prepend(line.Message))));
}
