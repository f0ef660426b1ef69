namespace Torlinde.Engine.Rendering;

/// <summary>
/// A camera position in a cut-scene: from where, and how far off, it looks at the subject at that time.
/// </summary>
/// <param name="Angles">The camera's turn in degrees; with none it looks straight along -z.</param>
public readonly record struct Shot(float Time, float Distance, Vector3 Angles);

/// <summary>
/// Takes over the main camera while it plays, and eases it from shot to shot around a moving subject.
/// </summary>
public sealed class CutScene : Component
{
    /// <summary>After a follow camera, which it overrules.</summary>
    private const int LateOrder = 10;

    private const float Smoothing = 0.2f;

    private Vector3? _focus;
    private Vector3 _focusVelocity;

    /// <summary>The camera through which cut-scenes are seen.</summary>
    public static Camera? RenderCamera => Camera.Main;

    public required ICameraGuide Subject { get; init; }

    /// <summary>In order of time. The last one holds for as long as the cut-scene is left playing.</summary>
    public required IReadOnlyList<Shot> Shots { get; init; }

    public bool IsPlaying { get; private set; }

    /// <summary>The scaled seconds that it has played.</summary>
    public float Time { get; private set; }

    protected override int Order => LateOrder;

    /// <summary>Starts it, or takes it up where it was paused.</summary>
    public void Play() => IsPlaying = true;

    public void Pause() => IsPlaying = false;

    protected override void OnLateFrame()
    {
        if (!IsPlaying || RenderCamera?.Object is not { } camera)
            return;

        Time += DeltaTime;
        var shot = ShotAt(Time);
        var focus = _focus ?? camera.Position + camera.Forward * shot.Distance;
        _focus = focus = Damping.Towards(focus, Subject.FocusIn(Smoothing), ref _focusVelocity, Smoothing, DeltaTime);
        camera.Angles = shot.Angles;
        camera.Position = focus - camera.Forward * shot.Distance;
    }

    private Shot ShotAt(float time)
    {
        for (var i = 1; i < Shots.Count; i++)
        {
            var (from, to) = (Shots[i - 1], Shots[i]);
            if (time >= to.Time)
                continue;

            var eased = (1 - MathF.Cos(MathF.PI * Math.Max(0, time - from.Time) / (to.Time - from.Time))) / 2;
            return new Shot(
                time, float.Lerp(from.Distance, to.Distance, eased), Vector3.Lerp(from.Angles, to.Angles, eased));
        }

        return Shots[^1];
    }
}
