namespace Torlinde.State;

/// <summary>
/// Performs every change of scene, as a rule behind the transition overlay. It posts <see cref="EventID.ResetTime"/>
/// before a load and <see cref="EventID.UpdateCanvas"/> once the new scene is active.
/// </summary>
public sealed partial class SceneLoadManager : SingletonComponent<SceneLoadManager>
{
    public const string nameSceneSpl = "SPL";
    public const string nameSceneGamePlay = "GamePlay";
    public const string nameSceneHome = "Home";
    public const string nameSceneRecord = "RecordScene";

    /// <summary>Followed by a level's number, the name of a scene of its own.</summary>
    public const string nameSceneLevel = "Level_";

    /// <summary>The scene that will be loaded when the cover is complete.</summary>
    private string? _awaitingCover;

    /// <summary>The first scene after the start scene.</summary>
    public void LoadSceneStart() => LoadSceneHome();

    public void LoadSceneHome(
        bool conditionActiveScene = true, SceneLoadMode mode = SceneLoadMode.Single, bool useTransitionFX = true) =>
        LoadSceneWithName(nameSceneHome, conditionActiveScene, mode, useTransitionFX);

    public void LoadSceneGamePlay(
        bool conditionActiveScene = true, SceneLoadMode mode = SceneLoadMode.Single, bool useTransitionFX = true) =>
        LoadSceneWithName(nameSceneGamePlay, conditionActiveScene, mode, useTransitionFX);

    public void LoadSceneLevel(
        int level, bool conditionActiveScene = true, SceneLoadMode mode = SceneLoadMode.Single,
        bool useTransitionFX = false) =>
        LoadSceneWithName($"{nameSceneLevel}{level}", conditionActiveScene, mode, useTransitionFX);

    public void LoadCurrentScene(
        bool conditionActiveScene = true, SceneLoadMode mode = SceneLoadMode.Single, bool useTransitionFX = false)
    {
        SetConditionActiveScene(Stage.ActiveSceneName, conditionActiveScene);
        LoadSceneWithName(Stage.ActiveSceneName, conditionActiveScene, mode, useTransitionFX);
    }

    /// <param name="conditionActiveScene">
    /// If false, the loaded scene waits for <see cref="SetActiveScene"/>. Behind the overlay it never waits.
    /// </param>
    public void LoadSceneWithName(
        string _name, bool conditionActiveScene = true, SceneLoadMode mode = SceneLoadMode.Single,
        bool useTransitionFX = true)
    {
        GameConfig.Instance.isRecord = _name == nameSceneRecord;
        if (useTransitionFX)
        {
            _awaitingCover = _name;
            ActiveTransitionLoadScene(() => LoadBehindCover(_name, mode));
            return;
        }

        SetConditionActiveScene(_name, conditionActiveScene);
        LoadAsyncScene(_name, mode);
    }

    /// <summary>Releases a load that is being held.</summary>
    public void SetActiveScene(string nameScene)
    {
        if (GetSceneInfo(nameScene) is not null)
            SetConditionActiveScene(nameScene, true);
    }

    /// <summary>
    /// Releases the held load of the first scene: the current level's at the first launch, else "Home".
    /// </summary>
    public void ActiveSceneStart() =>
        SetActiveScene(API.isFirstOpenTime ? $"{nameSceneLevel}{GameData.Instance.CurrentLevel}" : nameSceneHome);

    public void UnloadSceneWithName(string _name, Action? callBack = null) => UnloadAsyncScene(_name, callBack);

    public void ActiveTransitionLoadScene(Action? callBack = null) =>
        LoadingTransitionFX.Find()?.ActiveLoading(LoadingTransitionFX.TransitionType.Type3, callBack);

    public void DisableTransitionLoadScene(Action? callBack = null) =>
        LoadingTransitionFX.Find()?.DisableLoading(callBack);

    private void LoadBehindCover(string name, SceneLoadMode mode)
    {
        _awaitingCover = null;
        SetConditionActiveScene(name, true).callbackEndLoadScene += () =>
        {
            // A scene may ask for another in its first frame, and uncovering now would drop that request.
            if (_awaitingCover is null || _awaitingCover == name)
                DisableTransitionLoadScene();
        };
        // With no scene to wait for, the cover would never lift.
        if (!LoadAsyncScene(name, mode))
            DisableTransitionLoadScene();
    }
}
