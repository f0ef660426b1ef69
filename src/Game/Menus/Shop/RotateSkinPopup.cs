namespace Torlinde.Menus;

/// <summary>The area over the shop's preview, in which a drag turns it by a degree a pixel.</summary>
public sealed class RotateSkinPopup : Component, IPressHandler, IDragHandler
{
    /// <summary>The last movement of the drag.</summary>
    public Vector2 delta;

    public void OnPointerDown(Pointer pointer) => SkinPopup.Instance.OnPointerDown();

    public void OnPointerUp(Pointer pointer)
    {
        SkinPopup.Instance.OnPointerUp(isLeft: delta.X <= 0);
        delta = Vector2.Zero;
    }

    public void OnDrag(Pointer pointer)
    {
        delta = pointer.Movement;
        SkinPopup.Instance.RotateObject?.LocalRotation *= Angle.Rotation(delta.X * Vector3.UnitY);
    }
}
