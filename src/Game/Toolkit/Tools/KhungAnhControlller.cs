namespace Torlinde.Toolkit;

/// <summary>In the Workshop, keeps a picture's frame a little larger than the picture.</summary>
public sealed class KhungAnhControlller : Component
{
    private const float Border = 1.5f, Thickness = 0.01f;

    /// <summary>The picture.</summary>
    public required SpriteView anh;

    /// <summary>The frame, one unit square.</summary>
    public required SceneObject khung;

    protected override void OnLateFrame()
    {
        if (Machine.IsEditor)
            khung.LocalScale = new Vector3(anh.Size + new Vector2(Border), Thickness);
    }
}
