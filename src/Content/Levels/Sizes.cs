namespace Torlinde.Content.Levels;

/// <summary>
/// The measures that every level shares, in world units. The play camera sees about 9.7 by 17.2 of them.
/// </summary>
public static class Sizes
{
    public const float Gravity = 22;
    public const float BallRadius = 0.4f;
    public const float TubeRadius = 0.5f;

    /// <summary>A ring's radius on its beat, when it just holds the step and the ball.</summary>
    public const float RingRadius = 1.15f;

    /// <summary>From the middle of a gate to each post.</summary>
    public const float GateReach = 1.25f;

    public const float FinishRadius = 1.5f;

    /// <summary>Where the wall stands, behind the plane z = 0 in which the ball flies.</summary>
    public const float WallZ = -1.3f;

    public const float ViewHeight = 17.2f;
    public const float ViewWidth = ViewHeight * 9 / 16;

    /// <summary>
    /// The share of the picture's height, at its top, that lies under the score and the progress bar.
    /// </summary>
    public const float HudShare = 0.15f;

    public static readonly Vector3 Step = new(1.5f, 0.48f, 0.9f);
}
