using SkiaSharp;

namespace Ostra.Tests;

public class DrawingTests
{
    [Fact]
    public void SpritesAreOrderedPlacedAndLetterboxed() => Fresh.Run(() => Rig.Run(host =>
    {
        host.Resize(1000, 736);
        new SceneObject().Add(new Camera { Background = new Color(0, 0, 1), LayerMask = 1 });
        Square(3, 6, Color.Red).Order = 2;
        Square(3, 6, Color.White).Order = 1;
        Square(-3, 6, Color.Red).Owner.Layer = 4;
        Square(0, 0, Color.Red).Fill = 0.5f;

        Assert.Equal([SKColors.Red, SKColors.Blue, SKColors.Red, SKColors.Blue, SKColors.Black], Pixels(host, (600, 168), (400, 168), (490, 368), (510, 368), (280, 368)));
        Assert.True(Vector2.Distance(new Vector2(921, 504), Display.PixelToDesign(new Vector2(600, 168))) < 0.01f);
    }));

    [Fact]
    public void ShadersDoWhatTheirParametersSay() => Fresh.Run(() => Rig.Run(host =>
    {
        new SceneObject().Add<Camera>();
        var material = Square(0, 0, Color.White).Material = new Material(Shader.Outline);
        int Lit() => Pixels(host, [.. Enumerable.Range(0, 400).Select(i => (290 + i % 20 * 2, 532 + i / 20 * 2))]).Count(pixel => pixel.Red > 128);

        material.SetFloat("_OffsetUV", 0.04f);
        material.SetColor("_EdgeColor", new Color(0, 1, 0, 0));
        Assert.Equal([SKColors.White, SKColors.Lime, SKColors.Black], Pixels(host, (310, 552), (338, 552), (350, 552)));

        material.Shader = Shader.Dissolve;
        int[] left = [.. new[] { 0, 0.25f, 0.4f, 0.61f }.Select(cutoff =>
        {
            material.SetFloat("_Cutoff", cutoff);
            return Lit();
        })];
        Assert.True(left is [400, < 400, _, 0] && left[1] > left[2], string.Join(' ', left));

        material.Shader = Shader.SegmentedBar;
        material.SetInt("PerSplitWidth", 500);
        material.SetInt("smallWidth", 250);
        Assert.Equal([SKColors.White, SKColors.Black, SKColors.White, SKColors.Black], Pixels(host, (291, 552), (304, 552), (316, 552), (329, 552)));
    }));

    [Fact]
    public void OnlyAChangeThatShowsAsksForAPicture() => Fresh.Run(() => Rig.Run(host =>
    {
        bool Redraws(Action change)
        {
            host.Draw();
            change();
            host.Step();
            return Display.IsInvalid;
        }

        var sprite = Square(0, 0, Color.White);
        Assert.False(Redraws(() => sprite.Owner.LocalRotation++));
        new SceneObject().Add<Camera>();
        Assert.False(Redraws(() => sprite.Color = Color.White));
        Assert.True(Redraws(() => sprite.Owner.LocalRotation++));

        var effect = new SceneObject { Embedded = true };
        effect.Add(new ParticleSystem { Sprite = sprite.Sprite, Rate = 600, Loop = true });
        Assert.False(Redraws(() => { }));
        Assert.True(Redraws(() => effect.DrawEmbedded(host.Draw().Canvas, 1)));
        Assert.False(Redraws(() => { }));
    }));

    [Fact]
    public void AWarmFrameAllocatesNothing() => Fresh.Run(() => Rig.Run(host =>
    {
        host.Resize(90, 160);
        new SceneObject().Add<Camera>();
        Rig.At(0, 2).Add(new BoxCollider { IsTrigger = true });
        var sway = new AnimationClip(0.25f, loop: true, new ClipTrack("", TrackKind.Y, Curve.Through(CurveShape.Smooth, new(0, 0), new(0.25f, 4)))) { Name = "sway" };
        foreach (var shader in Shader.All)
        {
            var sprite = Square(0, 0, Color.Red);
            sprite.Material = new Material(shader);
            sprite.Owner.Add(new CircleCollider { IsBody = true });
            sprite.Owner.Add(new Animation { Clips = [sway], AutoPlay = true });
            sprite.Owner.Add(new ParticleSystem { Sprite = sprite.Sprite, Burst = 20, Duration = 0.2f, Life = 0.3f, Loop = true });
        }

        long Frames(int count)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int i = 0; i < count; i++)
            {
                host.Step();
                host.Draw();
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
        Frames(130);
        Assert.Equal(0, Frames(70));
    }));

    static SpriteRenderer Square(float x, float y, Color color) => Rig.At(x, y).Add(new SpriteRenderer { Sprite = Library.Picture("fx/square"), Color = color });

    /// <summary>Rounded to the nearest pure colour: a tint is only as exact as the eye needs.</summary>
    static SKColor[] Pixels(WindowlessHost host, params (int X, int Y)[] places)
    {
        static byte Round(byte channel) => channel < 8 ? (byte)0 : channel > 247 ? (byte)255 : channel;

        using var pixels = host.Draw().PeekPixels();
        return [.. places.Select(place => pixels.GetPixelColor(place.X, place.Y)).Select(color => new SKColor(Round(color.Red), Round(color.Green), Round(color.Blue)))];
    }
}
