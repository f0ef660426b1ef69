namespace Torlinde.Workshop.Services;

/// <summary>Lets a scripted service answer later, whatever the game's time is doing.</summary>
internal sealed class ScriptTimer : Component
{
    public static ScriptTimer Start()
    {
        Stage.AboveGame.Holding(new SceneObject(nameof(ScriptTimer)).With(new ScriptTimer()).As(out var timer));
        return timer;
    }

    public void After(float seconds, Action call) => CallAfter(seconds, call);
}
