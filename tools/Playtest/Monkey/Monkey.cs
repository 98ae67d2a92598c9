namespace Ostra.Playtest;

/// <summary>Makes one random input at a time, and watches whether any of them still leads on.</summary>
sealed class Monkey(GameSession game, Random dice)
{
    /// <summary>Inputs without progress before it starts pressing whatever leads on, and before it gives up.</summary>
    const int Restless = 120;
    const int Hopeless = 1500;

    static readonly string[] s_WaysOn = ["nextbtn", "btnOver", $"{GameSession.FightView}.n31", $"{GameSession.FightView}.n33"];

    /// <summary>The ways back out of a window, which a restless monkey tries when nothing leads on.</summary>
    static readonly string[] s_WaysBack = ["back", "backBtn", "BackButton", "close", "closeBtn", "closeButton", "btnClose"];
    static readonly string[] s_Typed = ["0", "7", "12", "999999999999", "-3", "x", "1e9"];

    readonly Queue<string> m_Trail = [];
    string m_Milestone = "";
    int m_MilestoneAt;

    public int Inputs { get; private set; }

    public bool Stalled => Inputs - m_MilestoneAt > Hopeless;

    public HashSet<string> Seen { get; } = [];

    public string Trail => string.Join(" | ", m_Trail);

    bool IsRestless => Inputs - m_MilestoneAt > Restless;

    public void Act()
    {
        m_Trail.Enqueue(IsRestless && dice.Next(3) == 0 && PressOn() is { } way ? way : Fidget());
        if (m_Trail.Count > 6)
            m_Trail.Dequeue();

        // Half of all inputs follow at once, in the middle of whatever the last one set moving.
        if (dice.Next(2) == 0)
            game.Wait(dice.NextSingle() * (IsRestless ? 1.5f : 0.7f));
        if (dice.Next(40) == 0)
            game.Host.Draw();

        Inputs++;
        Seen.UnionWith(Screen.Layers());
        string milestone = Milestone();
        if (milestone != m_Milestone)
            (m_Milestone, m_MilestoneAt) = (milestone, Inputs);
    }

    /// <summary>Changes when the game has really moved on: to another week or lesson step, or to a home view that can start a run.</summary>
    string Milestone() =>
        GuideLogic.IsGuiding ? $"{GuideLogic.CurGuide}"
        : HomeLogic.IsShowing && game.CanTap("View_Home.start") ? $"home {Inputs}"
        : GamingLogic.IsGaming ? $"{GamingLogic.CurTime} {RdmEventLogic.m_SucceedCount}"
        : m_Milestone;

    string? PressOn() => s_WaysOn.Shuffle(dice).Concat(s_WaysBack.Shuffle(dice)).FirstOrDefault(game.TryTap);

    string Fidget()
    {
        var (point, target) = dice.Next(8) == 0 ? (AnyPoint(), "anywhere") : AnyControl();
        switch (dice.Next(100))
        {
            case < 66:
                game.TapAt(point);
                return $"tap {target}";
            case < 75:
                game.TapAt(point);
                game.TapAt(point);
                return $"double tap {target}";
            case < 87:
                game.Press(point);
                game.Wait(0.05f);
                var end = dice.Next(2) == 0 ? AnyPoint() : point - new Vector2(0, 300);
                game.MoveTo(Vector2.Lerp(point, end, 0.5f));
                game.MoveTo(end);
                game.Release(end);
                return $"drag {target}";
            case < 90:
                game.HoldAt(point, 0.8f);
                return $"hold {target}";
            case < 93:
                game.PressKey(dice.Next(2) == 0 ? Key.Space : dice.GetItems(Enum.GetValues<Key>(), 1)[0]);
                return "key";
            case < 95:
                game.TapAt(point);
                game.Type(dice.GetItems(s_Typed, 1)[0]);
                return $"type into {target}";
            case < 97:
                game.Host.Post(new InputEvent(InputKind.Wheel, point, Wheel: dice.Next(-3, 4)));
                return "wheel";
            case < 99:
                return Interrupt(point, target);
            default:
                game.Host.Resize(dice.Next(200, 900), dice.Next(200, 1200));
                return "resize";
        }
    }

    /// <summary>The window loses the focus in the middle of a press; now and then the network comes or goes, or a night passes.</summary>
    string Interrupt(Vector2 point, string target)
    {
        game.Press(point);
        game.Host.SetFocus(false);
        game.Wait(0.2f);
        game.Host.IsNetworkReachable ^= dice.Next(6) == 0;
        game.Host.UtcNow += TimeSpan.FromHours(dice.Next(6) == 0 ? 15 : 0);
        game.Host.SetFocus(true);
        game.Release(point);
        return $"lose focus on {target}";
    }

    Vector2 AnyPoint() => new Vector2(dice.NextSingle(), dice.NextSingle()) * Stage.Root.Size;

    (Vector2 Point, string Name) AnyControl()
    {
        foreach (var control in Screen.Shown().Where(widget => widget.HasHandlers || widget is Button or Slider or TextInput).Shuffle(dice))
        {
            // The ways out of a run would end most runs in their first week.
            if (control.Name is "SettingBtn" or "retry" or "back" && dice.Next(4) != 0)
                continue;

            // The deck editor closes only on a full deck, which taking cards out as often as putting them in seldom gives.
            if (control.Name == "removeBtn" && IsRestless)
                continue;
            var point = control.LocalToRoot(control.Size * new Vector2(0.1f + 0.8f * dice.NextSingle(), 0.1f + 0.8f * dice.NextSingle()));
            if (Stage.Root.RootBounds.Contains(point.X, point.Y) && Stage.Pick(point)?.IsInside(control) == true)
                return (point, Screen.PathOf(control));
        }
        return (AnyPoint(), "anywhere");
    }
}

static class Shuffling
{
    public static T[] Shuffle<T>(this IEnumerable<T> items, Random dice)
    {
        T[] shuffled = [.. items];
        dice.Shuffle(shuffled);
        return shuffled;
    }
}
