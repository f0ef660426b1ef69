namespace Torlinde.Engine.Scenes;

/// <summary>Angles in degrees, and rotations as three of them: about z first, then x, then y.</summary>
public static class Angle
{
    public const float Turn = 360;

    /// <summary>The same direction, from 0 up to 360.</summary>
    public static float Positive(float degrees)
    {
        var wrapped = degrees - Turn * MathF.Floor(degrees / Turn);
        return wrapped < Turn ? wrapped : 0;
    }

    /// <summary>The shortest turn from one direction to another, from -180 to 180.</summary>
    public static float Shortest(float from, float to) => Positive(to - from + Turn / 2) - Turn / 2;

    public static Quaternion Rotation(Vector3 degrees)
    {
        var radians = Vector3.DegreesToRadians(degrees);
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    public static Quaternion AboutZ(float degrees) => Rotation(new Vector3(0, 0, degrees));

    public static Vector3 Of(Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var degrees = Vector3.RadiansToDegrees(new Vector3(
            MathF.Asin(Math.Clamp(-m.M32, -1, 1)), MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22)));
        return new Vector3(Positive(degrees.X), Positive(degrees.Y), Positive(degrees.Z));
    }
}
