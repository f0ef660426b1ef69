namespace Torlinde.Gameplay;

/// <summary>Sets off a flare on each step as the level lights it. A few flares serve the whole level in turn.</summary>
public sealed class StepFlares : Component
{
    public required Flare[] Flares;

    private int _lit, _turn;

    /// <summary>After the level, which lights the steps.</summary>
    protected override int Order => 1;

    protected override void OnFixedStep()
    {
        var level = LevelController.Instance;
        if (level.indexStep == _lit)
            return;

        _lit = level.indexStep;
        if (_lit > 0)
            Flares[_turn++ % Flares.Length].Strike(level.parentBac.Children[_lit - 1].Get<StepController>());
    }
}
