/*
 * Builds a rig with a single animation, in which the logo rises and sinks by 12 units while
 * sparkles flare up one after another. The sparkles are children of the logo, so they float along
 * with it.
 */
namespace Torlinde.Content.Screens.Start;

/// <summary>The logo, floating, with sparkles that take turns on its letters.</summary>
public static class LogoRig
{
    public const string Shine = "shine";

    /// <summary>
    /// One beat for each of the four sparkles; the count and this length belong together.
    /// </summary>
    private const float Seconds = 4 * WarmUpBounce.Beat;

    private static readonly Vector2[] Sparkles = [new(-405, 68), new(150, -62), new(-140, 60), new(412, 64)];

    public static Rig Build()
    {
        var rig = new Rig().Part("logo", Pictures.Logo, 1000);
        List<IKeyed> keys = [Keys.MoveY("logo", 0, 12, 0)];
        foreach (var (turn, place) in Sparkles.Index())
        {
            // Each sparkle starts a beat after the one before and lasts 4/3 beats, so neighbours
            // overlap by a third of a beat.
            var (name, lag) = ($"sparkle {turn}", turn * WarmUpBounce.Beat);
            rig.Part(name, Pictures.Sparkle, 130, place.X, place.Y, parent: "logo", additive: true);
            keys.Add(Keys.Scale(name, 0, 1, 0).During(0, Seconds / 3).Lagging(lag));
            keys.Add(Keys.Turn(name, 30, -60).During(0, Seconds / 3).Lagging(lag));
        }

        return rig.Animation(Shine, Seconds, keys);
    }
}
