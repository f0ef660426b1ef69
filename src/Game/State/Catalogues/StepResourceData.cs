namespace Torlinde.State;

/// <summary>The catalogue of step skins.</summary>
public sealed class StepResourceData
{
    private const int SkinCount = 8;

    public List<SkinResourceInfor> StepResourceInfors = [];

    /// <summary>The names of the materials, from that of skin 1 on.</summary>
    public string[] _stepName = ["Vip2", "Vip1", "Jade", "Gold", "Fabric", "Copper", "Steel", "Glass"];

    public Material? GetStepMaterialResourceInfor(int id) => Row(id)?.Material;

    public Sprite? GetStepIconResourceInfor(int id) => Row(id)?.Icon;

    /// <summary>Replaces the rows with the art found among the resources.</summary>
    public void FillData()
    {
        StepResourceInfors.Clear();
        for (var id = 1; id <= SkinCount; id++)
            StepResourceInfors.Add(SkinResourceInfor.Load(id, $"StepMaterials/{_stepName[id - 1]}", $"Steps/step{id}"));
    }

    private SkinResourceInfor? Row(int id) => StepResourceInfors.Find(row => row.Id == id);
}
