namespace Torlinde.State;

/// <summary>The catalogue of backgrounds.</summary>
public sealed class BackgroundResourceData
{
    public List<BackgroundType> listBgrType = [];

    public BackgroundType? GetInfoBgrByID(int _id) => listBgrType.Find(row => row.id == _id);
}

/// <summary>One background: its material, its picture, and whether it is a light one.</summary>
public sealed record BackgroundType(int id, bool isLight, Material bgMaterial, Sprite imageBgr);
