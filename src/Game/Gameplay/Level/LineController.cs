namespace Torlinde.Gameplay;

/// <summary>One tube that the ball rides through. Its children are the tube itself and its two caps.</summary>
public sealed class LineController : Component
{
    public MeshView? _splineMeshRenderer;
    public MeshView? _startSkinMeshRenderer, _endSkinMeshRenderer;

    /// <summary>A view holds its own mesh, so these are the caps' views again.</summary>
    public MeshView? _startSkinMesh, _endSkinMesh;

    private static SplineSkinData _skinData => GameConfig.Instance.SplineSkinData;

    /// <summary>Gives the tube a material; none leaves it as it is.</summary>
    public void Dress(Material? material)
    {
        if (material is not null)
            ViewOf(0).Material = material;
    }

    /// <summary>Applies the spline skin at a position of the catalogue: the tube's glow, and the caps.</summary>
    public void SetSplineSkinID(int splineSkinID)
    {
        Log.Error(FormattableString.Invariant($"<color=green> Set Skin ống, ID: {splineSkinID}</color>"));
        _splineMeshRenderer = ViewOf(0);
        _startSkinMesh = _startSkinMeshRenderer = ViewOf(1);
        _endSkinMesh = _endSkinMeshRenderer = ViewOf(2);

        var skin = _skinData.skinData[splineSkinID];
        _splineMeshRenderer.OwnMaterial.SetColor(LevelController.EmissionColor2, skin.skinColor * RingColors.Neon);
        _startSkinMeshRenderer.Material = _endSkinMeshRenderer.Material = skin.skinMaterial;
        _startSkinMesh.Mesh = _endSkinMesh.Mesh = skin.skinMesh;
    }

    public void RotateLine(int angle) => Object.Angles = Object.Angles with { Z = angle };

    private MeshView ViewOf(int child) => Object.Children[child].Get<MeshView>();
}
