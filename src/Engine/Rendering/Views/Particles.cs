/*
 * Simulates short-lived sparks and draws each as a camera-facing quad. Play adds a burst and opens
 * a steady flow; each animation step then ages and moves the living, drops the expired and emits
 * what the flow owes. Draw only reads that list, deriving size, angle and opacity from each
 * spark's age. Positions and velocities are local, so sparks already out move with their object.
 */
using System.Runtime.InteropServices;

namespace Torlinde.Engine.Rendering;

/// <summary>How a view treats masks. The world has none, so what shows only inside one does not show.</summary>
public enum MaskInteraction
{
    None,
    VisibleInsideMask,
    VisibleOutsideMask,
}

/// <summary>Emits sparks, in a burst or steadily, in scaled time. They keep to its object's space.</summary>
public sealed class Particles : FlatView
{
    // Sparks don't draw on the game's chance, so that an effect more or less changes no outcome.
    private static readonly Random Scatter = new(1);

    private readonly List<Particle> _alive = [];
    /// <summary>
    /// The fraction of a spark carried between frames: 30 a second at 60 frames a second adds 0.5 a
    /// frame, so one is born every second frame.
    /// </summary>
    private float _owed;

    public Particles() => IsAdditive = true;

    public required ParticleStyle Style { get; init; }

    /// <summary>The colour of those born from now on.</summary>
    public Rgba StartColor { get; set; } = Rgba.White;

    public bool PlaysOnActivation { get; init; } = true;

    public MaskInteraction Mask { get; set; }

    /// <summary>
    /// Stays true after a burst has died out, until Stop is called.
    /// </summary>
    public bool IsPlaying { get; private set; }

    public int Count => _alive.Count;

    public void Play()
    {
        IsPlaying = true;
        // Each spark gets its own slice of the fan, so a burst spreads evenly: of 4, the third
        // lands between 0.5 and 0.75.
        for (var i = 0; i < Style.Burst; i++)
            Emit((i + Scatter.NextSingle()) / Style.Burst);
    }

    /// <summary>No more are born. Those alive live on, unless they are cleared.</summary>
    public void Stop(bool clear = false)
    {
        (IsPlaying, _owed) = (false, 0);
        if (clear)
            _alive.Clear();
    }

    protected internal override void Draw(DrawList list)
    {
        if (Mask == MaskInteraction.VisibleInsideMask)
            return;

        var (view, toWorld) = (list.Viewpoint, Object.ToWorld);
        var stretch = Stretch(toWorld);
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(_alive))
        {
            var age = particle.Age / particle.Lifetime;
            var radius = particle.Size * float.Lerp(1, Style.Growth, age) * stretch / 2;
            var streak = Vector3.TransformNormal(particle.Velocity, toWorld) * Style.Streak / 2;
            var centre = Vector3.Transform(particle.Position, toWorld);
            // The quad's half-sides are radius plus streak and radius, so their sum reaches past
            // its corners.
            if (!view.Sees(centre, 2 * radius + streak.Length()))
                continue;

            // Streaks point along their velocity as seen on screen. Others start already turned by
            // their spin, so they don't all look aligned at birth.
            var (sin, cos) = MathF.SinCos(Style.Streak > 0
                ? MathF.Atan2(Vector3.Dot(streak, view.Up), Vector3.Dot(streak, view.Right))
                : particle.Spin * (1 + particle.Age));
            // With a fade-in of 0 the division is never reached. At half its life a spark keeps
            // 0.75 of its alpha.
            var opacity = (1 - age * age) * (age < Style.FadeIn ? age / Style.FadeIn : 1);
            list.AddQuad(
                centre,
                (view.Right * cos + view.Up * sin) * (radius + streak.Length()),
                (view.Up * cos - view.Right * sin) * radius,
                particle.Color.WithAlpha(particle.Color.A * opacity));
        }

        EndRun(list, Sprite ?? SoftShapes.Spark);
    }

    protected override void OnCreated() =>
        _alive.EnsureCapacity(Style.Burst + (int)(Style.PerSecond * Style.Lifetime) + 1);

    protected override void OnActivate()
    {
        base.OnActivate();
        if (PlaysOnActivation)
            Play();
    }

    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        Stop(clear: true);
    }

    protected override void OnAnimate()
    {
        var delta = Clock.Delta;
        // Exponential, so that drag alone slows sparks equally at any frame rate.
        var damping = MathF.Exp(-Style.Drag * delta);
        // Changes the structs in place; the list must not grow or shrink until this loop ends.
        foreach (ref var particle in CollectionsMarshal.AsSpan(_alive))
        {
            particle.Age += delta;
            particle.Velocity = particle.Velocity * damping - Vector3.UnitY * (Style.Gravity * delta);
            particle.Position += particle.Velocity * delta;
        }

        _alive.RemoveAll(static particle => particle.Age >= particle.Lifetime);
        for (_owed += IsPlaying ? Style.PerSecond * delta : 0; _owed >= 1; _owed--)
            Emit(Scatter.NextSingle());
    }

    private void Emit(float placeInFan)
    {
        // Sine goes to x, so the fan's middle, 0.5, points up; a spread of 90 runs from -45 to 45
        // degrees.
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Style.Spread * (placeInFan - 0.5f)));
        var direction = new Vector3(sin, cos, 0);
        _alive.Add(new Particle
        {
            Position = direction * Style.Radius,
            Velocity = direction * Varied(Style.Speed),
            Color = StartColor * Style.Colors[Scatter.Next(Style.Colors.Count)],
            Lifetime = Varied(Style.Lifetime),
            Size = Varied(Style.Size),
            Spin = float.DegreesToRadians(Style.Spin * (2 * Scatter.NextSingle() - 1)),
        });
    }

    private float Varied(float most) => most * (1 - Style.Variety * Scatter.NextSingle());

    private struct Particle
    {
        public Vector3 Position, Velocity;
        public Rgba Color;
        public float Age, Lifetime, Size, Spin;
    }
}
