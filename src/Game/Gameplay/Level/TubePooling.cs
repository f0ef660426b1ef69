namespace Torlinde.Gameplay;

/// <summary>The pooled copy of a step that rises into place while its ring closes.</summary>
public sealed class TubePooling : BasePooling
{
    public required StepController _stepController;

    public StepController StepController => _stepController;
}
