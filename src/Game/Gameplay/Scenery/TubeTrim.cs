namespace Torlinde.Gameplay;

/// <summary>
/// Keeps a tube's rails and collars in the colour of its glass, which skins, modes and challenges change.
/// </summary>
public sealed class TubeTrim : Component
{
    public required MeshView Glass;

    /// <summary>The material of the rails and collars, which is this tube's alone.</summary>
    public required Material Neon;

    protected override void OnLateFrame()
    {
        if (Glass.Material is { } glass)
            Neon.Emission = glass.Emission * RingColors.Neon;
    }
}
