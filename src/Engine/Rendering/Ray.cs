namespace Torlinde.Engine.Rendering;

/// <summary>A half line. Its direction has a length of 1.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + Direction * distance;
}
