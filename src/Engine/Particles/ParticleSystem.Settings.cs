namespace Ostra.Engine;

public sealed partial class ParticleSystem
{
    static readonly Curve s_InAndOut = Curve.Through(CurveShape.Smooth, new(0, 0), new(0.12f, 1), new(0.6f, 0.85f), new(1, 0));

    public Texture? Sprite { get; set; }

    /// <summary>Adds light instead of covering what is behind.</summary>
    public bool Additive { get; set; }

    /// <summary>Starts whenever the component is enabled.</summary>
    public bool AutoPlay { get; set; } = true;

    public bool Loop { get; set; }

    /// <summary>A loop starts as if it had been running already.</summary>
    public bool Prewarm { get; set; }

    public float Delay { get; set; }

    /// <summary>Seconds of emission, or of one round of a loop.</summary>
    public float Duration { get; set; } = 1;

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }

    /// <summary>Particles at the start of each round.</summary>
    public int Burst { get; set; }

    public Interval Life { get; set; } = 1;

    public Interval Speed { get; set; }

    /// <summary>The sprite's width in world units.</summary>
    public Interval Size { get; set; } = 0.3f;

    public Interval Rotation { get; set; }

    /// <summary>Degrees a second.</summary>
    public Interval Spin { get; set; }

    /// <summary>Degrees anticlockwise from +x.</summary>
    public float Direction { get; set; } = 90;

    /// <summary>The whole angle of the fan around <see cref="Direction"/>.</summary>
    public float Spread { get; set; } = 360;

    /// <summary>Particles start this far out along their direction.</summary>
    public Interval Radius { get; set; }

    /// <summary>Particles start anywhere in a box of this size.</summary>
    public Vector2 Area { get; set; }

    /// <summary>Only on the edge of the <see cref="Area"/>.</summary>
    public bool Edge { get; set; }

    /// <summary>Downward acceleration; negative rises.</summary>
    public float Gravity { get; set; }

    /// <summary>The share of its speed a particle loses each second, compounded.</summary>
    public float Drag { get; set; }

    /// <summary>Turns the sprite's +x along the flight.</summary>
    public bool Align { get; set; }

    /// <summary>Particles stay where they were born when the object moves on.</summary>
    public bool WorldSpace { get; set; }

    /// <summary>Each particle takes one at random.</summary>
    public Color[] Colors { get; set; } = [];

    /// <summary>What its colour has turned into by the end of its life.</summary>
    public Color? EndColor { get; set; }

    /// <summary>Alpha over a life from 0 to 1.</summary>
    public Curve Fade { get; set; } = s_InAndOut;

    /// <summary>A factor of the size over a life from 0 to 1.</summary>
    public Curve? Grow { get; set; }

    /// <summary>
    /// At most this many pictures a second are drawn for its sake; none is a picture in every frame. Something else that
    /// changes still has its frame drawn, with the particles where they are.
    /// </summary>
    public float Redraws { get; set; }

    public float SizeMultiplier { get; set; } = 1;

    public float SpeedMultiplier { get; set; } = 1;

    public float RotationMultiplier { get; set; } = 1;

    public float GravityMultiplier { get; set; } = 1;
}
