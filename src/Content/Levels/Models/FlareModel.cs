/*
 * Builds four separate flares under one parent and hands them to a StepFlares component. The
 * children of a flare are caught in variables as they are built, so that its Flare component can
 * drive them.
 */
namespace Torlinde.Content.Levels;

/// <summary>The flash, ripple and sparks with which the steps answer the ball.</summary>
internal static class FlareModel
{
    /// <summary>Enough for the quickest run of notes.</summary>
    private const int Count = 4;

    private static readonly ParticleStyle Sparks = new()
    {
        Burst = 12,
        Spread = 170,
        Radius = 0.4f,
        Speed = 10,
        Drag = 4,
        Gravity = 5,
        Size = 0.22f,
        Streak = 0.04f,
        Lifetime = 0.55f,
    };

    public static StepFlares Build()
    {
        // Made into an array at once, because a lazy sequence would build a second set of flares
        // when it was enumerated again.
        Flare[] flares = [.. Enumerable.Range(0, Count).Select(_ => One())];
        return new SceneObject("Flares").Holding(flares).With(new StepFlares { Flares = flares });
    }

    /// <summary>
    /// Its glows start out clear and its sparks do not play on activation, so a new flare stays
    /// dark until it is set off.
    /// </summary>
    private static Flare One() => new SceneObject("Flare")
        .Holding(
            Wall.Glow("Flash", SoftShapes.Glow, width: 2.2f, lightRange: 5.5f).As(out var flash),
            Wall.Glow("Ripple", Drawings.File("World/ripple"), width: 5).PlacedAt(Vector3.UnitZ * Sizes.WallZ)
                .As(out var ripple),
            new SceneObject("Sparks")
                .With(new Particles { Style = Sparks, PlaysOnActivation = false, SortingOrder = 1 })
                .As(out var sparks))
        .With(new Flare { Flash = flash, Ripple = ripple, Sparks = sparks });
}
