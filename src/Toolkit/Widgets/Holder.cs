namespace Ostra.Toolkit;

/// <summary>An unseen place in a layout, which can show a scene object at its centre.</summary>
public sealed class Holder : Widget
{
    /// <summary>The holder owns it: the one it held before is destroyed.</summary>
    public SceneObject? Effect
    {
        get;
        set
        {
            if (field == value)
                return;
            field?.Destroy();
            field = value;
            value?.Embedded = true;
            Invalidate();
        }
    }

    public override void Dispose()
    {
        Effect = null;
        base.Dispose();
    }

    protected override void Draw(SKCanvas canvas, Tone tone)
    {
        if (Effect is null)
            return;
        canvas.Translate(Width / 2, Height / 2);
        Effect.DrawEmbedded(canvas, tone.Alpha);
    }
}
