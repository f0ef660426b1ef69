namespace Torlinde.State;

/// <summary>One ball, step or tube skin.</summary>
public sealed class SkinResourceInfor
{
    public required int Id;
    public Sprite? Icon;
    public Material? Material;

    /// <summary>The colour of the light that a ball carries; steps and tubes have none.</summary>
    public Rgba ColorLight;

    internal static SkinResourceInfor Load(int id, string materialPath, string iconPath) => new()
    {
        Id = id,
        Material = Resources.Load<Material>(materialPath),
        Icon = Resources.Load<Sprite>(iconPath),
    };
}
