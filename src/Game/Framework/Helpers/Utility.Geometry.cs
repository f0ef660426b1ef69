namespace Varnex;

public static partial class Utility
{
    /// <summary>A point behind a camera is moved forward by this many times its distance behind it.</summary>
    private const float JustPast = 1.01f;

    /// <summary>From 0 to 180; 0 if either vector has no length.</summary>
    public static float AngleInDeg(Vector3 from, Vector3 to) => from == Vector3.Zero || to == Vector3.Zero
        ? 0
        : float.RadiansToDegrees(MathF.Atan2(Vector3.Cross(from, to).Length(), Vector3.Dot(from, to)));

    /// <summary>Positive for a turn that is anticlockwise when the normal points at the viewer.</summary>
    public static float SignedAngleBetween(Vector3 from, Vector3 to, Vector3 normal) =>
        Vector3.Dot(normal, Vector3.Cross(from, to)) < 0 ? -AngleInDeg(from, to) : AngleInDeg(from, to);

    /// <summary>
    /// Where a point is on the screen. One behind the camera keeps its side instead of being mirrored.
    /// </summary>
    public static Vector2 WorldToScreenPointProjected(Camera camera, Vector3 point)
    {
        var ahead = Vector3.Dot(point - camera.Object.Position, camera.Object.Forward);
        return camera.WorldToScreen(ahead > 0 ? point : point - camera.Object.Forward * ahead * JustPast).AsVector2();
    }

    /// <summary>The object has been built but belongs to no scene.</summary>
    public static bool IsTemplate(IScenePart part) => !part.Object.IsInScene;

    public static void CopyRectTransform(Box from, Box to) =>
        to.Anchored(from.AnchorMin, from.AnchorMax, to.Pivot, from.AnchoredPosition).Sized(from.ExtraSize);

    /// <param name="save">Has no effect: meshes are generated whenever they are needed, and never stored.</param>
    public static Mesh CreateCube(float size, bool save = false)
    {
        const float Quarter = MathF.PI / 2;
        var face = Meshes.Quad(size, size).Transformed(Matrix4x4.CreateTranslation(0, 0, size / 2));
        Matrix4x4[] turns =
        [
            .. Enumerable.Range(0, 4).Select(side => Matrix4x4.CreateRotationY(side * Quarter)),
            Matrix4x4.CreateRotationX(Quarter), Matrix4x4.CreateRotationX(-Quarter),
        ];
        return Mesh.Combine(turns.Select(face.Transformed));
    }
}
