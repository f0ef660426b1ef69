namespace Torlinde.State;

/// <summary>The catalogue of step colours.</summary>
public sealed class StepColorResourceData
{
    public List<StepColorInfor> listStepColorResourceData = [];

    public StepColorInfor? GetStepColorInforByID(int id) => listStepColorResourceData.Find(row => row.id == id);
}

/// <summary>One step colour and its swatch.</summary>
public sealed record StepColorInfor(int id, Rgba color, Sprite spriteColor);
