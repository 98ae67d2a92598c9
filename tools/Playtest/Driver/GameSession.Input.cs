namespace Ostra.Playtest;

sealed partial class GameSession
{
    /// <summary>How long a player would wait for a control that is still sliding in or covered.</summary>
    const float Patience = 3;

    public void Tap(string path) => TapOn(() => Reach(path));

    public void Tap(Widget widget) => TapOn(() => Reach(widget));

    /// <summary>Taps it if a player could right now.</summary>
    public bool TryTap(string path)
    {
        if (FirstTapPoint(Screen.Match(path)) is not { } point)
            return false;
        TapAt(point);
        return true;
    }

    public bool CanTap(string path) => FirstTapPoint(Screen.Match(path)) is not null;

    public void TapAt(Vector2 point) => HoldAt(point, 0);

    public void Hold(string path, float seconds) => HoldAt(Reach(path), seconds);

    public void HoldAt(Vector2 point, float seconds)
    {
        Press(point);
        Wait(seconds);
        Release(point);
    }

    public void Drag(string path, float dx, float dy, float seconds = 0.3f) => DragAt(Reach(path), new Vector2(dx, dy), seconds);

    /// <summary>Drags, and rests before letting go, so that nothing is flung.</summary>
    public void DragAt(Vector2 from, Vector2 by, float seconds = 0.3f)
    {
        Press(from);
        int frames = Math.Max((int)(seconds / FrameTime), 2);
        for (int frame = 1; frame <= frames; frame++)
            MoveTo(from + by * frame / frames);
        Wait(0.3f);
        Release(from + by);
    }

    public void Press(Vector2 point)
    {
        Host.Post(new InputEvent(InputKind.PointerMove, point));
        Send(new InputEvent(InputKind.PointerDown, point));
    }

    public void MoveTo(Vector2 point) => Send(new InputEvent(InputKind.PointerMove, point));

    /// <summary>Lets go, and takes the pointer away, as a finger leaves the glass.</summary>
    public void Release(Vector2 point)
    {
        Send(new InputEvent(InputKind.PointerUp, point));
        MoveTo(new Vector2(-1));
    }

    public void Type(string text) => Send(new InputEvent(InputKind.Text, Stage.PointerPosition, Text: text));

    public void PressKey(Key key)
    {
        Send(new InputEvent(InputKind.KeyDown, Stage.PointerPosition, Key: key));
        Send(new InputEvent(InputKind.KeyUp, Stage.PointerPosition, Key: key));
    }

    /// <summary>Where to tap the first widget of a path that can be tapped.</summary>
    public Vector2 Reach(string path) => Reach(() => Screen.Match(path), path);

    public Vector2 Reach(Widget widget) => Reach(() => [widget], Screen.PathOf(widget));

    /// <summary>Drags the pane around a widget until the widget is as near its middle as it can get.</summary>
    public void ScrollTo(Widget widget)
    {
        var pane = widget.Parent;
        while (pane is { Scroll: null })
            pane = pane.Parent;

        for (int drags = 0; pane is not null && drags < 12 && Screen.TapPoint(widget) is null && Screen.TapPoint(pane) is { } grip; drags++)
        {
            var before = pane.Scroll!.Position;
            var way = pane.LocalToRoot(pane.Size / 2) - widget.LocalToRoot(widget.Size / 2);
            way = Math.Abs(way.X) > Math.Abs(way.Y) && pane.Scroll.ContentSize.X > pane.Width ? way : way with { X = Math.Clamp(way.X, -Math.Abs(way.Y) / 2, Math.Abs(way.Y) / 2) };
            if (way.Length() < 80)
                return;
            DragAt(grip, way);
            if (pane.Scroll.Position == before)
                return;
        }
    }

    Vector2 Reach(Func<IEnumerable<Widget>> candidates, string path)
    {
        Vector2? point = null;
        bool Found() => (point = FirstTapPoint(candidates())) is not null;
        if (!TryWait(Found, 0.4f) && candidates().FirstOrDefault() is { } hidden)
            ScrollTo(hidden);
        if (TryWait(Found, Patience))
            return point!.Value;

        if (candidates().FirstOrDefault() is not { IsOnScreen: true } widget)
            throw Failure($"{path} is not shown");
        if (Stage.IsHidden(widget))
            throw Failure($"{path} is hidden beneath {Screen.Layers().First()}, where the player cannot see it");
        var cover = Stage.Pick(widget.LocalToRoot(widget.Size / 2));
        throw Failure($"{path} cannot be tapped; a tap there reaches {(cover is null ? "nothing" : Screen.PathOf(cover))}");
    }

    /// <summary>An honour's toast can slide in under the finger and take the tap; a player just taps again.</summary>
    void TapOn(Func<Vector2> reach)
    {
        static bool IsToast(Widget? widget) => widget is not null && (widget is UI_ChallenageAchieveGeted_Windows || IsToast(widget.Parent));
        for (bool taken = true; taken;)
        {
            var point = reach();
            bool meant = IsToast(Stage.Pick(point));
            Press(point);
            taken = !meant && IsToast(Stage.Pick(point));
            Release(point);
        }
    }

    static Vector2? FirstTapPoint(IEnumerable<Widget> widgets) => widgets.Select(Screen.TapPoint).FirstOrDefault(point => point is not null);

    void Send(InputEvent e)
    {
        Host.Post(e);
        Step();
    }
}
