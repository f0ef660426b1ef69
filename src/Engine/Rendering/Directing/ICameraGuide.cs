namespace Torlinde.Engine.Rendering;

/// <summary>
/// A component of a followed object that knows where it is bound, and so where a camera had best look.
/// </summary>
public interface ICameraGuide
{
    /// <summary>The point to have in the middle of the picture, so many seconds from now.</summary>
    Vector3 FocusIn(float seconds);
}
