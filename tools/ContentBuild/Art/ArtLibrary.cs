using System.Xml.Linq;

namespace Ostra.ContentBuild;

/// <summary>A top-level element of a sheet: a picture, a symbol, a pattern or a gradient.</summary>
sealed record Drawing(string File, XElement Element)
{
    public string Id => (string)Element.Attribute("id")!;

    public Source At => Source.Of(File, Element);
}

/// <summary>All sheets of the content, read once.</summary>
sealed class ArtLibrary
{
    readonly Dictionary<string, Drawing> m_Owners = [];

    public ArtLibrary(BuildContext context)
    {
        foreach (string file in context.Files("art", "*.svg"))
            context.Guard(file, () => Read(context, file));
    }

    public List<Drawing> Pictures { get; } = [];

    public IEnumerable<string> Ids => m_Owners.Keys;

    /// <summary>The definition that has this id, or holds an element that has it.</summary>
    public Drawing? Owner(string id) => m_Owners.GetValueOrDefault(id);

    void Read(BuildContext context, string file)
    {
        foreach (var element in BuildContext.ReadXml(file).Elements().SelectMany(e => e.Name.LocalName == "defs" ? e.Elements() : [e]))
        {
            var drawing = new Drawing(file, element);
            if (element.Attribute("id") is null)
                context.Error(drawing.At, $"a top-level <{element.Name.LocalName}> needs an id");
            else if (element.Name.LocalName == "svg")
                Pictures.Add(drawing);
            else
                foreach (var id in element.DescendantsAndSelf().Attributes("id"))
                    if (context.Names.Define("symbol", id.Value, Source.Of(file, id)))
                        m_Owners[id.Value] = drawing;
        }
    }
}
