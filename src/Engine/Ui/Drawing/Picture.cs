namespace Torlinde.Engine.Ui;

/// <summary>How a picture that is only partly filled shows it.</summary>
public enum FillShape
{
    /// <summary>From the left.</summary>
    Horizontal,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}

/// <summary>
/// Shows a sprite. One that has a border is sliced to fill the box; any other is fitted into it, or stretched.
/// </summary>
public class Picture : Visual
{
    private static readonly Rect Whole = new(0, 0, 1, 1);

    /// <summary>With none, nothing is drawn.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>Authored: other sprites that it may be given, which are drawn ahead when its screen is made ready.</summary>
    public IReadOnlyList<Sprite>? MayShow { get; set; }

    public bool KeepsAspect { get; set; } = true;

    public FillShape FillShape { get; init; }

    public float FillAmount
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    public Tween FillTo(float amount, float seconds) =>
        this.TweenNumber(() => FillAmount, amount, seconds, value => FillAmount = value);

    /// <summary>Gives the box the size that the sprite was drawn at.</summary>
    public void TakeSpriteSize() => Box.Size = Sprite?.Size ?? Box.Size;

    public override void Draw(UiPainter painter)
    {
        var area = Box.Rect;
        if (Sprite is not { } sprite || area.IsEmpty)
            return;

        var filled = new Rect(0, 0, FillAmount, 1);
        if (sprite.Border != Vector2.Zero)
        {
            DrawSliced(painter, sprite, area, filled);
            return;
        }

        var fit = area.Size / sprite.Size;
        var scale = KeepsAspect ? Math.Min(fit.X, fit.Y) : Math.Max(fit.X, fit.Y);
        if (KeepsAspect)
            area = new Rect(area.Centre - sprite.Size * scale / 2, sprite.Size * scale);

        if (FillShape == FillShape.Radial && FillAmount < 1)
            DrawSweep(painter, sprite, scale, area);
        else
            DrawPart(painter, sprite, scale, area, filled, filled);
    }

    internal override void DrawWhatItMayShow(UiPainter painter)
    {
        var shown = Sprite;
        foreach (var other in MayShow ?? [])
        {
            Sprite = other;
            Draw(painter);
        }

        Sprite = shown;
    }

    private void DrawSliced(UiPainter painter, Sprite sprite, Rect area, Rect filled)
    {
        // In a box too small for them the corners shrink, and keep their shape.
        var room = area.Size / Vector2.Max(2 * sprite.Border, Vector2.One);
        var edge = sprite.Border * Math.Min(1, Math.Min(room.X, room.Y)) / area.Size;
        var uvEdge = sprite.Border / sprite.Size;
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var (part, uv) = (Slice(edge, column, row), Slice(uvEdge, column, row));
                var shown = part.Intersect(filled);
                uv = uv with { Size = uv.Size * shown.Size / part.Size };
                DrawPart(painter, sprite, Math.Min(1, room.Y), area, shown, uv);
            }
        }
    }

    private static Rect Slice(Vector2 edge, int column, int row)
    {
        static float Line(float edge, int index) => index switch { 0 => 0, 1 => edge, 2 => 1 - edge, _ => 1 };

        return Rect.Between(
            new Vector2(Line(edge.X, column), Line(edge.Y, row)),
            new Vector2(Line(edge.X, column + 1), Line(edge.Y, row + 1)));
    }

    /// <summary>A fan of triangles from the centre to the edge, an eighth of a turn each.</summary>
    private void DrawSweep(UiPainter painter, Sprite sprite, float scale, Rect area)
    {
        const float Eighth = 0.125f;

        UiVertex OnEdge(float turn)
        {
            var (sin, cos) = MathF.SinCos(turn * MathF.Tau);
            var point = Whole.Centre + new Vector2(sin, cos) / (2 * Math.Max(Math.Abs(sin), Math.Abs(cos)));
            return VertexAt(area, point, point);
        }

        var centre = VertexAt(area, Whole.Centre, Whole.Centre);
        for (var turn = 0f; turn < FillAmount; turn += Eighth)
            painter.Quad(sprite, scale, centre, OnEdge(Math.Min(FillAmount, turn + Eighth)), OnEdge(turn), centre);
    }
}
