namespace Torlinde.State;

/// <summary>The catalogue of tube skins.</summary>
public sealed class TubeResourceData
{
    private const int SkinCount = 6;

    public List<SkinResourceInfor> TubeResourceInfors = [];

    public Material? GetTubeMaterialResourceInfor(int id) => Row(id)?.Material;

    public Sprite? GetTubeIconResourceInfor(int id) => Row(id)?.Icon;

    /// <summary>Replaces the rows with the art found among the resources.</summary>
    public void FillData()
    {
        TubeResourceInfors.Clear();
        for (var id = 1; id <= SkinCount; id++)
            TubeResourceInfors.Add(SkinResourceInfor.Load(id, $"TubeMaterials/Line{id}", $"Tubes/tube{id}"));
    }

    private SkinResourceInfor? Row(int id) => TubeResourceInfors.Find(row => row.Id == id);
}
