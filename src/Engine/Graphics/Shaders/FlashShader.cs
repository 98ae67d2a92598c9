/*
 * Draws the picture, then adds brighter copies of it through slanted, moving clips.
 */
namespace Ostra.Engine;

/// <summary>A slanted gleam that crosses the picture every "_Period" seconds.</summary>
sealed class FlashShader() : Shader("Halvane/UI/flashUV")
{
    const int Bands = 3;

    internal override void Draw(SKCanvas canvas, Texture texture, SKRect dest, Color tint, Material material)
    {
        // The gleam moves with the clock, so each draw has to ask for another picture.
        Display.Invalidate();
        texture.Draw(canvas, dest, Paints.Tinted(tint));

        float reach = (dest.Width + dest.Height) / 2;
        // Runs from -reach to reach; at half a period it is 0, the middle.
        float centre = reach * (float)(Clock.Elapsed / material.GetFloat("_Period", 1.4f) % 1 * 2 - 1);
        var upright = canvas.TotalMatrix;
        // The bands are nested, so the centre is brightened three times and the rim once.
        for (int band = 1; band <= Bands; band++)
        {
            float half = reach * 0.05f * band;
            canvas.Save();
            canvas.Translate(dest.MidX, dest.MidY);
            canvas.RotateDegrees(25);
            canvas.ClipRect(new SKRect(centre - half, -reach, centre + half, reach), antialias: true);
            // The clip keeps its slant; only the picture returns upright.
            canvas.SetMatrix(upright);
            texture.Draw(canvas, dest, Paints.Tinted(tint.Faded(0.3f), additive: true));
            canvas.Restore();
        }
    }
}
