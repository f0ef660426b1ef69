/*
 * Keeps an entry for each requested scene and runs loads and unloads as routines. An entry must be
 * registered through SetConditionActiveScene before LoadAsyncScene is called, since a load starts
 * only for a name found in the list. The load routine reads the entry's flag frame by frame, so
 * setting it later releases a held scene. The entry goes when its load ends or its scene is
 * unloaded.
 */
namespace Torlinde.State;

public sealed partial class SceneLoadManager
{
    private readonly List<SceneInfo> listSceneInfo = [];

    /// <summary>The first entry whose name contains the one asked for.</summary>
    private SceneInfo? GetSceneInfo(string nameScene) => listSceneInfo.Find(info => info.Matches(nameScene));

    private void RemoveSceneInfo(string nameScene)
    {
        if (listSceneInfo.FindLast(info => info.Matches(nameScene)) is { } last)
            listSceneInfo.Remove(last);
    }

    /// <summary>
    /// Reuses a matching entry, so calling again for a held scene with true releases it. The end
    /// callback is assigned here, not added to, so a caller with a further step must append it to
    /// the returned entry afterwards, as LoadBehindCover does.
    /// </summary>
    private SceneInfo SetConditionActiveScene(string nameScene, bool conditionActiveScene)
    {
        // For a held scene this preparation waits until the release, since a call with false skips
        // it.
        if (conditionActiveScene)
            SetBeforeActiveScene();

        if (GetSceneInfo(nameScene) is not { } info)
            listSceneInfo.Add(info = new SceneInfo { sceneName = nameScene });

        info.conditionActiveScene = conditionActiveScene;
        if (conditionActiveScene)
            info.callbackEndLoadScene = SetAfterActiveScene;
        return info;
    }

    private void SetBeforeActiveScene()
    {
        if (GameData.IsInstanceValid)
            GameData.Instance.SetDataFake();
        this.PostEvent(EventID.ResetTime);
    }

    private void SetAfterActiveScene() => this.PostEvent(EventID.UpdateCanvas);

    /// <summary>Starts an entry's load unless it is running, and says whether it is running now.</summary>
    private bool LoadAsyncScene(string _name, SceneLoadMode mode)
    {
        if (GetSceneInfo(_name) is not { } info)
            return false;

        if (info.loadingOperation is null)
            StartRoutine(WaitLoadAsyncScene(info, _name, mode));
        // Relies on StartRoutine running the routine up to its first yield, by which time the
        // operation is stored. It is still null if Stage.Load gave none, and the false result lets
        // LoadBehindCover lift its cover.
        return info.loadingOperation is not null;
    }

    private Routine WaitLoadAsyncScene(SceneInfo info, string _name, SceneLoadMode mode)
    {
        Log.Info($"Scene {_name} is loading...");
        if (Stage.Load(_name, mode) is not { } operation)
        {
            Log.Error($"Scene {_name} is Null");
            yield break;
        }

        info.loadingOperation = operation;
        // Holds the scene back once loaded, until the loop below finds it both ready and
        // permitted.
        operation.AllowsActivation = false;
        info.callbackStartLoadScene?.Invoke();
        while (!operation.IsDone)
        {
            if (operation.Progress >= SceneOperation.ReadyProgress && info.conditionActiveScene)
                operation.AllowsActivation = true;
            yield return Wait.NextFrame;
        }

        // Looked up only now, so a callback set while the scene was held still runs.
        info.callbackEndLoadScene?.Invoke();
        RemoveSceneInfo(_name);
    }

    /// <summary>
    /// The callback runs only after a completed unload; a scene that is not loaded, or an unload
    /// that cannot start, is logged without calling it.
    /// </summary>
    private void UnloadAsyncScene(string _name, Action? callBack)
    {
        if (Stage.IsLoaded(_name))
            StartRoutine(WaitUnloadScene(_name, callBack));
        else
            Log.Error($"Scene {_name} does not exist or has been activated");
    }

    private Routine WaitUnloadScene(string _name, Action? callBack)
    {
        RemoveSceneInfo(_name);
        if (Stage.Unload(_name) is not { } operation)
        {
            Log.Error($"Scene {_name} is Null");
            yield break;
        }

        yield return Wait.Until(() => operation.IsDone);
        callBack?.Invoke();
        Log.Info($"Scene {_name} is unloaded!!!");
    }

    /// <summary>A scene that has been asked for and is not yet active.</summary>
    private sealed class SceneInfo
    {
        public string sceneName = "";

        /// <summary>The scene may be activated as soon as it is ready.</summary>
        public bool conditionActiveScene;

        /// <summary>Null until the load has started.</summary>
        public SceneOperation? loadingOperation;

        /// <summary>A hook that nothing sets.</summary>
        public Action? callbackStartLoadScene = null;

        public Action? callbackEndLoadScene;

        public bool Matches(string name) => sceneName.Contains(name, StringComparison.Ordinal);
    }
}
