namespace Torlinde.Content.Kit;

/// <summary>Scraps of coloured paper that tumble down through its box and fade on the way.</summary>
public sealed class Confetti : Visual
{
    private const int Count = 44;
    private const float Sway = 26;

    private static readonly Vector2 Scrap = new(24, 13);
    private static readonly Rgba[] Colors = [Palette.Gold, Palette.Pink, Palette.Cyan, Palette.Violet, Palette.Green];

    private float _seconds;

    public override void Draw(UiPainter painter)
    {
        for (var i = 0; i < Count; i++)
        {
            // Irrational steps scatter the scraps evenly. Each waits its turn above the box before its first fall.
            var pace = i * 0.3271f % 1;
            var way = _seconds * (0.16f + 0.14f * pace) - i * 0.618f % 1 * 0.8f + 0.2f;
            if (way < 0)
                continue;

            var (fallen, phase) = (way % 1, _seconds * (2 + 3 * pace) + i);
            var centre = Box.Rect.At(new Vector2(i * 0.7549f % 1, 1 - fallen))
                + Sway * MathF.Sin(phase / 2) * Vector2.UnitX;
            var pose = Matrix3x2.CreateScale(Scrap * new Vector2(1, MathF.Cos(phase)) * (0.7f + 0.5f * pace))
                * Matrix3x2.CreateRotation(phase / 3) * Matrix3x2.CreateTranslation(centre);
            var color = Colors[i % Colors.Length].WithAlpha(Math.Min(0.9f, Math.Min(10 * fallen, 2 * (1 - fallen))));
            UiVertex Corner(Vector2 corner) => new(Vector2.Transform(corner - Anchor.Centre, pose), corner, color);
            painter.Quad(null, 1,
                Corner(Anchor.BottomLeft), Corner(Anchor.BottomRight), Corner(Anchor.TopRight), Corner(Anchor.TopLeft));
        }
    }

    protected override void OnActivate() => _seconds = 0;

    protected override void OnAnimate() => _seconds += Clock.RealDelta;
}
