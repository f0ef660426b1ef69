namespace Torlinde.Gameplay;

/// <summary>Puts a song's level into the scene.</summary>
public sealed class LoadLevelManager : SingletonComponent<LoadLevelManager>
{
    public string levelPath = "Levels/MusicSong_";

    /// <param name="level">Not used: the level is always the current song's.</param>
    public void LoadLevelByTemplate(int level, SceneObject? parent)
    {
        var path = FormattableString.Invariant($"{levelPath}{GameData.Instance.CurrentLevel}");
        if (Resources.LoadTemplate<IScenePart>(path) is not { } template)
        {
            Log.Error($"There is no level at {path}.");
            SceneLoadManager.Instance.LoadSceneHome();
            return;
        }

        var loaded = template.Create(parent).Object;
        (loaded.Position, loaded.Rotation) = (Vector3.Zero, Quaternion.Identity);
    }

    /// <summary>For a level that is a scene of its own.</summary>
    public void LoadByScene(int level) => SceneLoadManager.Instance.LoadSceneLevel(level, useTransitionFX: false);
}
