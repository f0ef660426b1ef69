namespace Torlinde.Content.Levels;

/// <summary>
/// The little level behind the home screen: down a few steps, and up again through a tube, without end.
/// </summary>
public static class HomeLevel
{
    private const float HopSeconds = 0.4375f, LaunchSeconds = 0.25f, LiftSeconds = 1.5f, DropSeconds = 0.3125f;

    /// <summary>From a little farther off than a song's level, it fits between the title and the buttons.</summary>
    private const float Remoteness = 1.14f;

    /// <summary>The level starts again at the origin, so that is where the ball meets the top step.</summary>
    private static readonly Vector2[] Landings =
        [new(0, 0), new(-2.3f, -0.3f), new(-4.5f, -1.9f), new(-2.1f, -3.2f), new(0.4f, -3.3f)];

    private static readonly Vector2 Launch = new(5.5f, 4.4f), Drop = new(-5, 0.2f);
    private static readonly Vector3 Middle = new(-0.55f, -2.42f, 0);

    /// <summary>It brings its own camera, which stays where it is.</summary>
    public static LevelController Build()
    {
        var layout = Loop();
        var level = LevelFrame.Build("Preview", layout, LevelStyles.Home, new SceneObject("Win").As(out var win))
            .Holding(win, PlayCamera.Facing(Middle, Remoteness))
            .Also(new LevelInHome());
        (level.isInHome, level.idNodeEnd) = (true, layout.Steps.Count);
        return level;
    }

    private static Layout Loop()
    {
        List<Hop> hops =
            [.. Landings.Zip(Landings.Skip(1), (from, to) => new Hop(Flight.Between(from, to, HopSeconds))), Lift()];
        var steps =
            hops.Select((hop, i) => StepPlace.Turning(hop.Landing.EndVelocity, hops[(i + 1) % hops.Count].Launch));
        return new Layout(hops, [.. steps], [.. hops.Select((_, i) => hops.Take(i + 1).Sum(hop => hop.Seconds))]);
    }

    /// <summary>
    /// The ride from the bottom step to the top one: a curve that leaves and joins the two flights smoothly.
    /// </summary>
    private static Hop Lift()
    {
        const int Points = 48;
        var launch = new Flight(Landings[^1], Launch, LaunchSeconds);
        var drop = new Flight(Vector2.Zero, Drop, DropSeconds);
        drop = drop with { Start = Landings[0] - drop.End };

        var (entry, exit) = (launch.EndVelocity * LiftSeconds, Drop * LiftSeconds);
        var course = Enumerable.Range(0, Points + 1).Select(i => (float)i / Points).Select(t => new Vector3(
            Vector2.Lerp(launch.End, drop.Start, t * t * (3 - 2 * t)) + t * (1 - t) * ((1 - t) * entry - t * exit), 0));
        return new Hop(launch, new Ride(new Spline(course), LiftSeconds, Drop), drop);
    }
}
