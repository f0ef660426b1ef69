namespace Torlinde.Engine.Rendering;

/// <summary>
/// Looks along its object's -z at one layer of the world. Only the running camera of the highest priority is drawn.
/// Screen points are in pixels from the lower left of the game's area.
/// </summary>
public sealed class Camera : Component
{
    /// <summary>The first running camera that is marked as the main one.</summary>
    public static Camera? Main
    {
        get
        {
            var cameras = ActiveSet<Camera>.Members;
            for (var i = 0; i < cameras.Count; i++)
            {
                if (cameras[i].IsMain)
                    return cameras[i];
            }

            return null;
        }
    }

    /// <summary>The camera whose picture is drawn. Of equals, it is the one that was activated last.</summary>
    public static Camera? Shown
    {
        get
        {
            var cameras = ActiveSet<Camera>.Members;
            Camera? shown = null;
            for (var i = 0; i < cameras.Count; i++)
            {
                if (shown is null || cameras[i].Priority >= shown.Priority)
                    shown = cameras[i];
            }

            return shown;
        }
    }

    /// <summary>Switch it off for a camera that follows a cut-scene or shows a stage of its own.</summary>
    public bool IsMain { get; set; } = true;

    public int Priority { get; set; }

    public Layer Sees { get; set; }

    public bool IsOrthographic { get; set; }

    /// <summary>From the bottom of the picture to its top, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>Half the height that an orthographic camera sees.</summary>
    public float OrthographicSize { get; set; } = 5;

    public float NearPlane { get; set; } = 0.3f;

    public float FarPlane { get; set; } = 1000;

    /// <summary>What shows where there is no backdrop.</summary>
    public Rgba Background { get; set; } = Rgba.Black;

    /// <summary>
    /// On a screen narrower than this, a perspective camera sees more in height instead of less in width.
    /// </summary>
    public float LeastAspect { get; set; }

    public float Aspect => Display.Aspect;

    public Viewpoint Viewpoint
    {
        get
        {
            const float Least = 0.01f;
            var toWorld = Matrix4x4.CreateFromQuaternion(Object.Rotation) with { Translation = Object.Position };
            var far = Math.Max(FarPlane, NearPlane + Least);
            var height = 2 * Math.Max(OrthographicSize, Least);
            var angle = float.DegreesToRadians(Math.Clamp(FieldOfView, 1, 179));
            if (Aspect < LeastAspect)
                angle = 2 * MathF.Atan(MathF.Tan(angle / 2) * LeastAspect / Aspect);
            return new Viewpoint(toWorld, IsOrthographic
                ? Matrix4x4.CreateOrthographic(height * Aspect, height, NearPlane, far)
                : Matrix4x4.CreatePerspectiveFieldOfView(angle, Aspect, NearPlane, far));
        }
    }

    /// <summary>The pixel at which a point is seen, with its distance in front of the camera as z.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var view = Viewpoint;
        var clip = Vector4.Transform(point, view.ToClip);
        return new Vector3((clip.AsVector2() / clip.W + Vector2.One) / 2 * Display.Size, view.DepthOf(point));
    }

    /// <summary>The point seen at a pixel, <paramref name="depth"/> in front of the camera.</summary>
    public Vector3 ScreenToWorld(Vector2 pixel, float depth = 0) =>
        Viewpoint.PointAt(2 * pixel / Display.Size - Vector2.One, depth);

    /// <summary>The ray through a pixel, from the near plane.</summary>
    public Ray RayThrough(Vector2 pixel)
    {
        var origin = ScreenToWorld(pixel, NearPlane);
        return new Ray(origin, Vector3.Normalize(ScreenToWorld(pixel, NearPlane + 1) - origin));
    }

    protected override void OnActivate() => ActiveSet<Camera>.Join(this);

    protected override void OnDeactivate() => ActiveSet<Camera>.Leave(this);
}
