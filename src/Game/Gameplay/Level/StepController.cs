namespace Torlinde.Gameplay;

/// <summary>One step of a level, or the rising copy of one.</summary>
public sealed class StepController : Component
{
    private const int ModelChild = 0, TaggedChild = 3, RingChild = 5;

    public required MeshView meshModel;

    /// <summary>In a custom level the step carries a ring.</summary>
    public bool circlePoint;

    /// <summary>Glows that are shown in the colour the step is lit with.</summary>
    public SpriteView? light1, light2;

    public bool CirclePoint => circlePoint;

    public SceneObject Model => Object.Children[ModelChild];

    public SceneObject TaggedPart => Object.Children[TaggedChild];

    public SceneObject Ring => Object.Children[RingChild];

    /// <summary>A skin that the catalogue lacks leaves the step as it is.</summary>
    public void SetUp(Material? material) => meshModel.Material = material ?? meshModel.Material;
}
