namespace Torlinde.State;

/// <summary>The catalogue of step types.</summary>
public sealed class StepTypeResourceData
{
    public List<StepTypeInfo> listStepTypeInfo = [];

    public StepTypeInfo? GetStepTypeInfoByID(int id) => listStepTypeInfo.Find(row => row.id == id);
}

/// <summary>One step type's name and picture.</summary>
public sealed record StepTypeInfo(int id, string nameStepType, Sprite stepTypeSprite);
