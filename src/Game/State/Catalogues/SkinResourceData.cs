namespace Torlinde.State;

/// <summary>The catalogue of ball skins.</summary>
public sealed class SkinResourceData
{
    private const int SkinCount = 30;

    public List<SkinResourceInfor> SkinResourceInfors = [];

    public Material? GetSkinMaterialResourceInfor(int id) => Row(id)?.Material;

    public Sprite? GetSkinIconResourceInfor(int id) => Row(id)?.Icon;

    public Rgba GetSkinColorLightResourceInfor(int id) => Row(id)?.ColorLight ?? Rgba.Black;

    /// <summary>Replaces the rows with the art found among the resources. Light colours are set by hand.</summary>
    public void FillData()
    {
        SkinResourceInfors.Clear();
        for (var id = 1; id <= SkinCount; id++)
            SkinResourceInfors.Add(SkinResourceInfor.Load(id, $"BallMaterials/Ball {id}", $"Balls/ball{id}"));
    }

    private SkinResourceInfor? Row(int id) => SkinResourceInfors.Find(row => row.Id == id);
}
