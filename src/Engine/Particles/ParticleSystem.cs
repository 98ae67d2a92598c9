/*
 * Runs on a pool of particle structs that grows on demand. Play resets the round and may prewarm
 * it; OnLateFrame then calls Simulate, which ages and moves the living, drops the dead and, once
 * the delay is over, has Emit add new ones. Draw changes no particle, so pictures and simulation
 * steps need not match in number. Disabling the component stops it and clears the pool.
 */
namespace Ostra.Engine;

/// <summary>Emits, moves and draws copies of one sprite.</summary>
public sealed partial class ParticleSystem : Renderer
{
    const int MaxParticles = 512;
    const float PrewarmStep = 1 / 20f;

    // Not the engine's dice: what is on show must not change how a seeded game goes.
    static readonly Random s_Random = new(1);

    Particle[] m_Particles = [];
    /// <summary>
    /// m_Time is below 0 during the delay; m_Owed carries the fraction of a particle not yet
    /// emitted.
    /// </summary>
    float m_Time, m_Owed;
    bool m_BurstDue;

    /// <summary>Seconds since a picture last showed the particles, which was picture number <see cref="m_Shown"/>.</summary>
    float m_Unshown;
    int m_Shown = -1;

    public bool IsEmitting { get; private set; }

    public int Count { get; private set; }

    public bool IsPlaying => IsEmitting || Count > 0;

    /// <summary>Starts emitting from the beginning. Particles in the air fly on.</summary>
    public void Play()
    {
        (IsEmitting, m_BurstDue, m_Time, m_Owed) = (true, true, -Delay, 0);
        // Runs through the delay and one longest life: Life.Max 1 and Delay 0.5 take about 30
        // steps. Particles still in the air rule it out, as the steps would age them too.
        for (float left = Loop && Prewarm && Count == 0 ? Life.Max + Delay : 0; left > 0; left -= PrewarmStep)
            Simulate(PrewarmStep);
    }

    public void Stop(bool clear = false)
    {
        IsEmitting = false;
        if (!clear || Count == 0)
            return;

        Count = 0;
        Owner.Redraw();
    }

    protected override void OnEnable()
    {
        if (AutoPlay)
            Play();
    }

    protected override void OnDisable() => Stop(clear: true);

    protected override void OnLateFrame()
    {
        // A loop that nobody sees may as well stand still.
        if (!IsPlaying || (Loop && IsEmitting && Count > 0 && !Owner.IsWatched))
            return;

        int before = Count;
        Simulate(Clock.DeltaTime);
        // The count from before the step matters: when the last particle dies, one more picture
        // must erase it.
        if (before + Count == 0)
            return;

        if (m_Shown != Display.PictureCount)
            (m_Shown, m_Unshown) = (Display.PictureCount, 0);
        m_Unshown += Clock.DeltaTime;
        // Half a frame of slack absorbs rounding: at 60 frames a second and Redraws 20 the limit
        // is 0.042 s, so the third frame (0.05 s) redraws.
        if (Redraws <= 0 || m_Unshown >= 1 / Redraws - Clock.DeltaTime / 2)
            Owner.Redraw();
    }

    internal override void Draw(SKCanvas canvas, in Matrix3x2 view, Color tint)
    {
        if (Count == 0 || Sprite is null)
            return;

        UsePictureSpace(canvas, WorldSpace ? view : Owner.LocalToWorld * view);
        // One image serves the whole batch, so its resolution follows the largest size, grown as
        // at 10% or 70% of a life, whichever is bigger.
        float typical = Size.Max * SizeMultiplier * UnitsPerWorldUnit * (Grow is null ? 1 : MathF.Max(Grow.Evaluate(0.1f), Grow.Evaluate(0.7f)));
        var image = TextureCache.Get(Sprite, canvas, SKRect.Create(typical, typical * Sprite.Height / Sprite.Width)).Image;
        var anchor = Sprite.Pivot * (image.Width / Sprite.Width);
        tint = Material?.Use(tint) ?? tint;

        var batch = SpriteBatch.For(Count, image);
        for (int i = 0; i < Count; i++)
        {
            ref var particle = ref m_Particles[i];
            float age = particle.Age / particle.Life;
            float degrees = particle.Rotation + (Align ? MathF.Atan2(particle.Velocity.Y, particle.Velocity.X) * Geometry.RadiansToDegrees : 0);
            float scale = MathF.Max(1e-3f, particle.Size * (Grow?.Evaluate(age) ?? 1) * UnitsPerWorldUnit / image.Width);
            var color = EndColor is { } end ? Color.Lerp(particle.Color, end, age) : particle.Color;
            batch.Colors[i] = (color * tint).Faded(Fade.Evaluate(age));
            batch.Places[i] = SKRotationScaleMatrix.CreateDegrees(scale, -degrees, particle.Position.X * UnitsPerWorldUnit, -particle.Position.Y * UnitsPerWorldUnit, anchor.X, anchor.Y);
        }
        batch.Draw(canvas, image, Additive);
    }

