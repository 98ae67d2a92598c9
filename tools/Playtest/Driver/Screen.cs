using System.Text;
using SkiaSharp;

namespace Ostra.Playtest;

/// <summary>Reads what is on the screen, as a player would see it.</summary>
static class Screen
{
    static readonly float[] s_Samples = [0.5f, 0.3f, 0.7f, 0.12f, 0.88f, 0.04f, 0.96f];

    /// <summary>Every shown widget below one, in layout order; below the root, the topmost window comes first.</summary>
    public static IEnumerable<Widget> Shown(Widget? below = null)
    {
        if ((below ?? Stage.Root) is not Component parent)
            yield break;
        parent.Arrange();
        foreach (var child in parent == Stage.Root ? parent.Children.Reverse() : parent.Children)
        {
            if (!child.IsShown)
                continue;
            yield return child;
            foreach (var inner in Shown(child))
                yield return inner;
        }
    }

    /// <summary>
    /// The shown widgets that a path fits. Its steps, joined by dots, each lie anywhere below the one before: a widget's
    /// name, a component's name, or a "quoted" part of a text. [n] after a step takes its nth shown child.
    /// </summary>
    public static IEnumerable<Widget> Match(string path, Widget? below = null)
    {
        int end = path.IndexOf('.', path.StartsWith('"') ? path.IndexOf('"', 1) : 0);
        string[] step = (end < 0 ? path : path[..end]).Split('[');
        var found = Shown(below).Where(widget => step[0].StartsWith('"')
            ? widget is TextField text && text.ShownText.Contains(step[0].Trim('"'), StringComparison.OrdinalIgnoreCase)
            : widget.Name == step[0] || widget.LayoutName == step[0]);
        foreach (int index in step.Skip(1).Select(number => int.Parse(number.TrimEnd(']'))))
            found = found.OfType<Component>().SelectMany(parent => parent.Children.Where(child => child.IsShown).Skip(index).Take(1));
        return end < 0 ? found : found.SelectMany(widget => Match(path[(end + 1)..], widget));
    }

    /// <summary>A point where a tap reaches the widget, or null when it is covered, hidden by a picture above or out of view.</summary>
    public static Vector2? TapPoint(Widget widget)
    {
        if (!widget.IsOnScreen || Stage.IsHidden(widget))
            return null;
        foreach (float y in s_Samples)
            foreach (float x in s_Samples)
            {
                var point = widget.LocalToRoot(widget.Size * new Vector2(x, y));
                if (Stage.Root.RootBounds.Contains(point.X, point.Y) && Stage.Pick(point) is { } hit && Reaches(hit, widget))
                    return point;
            }
        return null;
    }

    /// <summary>Whether any of the widget lies inside the screen and inside every parent that clips, and is not faded out.</summary>
    public static bool InView(Widget widget)
    {
        var seen = widget.RootBounds;
        for (var around = widget; around is not null; around = around.Parent)
        {
            if (around.Alpha <= 0)
                return false;
            if (around is RootComponent or Component { Clip: true } or Component { Scroll: not null })
                seen = SKRect.Intersect(seen, around.RootBounds);
        }
        return !seen.IsEmpty;
    }

    /// <summary>The component names of the views and windows, topmost first.</summary>
    public static IEnumerable<string> Layers() =>
        Stage.Root.Children.Reverse().Where(child => child.IsShown).Select(child => ((child as Window)?.Content ?? child).LayoutName).OfType<string>();

    public static string Dump()
    {
        var lines = new StringBuilder();
        foreach (var widget in Shown().Where(widget => (widget.Name.Length > 0 || widget is Button or TextField) && InView(widget)))
        {
            var box = widget.RootBounds;
            string content = widget switch { TextField text => $" \"{text.ShownText.Replace("\n", "\\n")}\"", Loader loader => $" <{loader.Url}>", _ => "" };
            lines.AppendLine($"{PathOf(widget)}{content} {box.Left:0} {box.Top:0} {box.Width:0} {box.Height:0}{(widget.Grayed ? " grayed" : "")}");
        }
        return lines.ToString();
    }

    public static string PathOf(Widget widget)
    {
        if (widget.Parent is null or RootComponent or Window)
            return widget.LayoutName ?? widget.GetType().Name;
        string parent = PathOf(widget.Parent);
        return widget.Name.Length > 0 ? $"{parent}.{widget.Name}"
            : widget is Group ? parent
            : $"{parent}[{widget.Parent.Children.Where(child => child.IsShown).TakeWhile(child => child != widget).Count()}]";
    }

    /// <summary>A hit inside the widget counts unless another control takes it; a label counts when the control that it is on is hit.</summary>
    static bool Reaches(Widget hit, Widget widget)
    {
        if (hit.IsInside(widget))
            return ControlAround(hit) is not { } control || widget.IsInside(control) || !widget.HasHandlers;
        return !widget.HasHandlers && widget is TextField or Image && ControlAround(widget) is { } around && hit.IsInside(around);
    }

    static Widget? ControlAround(Widget? widget) => widget is null or Button or Slider || widget.HasHandlers ? widget : ControlAround(widget.Parent);
}
