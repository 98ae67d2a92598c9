/*
 * Draws chosen pictures in a grid with their ids below and writes the grid as one PNG. The
 * arguments name the pictures and may also hold --cell with a size and --paper for a light ground.
 * Pictures go through ArtStep.Bake, so they look as they do in the packs, but no pack is filled.
 */
using SkiaSharp;

namespace Ostra.ContentBuild;

/// <summary>Lays pictures out side by side with their names, for the illustrator to judge.</summary>
static class ContactSheet
{
    const int SheetWidth = 1600;
    const int Caption = 26;

    public static void Write(BuildContext context, string file, string[] arguments)
    {
        var library = new ArtLibrary(context);
        var chosen = library.Pictures.Where(picture => arguments.Any(wanted => Matches(picture, wanted))).ToList();
        var baked = ArtStep.Bake(context, library, chosen).ToList();
        if (baked.Count == 0)
        {
            context.Error(new Source(file, 0), "no picture matches");
            return;
        }

        // Without --cell the size follows from the count: 10 pictures give the root of 13, rounded
        // up to 4 columns, so 400 pixels a cell.
        int cell = arguments.SkipWhile(a => a != "--cell").Skip(1).Select(int.Parse).FirstOrDefault(SheetWidth / (int)Math.Ceiling(Math.Sqrt(baked.Count * 1.3)));
        int columns = Math.Clamp(SheetWidth / cell, 1, baked.Count);
        bool paper = arguments.Contains("--paper");
        // The number of rows is rounded up: 10 pictures in 4 columns need (10 + 3) / 4 = 3.
        using var surface = SKSurface.Create(new SKImageInfo(columns * cell, (baked.Count + columns - 1) / columns * (cell + Caption)));
        using var font = new SKFont(InterFont.Face(500), 16);
        using var paint = new SKPaint { Color = paper ? SKColors.Black : SKColors.White, IsAntialias = true };
        surface.Canvas.Clear(SKColor.Parse(paper ? "#FAF1DC" : "#3A4C58"));

        for (int i = 0; i < baked.Count; i++)
        {
            using var image = SKImage.FromEncodedData(baked[i].Item.Data);
            // The picture keeps 4 pixels clear on all sides of its cell, and the id is written in
            // the strip below.
            var frame = SKRect.Create(i % columns * cell + 4, i / columns * (cell + Caption) + 4, cell - 8, cell - 8);
            surface.Canvas.DrawImage(image, frame.AspectFit(new SKSize(image.Width, image.Height)), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            surface.Canvas.DrawText(baked[i].Picture.Id, frame.MidX, frame.Bottom + 20, SKTextAlign.Center, font, paint);
        }

        using var sheet = surface.Snapshot();
        using var png = sheet.Encode();
        File.WriteAllBytes(file, png.ToArray());
        foreach (string warning in context.Warnings.Distinct())
            Console.WriteLine(warning);
    }

    /// <summary>
    /// Accepts an exact id, the start of an id followed by *, or the path of a sheet, which stands
    /// for all its pictures. The path is made absolute before it is compared.
    /// </summary>
    static bool Matches(Drawing picture, string wanted) =>
        picture.Id == wanted
        || (wanted.EndsWith('*') && picture.Id.StartsWith(wanted[..^1], StringComparison.Ordinal))
        || (wanted.EndsWith(".svg", StringComparison.Ordinal) && Path.GetFullPath(wanted) == picture.File);
}
