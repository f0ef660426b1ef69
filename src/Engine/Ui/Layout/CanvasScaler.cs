namespace Torlinde.Engine.Ui;

/// <summary>Decides how many pixels a unit of the canvas on its object takes.</summary>
public sealed class CanvasScaler : Component
{
    /// <summary>Otherwise a unit is a pixel.</summary>
    public bool ScalesWithScreen { get; set; } = true;

    /// <summary>The size that the screens were laid out for.</summary>
    public Vector2 ReferenceSize { get; set; } = new(1080, 1920);

    /// <summary>0 keeps the reference width on the screen, 1 the reference height; between is a blend.</summary>
    public float Match { get; set; }

    public float PixelsPerUnit
    {
        get
        {
            var fit = Display.Size / ReferenceSize;
            return ScalesWithScreen ? MathF.Pow(fit.X, 1 - Match) * MathF.Pow(fit.Y, Match) : 1;
        }
    }
}
