namespace Torlinde.Content.Kit;

/// <summary>Scraps of coloured paper that tumble down through its box and fade on the way.</summary>
public sealed class Confetti : Visual
{
    private const int Count = 44;
    private const float Sway = 26;
    private const float MostAlpha = 0.9f;

    // In heights of the box: where the first and the last scrap begin, and over how much of its fall one fades.
    private const float FirstStart = 0.2f, LastStart = -0.6f;
    private const float FadeIn = 0.1f, FadeOut = 0.5f;

    // The farthest scrap and the nearest: heights of the box a second, radians a second, and size.
    private const float SlowestFall = 0.16f, QuickestFall = 0.3f;
    private const float SlowestTumble = 2, QuickestTumble = 5;
    private const float LeastScale = 0.7f, MostScale = 1.2f;

    private static readonly Vector2 Size = new(24, 13);
    private static readonly Rgba[] Colors = [Palette.Gold, Palette.Pink, Palette.Cyan, Palette.Violet, Palette.Green];

    private float _seconds;

    public override void Draw(UiPainter painter)
    {
        for (var i = 0; i < Count; i++)
        {
            var scrap = new Scatter(i);
            var way = float.Lerp(FirstStart, LastStart, scrap.Turn)
                + _seconds * float.Lerp(SlowestFall, QuickestFall, scrap.Nearness);
            if (way < 0)
                continue;

            var fallen = way % 1;
            var pose = Pose(scrap, fallen, _seconds * float.Lerp(SlowestTumble, QuickestTumble, scrap.Nearness) + i);
            var alpha = Math.Min(MostAlpha, Math.Min(fallen / FadeIn, (1 - fallen) / FadeOut));
            var color = Colors[i % Colors.Length].WithAlpha(alpha);
            UiVertex Corner(Vector2 corner) => new(Vector2.Transform(corner - Anchor.Centre, pose), corner, color);
            painter.Quad(null, 1,
                Corner(Anchor.BottomLeft), Corner(Anchor.BottomRight), Corner(Anchor.TopRight), Corner(Anchor.TopLeft));
        }
    }

    protected override void OnActivate() => _seconds = 0;

    protected override void OnAnimate() => _seconds += Clock.RealDelta;

    /// <summary>A scrap flips over with its tumble, sways at half that rate and turns at a third of it.</summary>
    private Matrix3x2 Pose(Scatter scrap, float fallen, float tumble)
    {
        var size = Size * new Vector2(1, MathF.Cos(tumble)) * float.Lerp(LeastScale, MostScale, scrap.Nearness);
        var centre = Box.Rect.At(new Vector2(scrap.Across, 1 - fallen)) + Sway * MathF.Sin(tumble / 2) * Vector2.UnitX;
        return Matrix3x2.CreateScale(size) * Matrix3x2.CreateRotation(tumble / 3) * Matrix3x2.CreateTranslation(centre);
    }
}
