/*
 * Builds a self-contained document for one picture. Compose copies the picture's elements through
 * Copy, which fills in parameters and passes references to Resolve. Resolve copies the definition
 * that is meant into the shared defs, again through Copy, so symbols may use other symbols to any
 * depth. The defs, the known instances and the id counter gather over one composition, so a
 * composer serves a single picture.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Ostra.ContentBuild;

/// <summary>Turns one picture into a plain SVG document that holds just the symbols it uses.</summary>
sealed partial class SvgComposer(BuildContext context, ArtLibrary library)
{
    public static readonly XNamespace Svg = "http://www.w3.org/2000/svg";
    static readonly XNamespace s_Link = "http://www.w3.org/1999/xlink";
    static readonly string[] s_Refused = ["filter", "style", "image"];

    readonly XElement m_Defs = new(Svg + "defs");
    /// <summary>
    /// Maps a symbol and its arguments to the suffix of the copy that is already in the defs.
    /// </summary>
    readonly Dictionary<string, string> m_Instances = [];
    /// <summary>
    /// The symbols whose copying is under way, from the outermost inwards; meeting one again means
    /// a cycle.
    /// </summary>
    readonly Stack<string> m_Open = [];
    int m_NextId;

    public XElement Compose(Drawing picture)
    {
        var body = new XElement(Svg + "g", new XAttribute("stroke-linejoin", "round"), new XAttribute("stroke-linecap", "round"),
            Copy(picture.Element, new Scope(picture, [], "-own")).Elements());
        // What the picture sets on its root is carried over to the group, since the root itself is
        // not copied. It replaces the round joins and caps where it names them.
        foreach (var attribute in picture.Element.Attributes())
            if (attribute.Name.LocalName is "fill" or "color" or "opacity" || attribute.Name.LocalName.StartsWith("stroke", StringComparison.Ordinal))
                body.SetAttributeValue(attribute.Name, attribute.Value);
        return new XElement(Svg + "svg", new XAttribute(XNamespace.Xmlns + "xlink", s_Link), m_Defs, body);
    }

    /// <summary>One use of a drawing: the values of its $parameters, and the suffix that keeps its ids apart from other uses.</summary>
    sealed record Scope(Drawing Drawing, Dictionary<string, string> Arguments, string Suffix)
    {
        /// <summary>
        /// Ids inside the drawing, without its own. A symbol that refers to itself is therefore not
        /// taken for a local reference and reaches the check for cycles.
        /// </summary>
        public HashSet<string> Ids { get; } = [.. Drawing.Element.Descendants().Attributes("id").Select(id => id.Value)];
    }

    XElement Copy(XElement source, Scope scope)
    {
        var at = Source.Of(scope.Drawing.File, source);
        string tag = source.Name.LocalName;
        if (s_Refused.Contains(tag))
            throw new ContentException(at, $"<{tag}> is not part of the look");

        var copy = new XElement(Svg + (tag == "symbol" ? "g" : tag), source.Elements().Select(child => Copy(child, scope)));
        foreach (var attribute in source.Attributes().Where(a => !a.IsNamespaceDeclaration))
        {
            string name = attribute.Name.LocalName;
            // Parameters are filled in before references are looked for, so a parameter may name
            // the target, as in url(#$paint).
            string value = Parameter().Replace(attribute.Value, match => scope.Arguments.GetValueOrDefault(match.Groups[1].Value)
                ?? throw new ContentException(at, $"{match.Value} has no value: give the symbol a default"));
            value = Url().Replace(value, match => $"url(#{Resolve(match.Groups[1].Value, null, scope, at)})");
            // On a symbol, an attribute named like a parameter is the default for it and not SVG,
            // so it is left out of the copy.
            if (tag != "symbol" || name == "id" || !scope.Arguments.ContainsKey(name))
                copy.SetAttributeValue(name, name == "id" ? value + scope.Suffix : value);
        }

        // Names were reduced to their local part above, so href and xlink:href both arrive here
        // and leave as xlink:href.
        if (copy.Attribute("href") is { } href)
        {
            href.Remove();
            copy.SetAttributeValue(s_Link + "href", "#" + Resolve(href.Value.TrimStart('#'), copy, scope, at));
        }
        // Text keeps a $word that has no value as it is written, whereas an attribute with one is
        // an error.
        return tag switch
        {
            "form" => Shorthands.Form(copy, $"form{m_NextId++}", at),
            "text" => Shorthands.Text(copy, Parameter().Replace(source.Value, match => scope.Arguments.GetValueOrDefault(match.Groups[1].Value, match.Value)), at),
            _ => copy,
        };
    }

    /// <summary>Adds the named definition, filled with the arguments found on <paramref name="use"/>, and returns its id in the document.</summary>
    string Resolve(string id, XElement? use, Scope scope, Source at)
    {
        if (scope.Ids.Contains(id))
            return id + scope.Suffix;
        if (library.Owner(id) is not { } owner)
        {
            context.Dangling(at, Names.Unknown("symbol", id, library.Ids));
            return id;
        }
        if (m_Open.Contains(owner.Id))
            throw new ContentException(at, $"symbol '{owner.Id}' uses itself");

        var arguments = new Dictionary<string, string>();
        // Collects attribute values and the text of elements without children, where the
        // parameters of a definition are found.
        var written = owner.Element.DescendantsAndSelf().SelectMany(e => e.Attributes().Select(a => a.Value).Append(e.HasElements ? "" : e.Value));
        foreach (string name in written.Where(text => text.Contains('$')).SelectMany(text => Parameter().Matches(text)).Select(match => match.Groups[1].Value).Distinct())
        {
            // The value on the use wins over the symbol's default. It is then taken off the use,
            // so that it does not end up in the SVG as an attribute.
            if ((use?.Attribute(name) ?? owner.Element.Attribute(name)) is { } given)
                arguments[name] = given.Value;
            use?.Attribute(name)?.Remove();
        }

        // Uses with equal arguments share one copy. The names come in the order of the definition,
        // so equal arguments give equal keys, such as "boat [tint, red]".
        string key = $"{owner.Id} {string.Join(' ', arguments)}";
        if (!m_Instances.TryGetValue(key, out string? suffix))
        {
            m_Instances[key] = suffix = $"-{m_NextId++}";
            m_Open.Push(owner.Id);
            m_Defs.Add(Copy(owner.Element, new Scope(owner, arguments, suffix)));
            m_Open.Pop();
        }
        // The id may belong to an element inside the definition. The whole definition was copied
        // with this suffix on its ids, so the reference holds either way.
        return id + suffix;
    }

    [GeneratedRegex(@"\$([A-Za-z]\w*)")]
    private static partial Regex Parameter();

    [GeneratedRegex(@"url\(#([^)]+)\)")]
    private static partial Regex Url();
}
