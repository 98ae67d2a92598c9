/*
 * Turns the pictures of all sheets into PNG data with a line of numbers beside it, and adds them
 * to packs. Run reads the sheets into an ArtLibrary, has the pictures baked in parallel, and then
 * registers names and fills packs one by one. Baking a picture means checking its attributes,
 * letting SvgComposer build a self-contained document, and rendering that unless the cache holds
 * the result. ContactSheet uses the same baking without the packs.
 */
using System.Xml.Linq;
using Ostra.Engine;
using SkiaSharp;
using Svg.Skia;

namespace Ostra.ContentBuild;

/// <summary>Bakes every picture into its UI package or sprite atlas.</summary>
sealed class ArtStep : IContentStep
{
    const string Kind = "picture";

    public int Order => 10;

    public static string PackPath(string pack) => IsUiPackage(pack) ? $"Res_Android/UIs/{pack}.ui" : $"Res_Android/Atlas/{pack}.atlas";

    public void Run(BuildContext context)
    {
        var library = new ArtLibrary(context);
        foreach (var (picture, item) in Bake(context, library, library.Pictures))
        {
            string pack = context.Subfolder("art", picture.File);
            // A picture of a UI package needs an id that is unique among all such packages,
            // besides a unique pack/id, since the first name is defined without its pack. If
            // either is refused, the picture is left out of the pack.
            if (pack == "symbols" || pack.EndsWith(".svg", StringComparison.Ordinal))
                context.Error(picture.At, "a picture belongs in the folder of its package or atlas");
            else if ((!IsUiPackage(pack) || context.Names.Define(Names.Picture, picture.Id, picture.At)) && context.Names.Define(Names.Sprite, $"{pack}/{picture.Id}", picture.At))
                context.AddToPack(PackPath(pack), item);
        }
    }

    public static IEnumerable<(Drawing Picture, PackItem Item)> Bake(BuildContext context, ArtLibrary library, List<Drawing> pictures)
    {
        // Results go into slots by index, so they keep the order of the pictures whichever thread
        // ends first. A picture that fails leaves its slot null and is dropped, while the others
        // go on.
        var items = new PackItem?[pictures.Count];
        Parallel.For(0, pictures.Count, i => context.Guard(pictures[i].File, () => items[i] = Bake(context, library, pictures[i])));
        return pictures.Zip(items).Where(pair => pair.Second is not null)!;
    }

    static bool IsUiPackage(string pack) => pack.StartsWith("package_", StringComparison.Ordinal);

    static PackItem Bake(BuildContext context, ArtLibrary library, Drawing picture)
    {
        float[] Numbers(string name) => Shorthands.Numbers(picture.Element, name, picture.At);
        if (Numbers("viewBox") is not [var left, var top, > 0 and var boxWidth, > 0 and var boxHeight])
            throw new ContentException(picture.At, $"picture '{picture.Id}' needs viewBox=\"x y width height\"");
        // The size on screen defaults to that of the viewBox. With viewBox "0 0 100 50", size "200
        // 100" and density 2 the bitmap is 400 by 200 and the scale below is 4.
        var (width, height) = Numbers("size") is [var w, var h] ? (w, h) : (boxWidth, boxHeight);
        float density = Numbers("density").FirstOrDefault(1);
        float[] slice = Numbers("slice");
        // Borders are measured in units of size, not in pixels or viewBox units.
        if (slice is not [] && !(slice is [var l, var t, var r, var b] && l + r < width && t + b < height))
            throw new ContentException(picture.At, "slice needs four borders that leave a middle");

        var pixels = new SKSizeI((int)MathF.Ceiling(width * density), (int)MathF.Ceiling(height * density));
        var document = new SvgComposer(context, library).Compose(picture);
        // The last element is the group with the drawing, after the defs. Its corner is first
        // moved to 0,0 and then scaled, by the rounded pixel size, so the viewBox fills the bitmap
        // exactly.
        document.Elements().Last().SetAttributeValue("transform", $"scale({pixels.Width / boxWidth} {pixels.Height / boxHeight}) translate({-left} {-top})");
        document.SetAttributeValue("width", pixels.Width);
        document.SetAttributeValue("height", pixels.Height);
        // This text is the cache key. It holds the pixel size and the symbols used, so a change to
        // any of them renders the picture anew.
        string svg = document.ToString(SaveOptions.DisableFormatting);

        // The cached bytes are the opaque flag followed by the PNG.
        byte[] baked = context.Cached(svg, () => Render(svg, pixels, picture));
        // Subtracting from 0 keeps a zero offset from being written as "-0", which plain negation
        // would give. The offsets tell where the drawing's origin lies in units of size: a left of
        // -50 in a box 100 wide, shown 200 wide, gives 100.
        string meta = string.Join(' ', (float[])[width, height, baked[0], 0 - left * width / boxWidth, 0 - top * height / boxHeight, .. slice]);
        return new PackItem(picture.Id, Kind, meta, baked[1..]);
    }

    static byte[] Render(string source, SKSizeI size, Drawing picture)
    {
        using var svg = new SKSvg();
        using var bitmap = new SKBitmap(new SKImageInfo(size.Width, size.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            try
            {
                canvas.DrawPicture(svg.FromSvg(source));
            }
            catch (Exception e)
            {
                throw new ContentException(picture.At, $"picture '{picture.Id}' cannot be drawn: {e.Message}");
            }
        }

        using var pixmap = bitmap.PeekPixels();
        // Judged by the finished pixels, so a picture counts as opaque when nothing shows through,
        // however it was drawn.
        bool opaque = pixmap.ComputeIsOpaque();
        using var png = pixmap.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, 3))!;
        return [(byte)(opaque ? 1 : 0), .. png.AsSpan()];
    }
}
