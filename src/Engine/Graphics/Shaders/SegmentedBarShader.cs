/*
 * Draws the whole texture once per piece, each time clipped to that piece, so the picture runs on
 * unbroken across the gaps.
 */
namespace Ostra.Engine;

/// <summary>Cuts a bar 1000 wide into pieces: one starts every "PerSplitWidth" and is "smallWidth" long.</summary>
sealed class SegmentedBarShader() : Shader("segmented")
{
    const float Whole = 1000;

    internal override void Draw(SKCanvas canvas, Texture texture, SKRect dest, Color tint, Material material)
    {
        float pitch = MathF.Max(1, material.GetFloat("PerSplitWidth", Whole)), length = material.GetFloat("smallWidth", pitch);
        if (length <= 0)
            pitch = length = Whole;

        // Stopping half a pitch early drops a short last piece: a pitch of 300 starts at 0, 300
        // and 600, not 900.
        for (float start = 0; start < Whole - pitch / 2; start += pitch)
        {
            canvas.Save();
            canvas.ClipRect(SKRect.Create(dest.Left + dest.Width * start / Whole, dest.Top, dest.Width * length / Whole, dest.Height));
            texture.Draw(canvas, dest, Paints.Tinted(tint));
            canvas.Restore();
        }
    }
}
