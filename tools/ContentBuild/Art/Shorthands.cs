/*
 * Replaces <form> and <text> with plain SVG elements. SvgComposer calls Form and Text on copies
 * whose parameters are already filled in. Form finds the outline through Shape and repeats it with
 * different paint, and Text turns letters into one path. Both read their settings through Numbers,
 * which gives an empty array for a missing attribute, so that a list pattern can fall back to the
 * default.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Ostra.ContentBuild;

/// <summary>Spells out the two elements that our sheets add to SVG.</summary>
static class Shorthands
{
    const string Ink = "#0F151C";
    const string Shade = "#1B1238";
    const string Light = "#FFF2CC";

    /// <summary>A shape in five pulls: base, shade, details, rim light, ink.</summary>
    public static XElement Form(XElement form, string id, Source at)
    {
        string fill = (string?)form.Attribute("fill") ?? "currentColor";
        float ink = Numbers(form, "ink", at) is [var width] ? width : 5;
        float rim = Numbers(form, "rim", at) is [var reach] ? reach : 3;
        (float x, float y) shade = Numbers(form, "shade", at) switch { [var a, var b] => (a, b), [var a] => (a, a * 0.6f), _ => (7, 4) };
        var shape = Shape(form, at);
        // A pull is the bare outline plus its own paint. The names added must not occur on the
        // outline, since an element refuses the same attribute twice.
        XElement Pull(params (string Name, object Value)[] attributes) =>
            new(shape.Name, shape.Attributes(), attributes.Select(a => new XAttribute(a.Name, a.Value)));

        var inside = Element("g", ("clip-path", $"url(#{id})"), ("stroke", "none"));
        inside.Add(Pull(("fill", fill)));
        // The whole shape is darkened, then the fill is laid over it again, shifted up and left.
        // With 7 and 4 a dark edge stays 7 wide on the right and 4 high at the bottom. A single
        // number a means (a, 0.6a), so 10 gives (10, 6).
        if (shade != (0, 0))
            inside.Add(Pull(("fill", Shade), ("fill-opacity", 0.3)), Pull(("fill", fill), ("transform", $"translate({-shade.x} {-shade.y})")));
        inside.Add(form.Elements());
        if (rim > 0)
            inside.Add(Pull(("fill", "none"), ("stroke", Light), ("stroke-opacity", 0.4), ("stroke-width", rim * 2 + ink * 0.4f), ("transform", $"translate({rim} {rim})")));

        var clip = Element("clipPath", ("id", id));
        clip.Add(Pull());
        // These attributes go on the group so that they apply to all pulls at once. The ink comes
        // last and outside the clipped group, which keeps its full width.
        return new XElement(SvgComposer.Svg + "g", form.Attributes().Where(a => a.Name.LocalName is "id" or "transform" or "opacity" or "color" or "clip-path"), clip, inside,
            ink > 0 ? Pull(("fill", "none"), ("stroke", (string?)form.Attribute("stroke") ?? Ink), ("stroke-width", ink)) : null);
    }

    /// <summary>Lettering as outlines, so that no machine's fonts can change a picture.</summary>
    public static XElement Text(XElement text, string words, Source at)
    {
        float Number(string name, float fallback) => Numbers(text, name, at) is [var value] ? value : fallback;
        using var font = new SKFont(InterFont.Face((string?)text.Attribute("font-weight") == "bold" ? 700 : (int)Number("font-weight", 700)), Number("font-size", 32)) { LinearMetrics = true, Subpixel = true };
        float spacing = Number("letter-spacing", 0);
        var letters = words.Trim().Select(letter => letter.ToString()).ToList();
        // Spacing follows each letter but the last: three letters of 20 with spacing 2 are 3 * 22
        // - 2 = 64 wide. The loop below advances by the same measure, so anchored text ends where
        // this says.
        float width = letters.Sum(letter => font.MeasureText(letter) + spacing) - spacing;
        float x = Number("x", 0) - (string?)text.Attribute("text-anchor") switch { "middle" => width / 2, "end" => width, _ => 0 };

        string outline = "";
        foreach (string letter in letters)
        {
            using var path = font.GetTextPath(letter, new SKPoint(x, Number("y", 0)));
            outline += path.ToSvgPathData();
            x += font.MeasureText(letter) + spacing;
        }
        // Position and font are already in the outline, so their attributes are dropped. The rest,
        // such as fill or transform, still applies to the path.
        return new XElement(SvgComposer.Svg + "path", new XAttribute("d", outline), text.Attributes().Where(a =>
            a.Name.LocalName is not ("x" or "y" or "text-anchor" or "letter-spacing") && !a.Name.LocalName.StartsWith("font", StringComparison.Ordinal)));
    }

    public static float[] Numbers(XElement element, string name, Source at) =>
        [.. ((string?)element.Attribute(name) ?? "").Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(word => float.TryParse(word, out float value) ? value : throw new ContentException(at, $"{name}: '{word}' is not a number"))];

    static XElement Shape(XElement form, Source at)
    {
        // The same outline serves as a clip, where SVG reads clip-rule instead of fill-rule.
        // Without the copy, holes made by evenodd would be open in the fill but not in the clip.
        if (form.Attribute("d") is { } d)
            return new XElement(SvgComposer.Svg + "path", d, form.Attribute("fill-rule"), form.Attribute("fill-rule") is { } rule ? new XAttribute("clip-rule", rule.Value) : null);
        // A fifth number rounds the corners; without it the radius is 0.
        if (Numbers(form, "rect", at) is [var x, var y, var width, var height, .. var radius])
            return Element("rect", ("x", x), ("y", y), ("width", width), ("height", height), ("rx", radius.FirstOrDefault()));
        if (Numbers(form, "ellipse", at) is [var cx, var cy, var rx, .. var ry])
            return Element("ellipse", ("cx", cx), ("cy", cy), ("rx", rx), ("ry", ry.FirstOrDefault(rx)));
        throw new ContentException(at, "a <form> needs d, rect=\"x y w h\" or ellipse=\"cx cy r\"");
    }

    static XElement Element(string name, params (string Name, object Value)[] attributes) =>
        new(SvgComposer.Svg + name, attributes.Select(a => new XAttribute(a.Name, a.Value)));
}
