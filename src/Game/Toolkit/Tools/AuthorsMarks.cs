namespace Torlinde.Toolkit;

/// <summary>Authored data that names the scene to try things in. Nothing reads it.</summary>
public sealed class SceneOrder
{
    public SceneDefinition? _simulationScene;
}

/// <summary>Marks a tube that wears a skin. It does nothing.</summary>
public sealed class SplineSkin : Component;

/// <summary>Marks something to tap. It does nothing.</summary>
public sealed class TapObjectController : Component;
