using Torlinde.Data;

namespace Torlinde.State;

/// <summary>The game's constants, two flags that last for the run, and the content catalogues by id.</summary>
public sealed class GameConfig : SingletonComponent<GameConfig>
{
    /// <summary>The number of songs; their ids count from 0.</summary>
    public const int TotalLevel = 31;

    /// <summary>The wins that earn a victory skin.</summary>
    public const int MaxCountSkinProgressVictory = 3;

    /// <summary>Authored data that nothing reads.</summary>
    public static readonly int[] listTypeSkinDaily = [3];

    /// <summary>The direct network has shown an interstitial in this run.</summary>
    public static bool ShowFirstInterDirect;

    public required DataSong dataSong;
    public required SkinResourceData SkinResourceData;
    public required StepResourceData StepResourceData;
    public required TubeResourceData TubeResourceData;
    public required LanguageResourceData LanguageResourceData;
    public required MusicCategoryResourceData MusicCategoryResourceData;
    public required BackgroundResourceData BackgroundResourceData;
    public required SplineSkinData SplineSkinData;
    public required StepTypeResourceData StepTypeResourceData;
    public required StepColorResourceData StepColorResourceData;

    /// <summary>The scene being loaded or shown is the record scene.</summary>
    public bool isRecord;

    static GameConfig() => RunStatics.OnLaunch(() => ShowFirstInterDirect = false);

    public Material? GetSkinMaterial(int id) => SkinResourceData.GetSkinMaterialResourceInfor(id);

    public Sprite? GetSkinIcon(int id) => SkinResourceData.GetSkinIconResourceInfor(id);

    public Rgba GetSkinColorLight(int id) => SkinResourceData.GetSkinColorLightResourceInfor(id);

    public Material? GetStepMaterial(int id) => StepResourceData.GetStepMaterialResourceInfor(id);

    public Sprite? GetStepIcon(int id) => StepResourceData.GetStepIconResourceInfor(id);

    public Material? GetTubeMaterial(int id) => TubeResourceData.GetTubeMaterialResourceInfor(id);

    public Sprite? GetTubeIcon(int id) => TubeResourceData.GetTubeIconResourceInfor(id);

    public string? GetLanguageName(int id) => LanguageResourceData.GetLanguageResourceInforName(id);

    public string GetNameSong(int id) => Song(id).nameSong;

    public string GetNameVocalist(int id) => Song(id).nameVocalist;

    public Sprite GetImageSong(int id) => Song(id).songIcon;

    public eMusicName GetEnumMusicName(int id) => Song(id).enumSongName;

    public Sprite GetEnumIconCircleImage(int id) => Song(id).songCircleIcon;

    public string GetMusicCategoryName(int id) => MusicCategoryResourceData.GetMusicCategoryName(id);

    public Sprite? GetMusicCategoryIcon(int id) => MusicCategoryResourceData.GetMusicCategoryIcon(id);

    public BackgroundType? GetBackgroundTypeById(int id) => BackgroundResourceData.GetInfoBgrByID(id);

    public StepTypeInfo? GetStepTypeById(int id) => StepTypeResourceData.GetStepTypeInfoByID(id);

    public StepColorInfor? GetStepColorInforById(int id) => StepColorResourceData.GetStepColorInforByID(id);

    /// <summary>The row of a song that is known to exist.</summary>
    public InfoSong Song(int id) =>
        dataSong.GetInfoSongByID(id) ?? throw new ArgumentOutOfRangeException(nameof(id), id, "There is no such song.");
}
