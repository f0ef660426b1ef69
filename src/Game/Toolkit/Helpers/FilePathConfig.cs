namespace Torlinde.Toolkit;

/// <summary>
/// Where the authors' tools find each area of the framework, from the top of the repository: what builds its service,
/// its keys, its resource table and the table that a service can be given directly.
/// </summary>
public static class FilePathConfig
{
    public static string FilePathRoot => "";

    public static string AudioManagerTemplate => Content("Scenes/PersistentRoot");
    public static string eAudioName => Game("Framework/Audio/eSoundName");
    public static string AudioTable => Content("Tables/AudioResources");
    public static string AudioTableAsset => Game("Framework/Audio/AudioTables");

    public static string PoolingManagerTemplate => Content("Scenes/SceneParts");
    public static string eTemplatePool => Game("Framework/Pooling/eTemplatePool");
    public static string PoolingTable => Content("Tables/PoolTable");
    public static string PoolingTableAsset => Game("Framework/Pooling/PoolTables");

    public static string CanvasPrefManagerTemplate => Content("Scenes/SceneParts");
    public static string eUIName => Game("Framework/Screens/eUIName");
    public static string CanvasTable => Content("Tables/ScreenTable");
    public static string CanvasTableAsset => Game("Framework/Screens/ScreenTables");

    public static string GameDataManagerTemplate => Content("Scenes/PersistentRoot");
    public static string eData => Game("State/Player/eData");
    public static string GameDataControl => Game("Framework/Saving/GameDataControl");

    public static string SkeletalAnimationName => Game("Framework/Skeletons/MixSkinManager");
    public static string SkeletalNameAsset => Game("Toolkit/Skeletons/SkeletalNameSettings");

    private static string Game(string file) => $"{FilePathRoot}src/Game/{file}.cs";

    private static string Content(string file) => $"{FilePathRoot}src/Content/{file}.cs";
}
