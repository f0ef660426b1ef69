namespace Torlinde.Engine.Scenes;

/// <summary>Whether a loaded scene replaces the others or joins them.</summary>
public enum SceneLoadMode
{
    Single,
    Additive,
}

/// <summary>
/// A load or an unload under way. A load stops at <see cref="ReadyProgress"/> while activation is held.
/// </summary>
public sealed class SceneOperation
{
    public const float ReadyProgress = 0.9f;

    private readonly Func<bool> _isReady;
    private readonly Action _complete;

    internal SceneOperation(Func<bool> isReady, Action complete)
    {
        _isReady = isReady;
        _complete = complete;
    }

    public float Progress { get; private set; }

    public bool AllowsActivation { get; set; } = true;

    public bool IsDone { get; private set; }

    internal void Advance()
    {
        if (Progress < ReadyProgress)
        {
            Progress = _isReady() ? ReadyProgress : 0;
        }
        else if (AllowsActivation)
        {
            (Progress, IsDone) = (1, true);
            _complete();
        }
    }
}
