namespace Torlinde.Content.Levels;

/// <summary>The camera that shows a level. It looks a little downwards, so that the steps show their faces.</summary>
public static class PlayCamera
{
    private const float FieldOfView = 50, Pitch = -11;

    /// <summary>Levels are laid out for this shape; in a narrower window a ring would be cut off at the side.</summary>
    private const float LaidOutAspect = 9f / 16;

    /// <summary>
    /// A cut-scene's shots: the turn to the side and the share of the usual distance, each held in turn.
    /// </summary>
    private static readonly (float Yaw, float Roll, float Distance)[] Tour =
        [(0, 0, 1), (24, -3, 1.04f), (-22, 4, 1.04f), (0, 0, 1.3f), (-28, -4, 1.06f), (18, 5, 1.1f)];

    private static readonly float Distance = Sizes.ViewHeight / 2 / MathF.Tan(float.DegreesToRadians(FieldOfView / 2));

    public static FollowCamera Build() => Facing(Vector3.Zero).With(new FollowCamera());

    /// <summary>A camera that stays where it is.</summary>
    /// <param name="remoteness">Its distance, against the usual.</param>
    internal static Camera Facing(Vector3 point, float remoteness = 1)
    {
        var camera = new SceneObject("Camera") { LocalAngles = new Vector3(Pitch, 0, 0) };
        return camera.PlacedAt(point - camera.Forward * Distance * remoteness)
            .With(new Camera { FieldOfView = FieldOfView, LeastAspect = LaidOutAspect });
    }

    /// <summary>Swings about the ball for the whole of a song, from the usual view and back to it.</summary>
    internal static CutScene Swinging(ICameraGuide subject, float seconds)
    {
        const float SecondsAShot = 6;
        var last = (int)(seconds / SecondsAShot);
        var shots = Enumerable.Range(0, last + 1).Select(i =>
        {
            var (yaw, roll, distance) = Tour[i == last ? 0 : i % Tour.Length];
            return new Shot(i * SecondsAShot, distance * Distance, new Vector3(Pitch, yaw, roll));
        });
        return new SceneObject("Cut-scene").With(new CutScene { Subject = subject, Shots = [.. shots] });
    }
}
