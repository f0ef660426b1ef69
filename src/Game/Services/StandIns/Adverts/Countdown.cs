namespace Torlinde.Services;

/// <summary>Shows the seconds that are left of a wait, and then gives way to what was waited for.</summary>
public sealed class Countdown : Component
{
    private int _shown = -1;

    public required Picture Fill { get; init; }

    public required Label Number { get; init; }

    public required IScenePart Successor { get; init; }

    public void Show(float passed, float length)
    {
        Fill.FillAmount = passed / length;
        var left = Math.Max(0, (int)MathF.Ceiling(length - passed));
        if (left == _shown)
            return;

        Number.SetNumber(_shown = left);
        this.SetActive(left > 0);
        Successor.SetActive(left == 0);
    }
}
