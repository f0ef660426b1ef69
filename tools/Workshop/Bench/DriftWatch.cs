namespace Torlinde.Workshop.Bench;

/// <summary>Compares the level's clock with its music in every frame in which the song runs at normal speed.</summary>
public sealed class DriftWatch : Component
{
    public double WorstMilliseconds { get; private set; }

    public static DriftWatch Start() =>
        Template.Of(() => new SceneObject("Drift watch").With(new DriftWatch())).Create();

    protected override void OnLateFrame()
    {
        var level = LevelController.Instance;
        var drift = 1000 * Math.Abs(level.TimeOnSet - level.audioSource.Position);
        if (Clock.Scale == 1 && level.startGame && level.indexStep < level.listTimeStep.Count)
            WorstMilliseconds = Math.Max(WorstMilliseconds, drift);
    }
}
