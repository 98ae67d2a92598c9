using System.Xml;
using System.Xml.Linq;

namespace Ostra.ContentBuild;

/// <summary>A place in a content file.</summary>
readonly record struct Source(string File, int Line)
{
    public static Source Of(string file, XObject node) => new(file, ((IXmlLineInfo)node).LineNumber);

    public override string ToString() => $"{File}({Math.Max(Line, 1)})";
}

/// <summary>Wrong content that stops the reading of one file; <see cref="BuildContext.Guard"/> reports it.</summary>
sealed class ContentException(Source at, string message) : Exception(message)
{
    public Source At { get; } = at;
}