    void Simulate(float seconds)
    {
        // Exponential, so the loss doesn't depend on frame length: Drag 1 leaves 37% of the speed
        // after a second.
        float keep = MathF.Exp(-Drag * seconds);
        int alive = 0;
        foreach (ref var particle in m_Particles.AsSpan(0, Count))
        {
            particle.Age += seconds;
            particle.Velocity = particle.Velocity * keep - new Vector2(0, Gravity * GravityMultiplier * seconds);
            particle.Position += particle.Velocity * seconds;
            particle.Rotation += particle.Spin * seconds;
            // Survivors move down in place and keep their order; alive never passes the particle
            // being read, so nothing unread is overwritten.
            if (particle.Age < particle.Life)
                m_Particles[alive++] = particle;
        }
        Count = alive;

        if (IsEmitting && (m_Time += seconds) >= 0)
            Emit(seconds);
    }

    void Emit(float seconds)
    {
        // Rate 30 at 60 frames a second owes 0.5 a frame, hence one particle every second frame.
        m_Owed += Rate * seconds + (m_BurstDue ? Burst : 0);
        m_BurstDue = false;
        for (; m_Owed >= 1; m_Owed--)
        {
            if (Count == m_Particles.Length && Count < MaxParticles)
                Array.Resize(ref m_Particles, Math.Clamp(Math.Max(Count * 2, Burst + (int)(Rate * Life.Max)), 4, MaxParticles));
            // With the pool full at MaxParticles the debt is still paid off, so surplus particles
            // are dropped, not postponed.
            if (Count < m_Particles.Length)
                m_Particles[Count++] = NewParticle();
        }

        if (m_Time >= Duration)
            (m_Time, m_BurstDue, IsEmitting) = (0, true, Loop);
    }

    Particle NewParticle()
    {
        var heading = Geometry.Direction(Direction + Spread * (s_Random.NextSingle() - 0.5f));
        var inArea = new Vector2(s_Random.NextSingle() - 0.5f, s_Random.NextSingle() - 0.5f);
        // Pins one coordinate to a side, chosen in proportion to side length: an Area of 3 by 1
        // pins y, for the top or bottom, three times in four.
        if (Edge)
            inArea[s_Random.NextSingle() * (Area.X + Area.Y) < Area.X ? 1 : 0] = s_Random.Next(2) - 0.5f;

        // World-space particles are transformed once, at birth; the others stay local and follow
        // the object when drawn.
        var space = WorldSpace ? Owner.LocalToWorld : Matrix3x2.Identity;
        return new Particle
        {
            Position = Vector2.Transform(inArea * Area + heading * Radius.Pick(s_Random), space),
            Velocity = Vector2.TransformNormal(heading * Speed.Pick(s_Random) * SpeedMultiplier, space),
            Life = MathF.Max(1e-3f, Life.Pick(s_Random)),
            Size = Size.Pick(s_Random) * SizeMultiplier,
            Rotation = Rotation.Pick(s_Random) * RotationMultiplier,
            Spin = Spin.Pick(s_Random),
            Color = Colors.Length > 0 ? Colors[s_Random.Next(Colors.Length)] : Color.White,
        };
    }

    struct Particle
    {
        public Vector2 Position, Velocity;
        public float Age, Life, Size, Rotation, Spin;
        public Color Color;
    }
}
