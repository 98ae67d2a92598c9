namespace Ostra.Toolkit;

/// <summary>
/// The last picture of a hidden window, fading where it stood. The window itself is already free for its next showing. While
/// it fades it takes the presses that the window would have taken, so that a second tap on a closing window falls on nothing.
/// </summary>
sealed class Afterimage : Widget
{
    const float FadeOut = 0.14f;

    readonly Window m_Window;
    readonly SKPicture m_Picture;
    readonly float m_Density = Display.Scale;

    Afterimage(Window window)
    {
        m_Window = window;
        SortingOrder = window.SortingOrder;

        // Recorded at device scale, so that it uses the textures that are already decoded.
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Create(Display.Width * m_Density, Display.Height * m_Density));
        canvas.Scale(m_Density);
        window.Render(canvas, new Tone(1, false));
        m_Picture = recorder.EndRecording();
    }

    public static void Leave(Window window)
    {
        var image = Stage.Root.AddChildAt(new Afterimage(window), Stage.Root.GetChildIndex(window));
        image.TweenFade(0, FadeOut).OnComplete(image.Dispose);
    }

    public static bool Cancel(Window window)
    {
        var image = Stage.Root.Children.OfType<Afterimage>().FirstOrDefault(image => image.m_Window == window);
        image?.Dispose();
        return image is not null;
    }

    protected override Widget? HitTest(Vector2 point) => m_Window.Pick(point) is not null ? this : null;

    public override void Dispose()
    {
        base.Dispose();
        m_Picture.Dispose();
    }

    protected override void Draw(SKCanvas canvas, Tone tone)
    {
        canvas.Scale(1 / m_Density);
        canvas.DrawPicture(m_Picture, Brush.Flat(SKColors.White, tone));
    }
}
