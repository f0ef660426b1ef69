namespace Torlinde.State;

/// <summary>The looks that a tube in a level can be given, chosen by position.</summary>
public sealed class SplineSkinData
{
    public List<SkinData> skinData = [];

    /// <summary>The mesh and material of a tube's two caps, the colour it glows in, and its icon.</summary>
    public sealed class SkinData
    {
        public required Mesh skinMesh;
        public required Material skinMaterial;
        public required Rgba skinColor;
        public required Sprite skinSprite;
    }
}
