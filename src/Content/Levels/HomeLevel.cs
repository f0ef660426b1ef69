namespace Torlinde.Content.Levels;

/// <summary>The little level behind the home screen: down a few steps, and up again through a tube, without end.</summary>
public static class HomeLevel
{
    private const float HopSeconds = 0.5f, LaunchSeconds = 0.3125f, LiftSeconds = 1.875f, DropSeconds = 0.3125f;

    /// <summary>The level starts again at the origin, so that is where the ball meets the top step.</summary>
    private static readonly Vector2[] Landings = [new(0, 0), new(-3, -0.9f), new(-0.6f, -2.5f), new(-2.7f, -3.7f), new(0.1f, -4.4f)];

    private static readonly Vector2 Launch = new(5, 2.6f), Drop = new(-4.2f, -0.5f);
    private static readonly Vector3 Middle = new(0.2f, -1.9f, 0);

    /// <summary>It brings its own camera, which stays where it is.</summary>
    public static LevelController Build()
    {
        var layout = Loop();
        var level = LevelFrame.Build("Preview", layout, LevelStyles.Home, new SceneObject("Win").As(out var win))
            .Holding(win, PlayCamera.Facing(Middle))
            .Also(new LevelInHome());
        (level.isInHome, level.idNodeEnd) = (true, layout.Steps.Count);
        return level;
    }

    private static Layout Loop()
    {
        List<Hop> hops = [.. Landings.Zip(Landings.Skip(1), (from, to) => new Hop(Flight.Between(from, to, HopSeconds))), Lift()];
        var steps = hops.Select((hop, i) => StepPlace.Turning(hop.Landing.EndVelocity, hops[(i + 1) % hops.Count].Launch));
        return new Layout(hops, [.. steps], [.. hops.Select((_, i) => hops.Take(i + 1).Sum(hop => hop.Seconds))]);
    }

    /// <summary>The ride from the bottom step to the top one: a curve that leaves and joins the two flights smoothly.</summary>
    private static Hop Lift()
    {
        const int Points = 48;
        const float Sweep = 1.15f;
        var launch = new Flight(Landings[^1], Launch, LaunchSeconds);
        var drop = new Flight(Vector2.Zero, Drop, DropSeconds);
        drop = drop with { Start = Landings[0] - drop.End };

        var (entry, exit) = (launch.EndVelocity * LiftSeconds * Sweep, Drop * LiftSeconds * Sweep);
        var course = Enumerable.Range(0, Points + 1).Select(i => (float)i / Points).Select(t => new Vector3(
            Vector2.Lerp(launch.End, drop.Start, t * t * (3 - 2 * t)) + t * (1 - t) * ((1 - t) * entry - t * exit), 0));
        return new Hop(launch, new Ride(new Spline(course), LiftSeconds, Drop), drop);
    }
}
