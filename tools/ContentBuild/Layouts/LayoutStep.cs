/*
 * Turns the XML files below the ui folder into binary layouts in the pack of their package, and
 * tries them out with the engine's own Package. Run reads the files first, because a layout may
 * name a component from another file. It then requires the pictures that the layouts mention, and
 * last creates the components, turning a LayoutException into a complaint at the node's line. A
 * node is built with a line but no file, so m_Files remembers where it came from.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;
using Ostra.Engine;
using Ostra.Toolkit;

namespace Ostra.ContentBuild;

/// <summary>Packs the layouts, and checks each by building it just as the game will.</summary>
sealed partial class LayoutStep : IContentStep
{
    const string Common = "package_common";

    /// <summary>
    /// Nodes are compared by reference, so two with the same content keep their own files.
    /// </summary>
    readonly Dictionary<LayoutNode, string> m_Files = new(ReferenceEqualityComparer.Instance);
    /// <summary>
    /// The common package is there from the start, since Run looks it up even when no file adds to
    /// it.
    /// </summary>
    readonly Dictionary<string, Dictionary<string, LayoutNode>> m_Packages = new() { [Common] = [] };
    readonly List<(string Package, string Picture, Source At)> m_Pictures = [];

    public int Order => 20;

    public void Run(BuildContext context)
    {
        foreach (string file in context.Files("ui", "*.xml"))
            context.Guard(file, () => Read(context, file));

        // Has sees what is defined so far, so common sprites must come from a step that runs
        // before this one. A picture not found there must exist in the layout's own package once
        // the steps have run.
        foreach (var (package, picture, at) in m_Pictures.Distinct())
            if (!context.Names.Has(Names.Sprite, $"{Common}/{picture}"))
                context.Names.Require(Names.Sprite, $"{package}/{picture}", at);

        // Weight 0 asks for a face of 400, and weight 3 for one of 700.
        Fonts.Open = weight => InterFont.Face(400 + 100 * (int)weight);
        Package.Add(Common, m_Packages[Common]);
        foreach (var (name, layouts) in m_Packages)
        {
            // The common package is registered already and stays so during the loop, within reach
            // of the others. Those are added and removed in turn, so this step has at most one of
            // them registered beside it.
            var package = Package.Get(name) ?? Package.Add(name, layouts);
            foreach (string component in layouts.Keys)
                Check(context, package, component, layouts[component]);
            if (name != Common)
                Package.Remove(name);
        }
        Package.Remove(Common);
    }

    void Read(BuildContext context, string file)
    {
        // A file at ui/package_common/shop/a.xml belongs to package_common, however deep it lies.
        string package = context.Subfolder("ui", file);
        var root = BuildContext.ReadXml(file);
        bool several = root.Name.LocalName == "components";
        foreach (var element in several ? root.Elements() : [root])
        {
            var at = Source.Of(file, element);
            string name = (string?)element.Attribute("name")
                ?? (several ? throw new ContentException(at, "each of several components needs a name") : Path.GetFileNameWithoutExtension(file));
            // The first definition stays; Define reports a second one, which is neither packed nor
            // checked.
            if (!context.Names.Define(Names.Component, $"{package}/{name}", at))
                continue;

            var node = Convert(element, file, package);
            m_Packages.TryAdd(package, []);
            m_Packages[package][name] = node;
            using var bytes = new MemoryStream();
            node.Write(new BinaryWriter(bytes));
            context.AddToPack(ArtStep.PackPath(package), new PackItem(name, Package.LayoutKind, "", bytes.ToArray()));
        }
    }

    LayoutNode Convert(XElement element, string file, string package)
    {
        var at = Source.Of(file, element);
        var attributes = element.Attributes().Select(a => KeyValuePair.Create(a.Name.LocalName, a.Value)).ToList();
        // Only the element's own text counts, not that of its children. A line break and the
        // blanks around it become one space, so text may be wrapped and indented in the file.
        string text = Blanks().Replace(string.Concat(element.Nodes().OfType<XText>().Select(part => part.Value)), " ").Trim();
        if (text.Length > 0)
            attributes.Add(new("text", text));

        foreach (var (name, value) in attributes)
        {
            // A "src" or "icon" may list several pictures, as in "a > b". Other values, including
            // the text added above, are searched for pictures such as [img=coin].
            var pictures = name is "src" or "icon"
                ? value.Split('>', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)
                : InlinePicture().Matches(value).Select(match => match.Groups[1].Value);
            m_Pictures.AddRange(pictures.Select(picture => (package, picture, at)));
        }

        var node = new LayoutNode(element.Name.LocalName, at.Line, [.. attributes], [.. element.Elements().Select(child => Convert(child, file, package))]);
        m_Files[node] = file;
        return node;
    }

    void Check(BuildContext context, Package package, string component, LayoutNode root)
    {
        // The created component is not used; the attempt is the check. It ends at the first
        // failure, so a component gives one complaint per build.
        try
        {
            package.Create(component);
        }
        catch (LayoutException e)
        {
            var at = new Source(m_Files[e.Node], e.Node.Line);
            // An unknown component is a mere warning in a draft build, while other unknown names
            // are errors there too.
            if (e.Unknown is ("component", var name, var valid))
                context.Dangling(at, Names.Unknown(Names.Component, name, valid));
            else
                context.Error(at, e.Unknown is var (kind, unknown, others) ? Names.Unknown(kind, unknown, others) : e.Message);
        }
        catch (Exception e) when (e is InvalidOperationException or FormatException)
        {
            // These exceptions carry no node, so the complaint points at the component's root.
            context.Error(new Source(m_Files[root], root.Line), e.Message);
        }
    }

    [GeneratedRegex(@"\s*\n\s*")]
    private static partial Regex Blanks();

    [GeneratedRegex(@"\[img=([^\]]+)\]")]
    private static partial Regex InlinePicture();
}
