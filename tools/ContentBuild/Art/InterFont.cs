/*
 * Reads the Inter fonts from the resources of a package assembly, once and on first use. Run
 * writes them out as content, and Face hands them to Skia for lettering and captions. Both lazies
 * let one thread do the work while others wait, which matters because pictures are baked in
 * parallel.
 */
using System.Reflection;
using SkiaSharp;

namespace Ostra.ContentBuild;

/// <summary>Copies the faces of Inter out of their package, so that no font is committed and text measures the same everywhere.</summary>
sealed class InterFont : IContentStep
{
    /// <summary>
    /// The order matters, as Face turns a weight into an index here: 650 / 100 - 4 is 2, SemiBold.
    /// </summary>
    static readonly string[] s_Weights = ["Regular", "Medium", "SemiBold", "Bold"];
    static readonly Lazy<Dictionary<string, byte[]>> s_Files = new(Extract);
    static readonly Lazy<SKTypeface[]> s_Faces = new(() => [.. s_Weights.Select(weight => SKTypeface.FromData(SKData.CreateCopy(Bytes(weight))))]);

    public void Run(BuildContext context)
    {
        foreach (string weight in s_Weights)
            context.Write($"Res/Fonts/Inter-{weight}.ttf", Bytes(weight));
    }

    /// <summary>The face nearest to a weight between 400 and 700.</summary>
    public static SKTypeface Face(int weight) => s_Faces.Value[Math.Clamp(weight / 100 - 4, 0, 3)];

    static byte[] Bytes(string weight) => s_Files.Value[$"Inter-{weight}.ttf"];

    static Dictionary<string, byte[]> Extract()
    {
        string package = typeof(InterFont).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>().Single(a => a.Key == "FontPackage").Value!;
        using var reader = new BinaryReader(Assembly.LoadFile(Path.GetFullPath(package)).GetManifestResourceStream("!AvaloniaResources")!);
        // The stream opens with the length of its index, and the files follow the index. Their
        // offsets count from there: a length of 100 puts the data at 104.
        int dataStart = sizeof(int) + reader.ReadInt32();
        reader.ReadInt32();
        // The list is read to its end before any file is, because reading a file moves the
        // position of the same stream.
        var index = Enumerable.Range(0, reader.ReadInt32())
            .Select(_ => (Name: reader.ReadString(), Offset: reader.ReadInt32(), Size: reader.ReadInt32())).ToList();

        return index.ToDictionary(file => Path.GetFileName(file.Name), file =>
        {
            reader.BaseStream.Position = dataStart + file.Offset;
            return reader.ReadBytes(file.Size);
        });
    }
}
