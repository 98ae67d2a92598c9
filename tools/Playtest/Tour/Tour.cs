using System.Text.RegularExpressions;

namespace Ostra.Playtest;

/// <summary>One walk through a part of the game, in a process of its own. Every subclass is found by itself.</summary>
abstract partial class Tour
{
    const int SmallestFont = 30;

    readonly List<string> m_Problems = [];
    string m_Folder = "";

    public HashSet<string> WindowsSeen { get; } = [];

    protected GameSession Game { get; private set; } = null!;

    /// <returns>What a player would have found wrong.</returns>
    public IEnumerable<string> Run(string folder)
    {
        m_Folder = folder;
        SystemTipContents.KeyMissed += key => m_Problems.Add($"no text for the key {key}");
        try
        {
            using (Game = Start())
            {
                Walk();
                Game.ExpectNoErrors();
            }
        }
        catch (Exception failure)
        {
            m_Problems.Add(failure is PlaytestException ? $"{failure.Message}\n{failure.StackTrace?.Split('\n').FirstOrDefault(frame => frame.Contains("Tour"))}" : failure.ToString());
        }
        return m_Problems.Distinct();
    }

    protected virtual GameSession Start() => GameSession.Start();

    protected abstract void Walk();

    /// <summary>Waits for a view or window, lets it settle, saves its picture and checks its texts.</summary>
    protected void Shot(string component, string? state = null, float settle = 0.8f)
    {
        var widget = Game.WaitFor(component);
        Game.Wait(settle);
        string name = $"{widget.PackageName}.{component}{(state is null ? "" : "." + state)}";
        SaveWithoutToasts(widget, Path.Combine(m_Folder, name + ".png"));

        WindowsSeen.UnionWith(Stage.Root.Children.OfType<Window>().Select(window => window.GetType().Name));
        foreach (var text in Screen.Shown().OfType<TextField>().Where(Screen.InView))
        {
            if (text.Overflows)
                m_Problems.Add($"{Screen.PathOf(text)} overflows its box: {text.ShownText}");
            if (text.ShownText.Length > 0 && text.ShownFontSize < SmallestFont)
                m_Problems.Add($"{Screen.PathOf(text)} is too small to read at {text.ShownFontSize:0.#}: {text.ShownText}");
            if (Unfilled().IsMatch(text.ShownText))
                m_Problems.Add($"{Screen.PathOf(text)} shows a key or placeholder: {text.ShownText}");
        }
        if (Game.TakeErrors() is [_, ..] errors)
            m_Problems.Add($"before {name}: {GameSession.Describe(errors)}");
    }

    /// <summary>A tour moves faster than any player, so the toasts of earlier steps would lie over most of its pictures.</summary>
    void SaveWithoutToasts(Widget subject, string path)
    {
        var toasts = Stage.Root.Children.OfType<Window>()
            .Where(window => window is UIWindows.FadeTipWindows or UI_ChallenageAchieveGeted_Windows && window.Content != subject)
            .Select(window => window.Content).ToList();
        toasts.ForEach(toast => toast.Visible = false);
        Game.Shot(path);
        toasts.ForEach(toast => toast.Visible = true);
    }

    [GeneratedRegex(@"\{#?\w+\}|^[A-Za-z]+(_\w+)+$")]
    private static partial Regex Unfilled();
}
