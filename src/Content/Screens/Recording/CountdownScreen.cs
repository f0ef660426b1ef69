namespace Torlinde.Content.Screens.Recording;

/// <summary>The numbers before a recorded song. They block nothing, so a recording can begin early.</summary>
public static class CountdownScreen
{
    private const int First = 3;
    private const float Size = 380;

    public static CoutDownPopup Build() => Group("Countdown", Box.New("Dial", new Vector2(Size)).At(0, 460).Holding(
        Glow(Palette.Cyan.WithAlpha(0.4f), Size * 1.9f),
        Shape(Shapes.Disc, Palette.Ink.WithAlpha(0.8f)),
        Shape(Shapes.Ring(4), Palette.Line),
        Group("Hand").With(new Picture { Sprite = Shapes.Ring(4), FillShape = FillShape.Radial, Color = Palette.Cyan })
            .Also(new SecondHand()),
        Image(null, Size * 0.68f).As(out var number).Also(new Beating())))
        .With(new CoutDownPopup
        {
            textSprite = number,
            listSpriteText = [.. Enumerable.Range(0, First + 1).Select(Pictures.Digit)],
            maxSecond = First,
        });

    /// <summary>Fills its ring once a second.</summary>
    private sealed class SecondHand : Motion
    {
        protected override void Pose(float seconds) => Object.Get<Picture>().FillAmount = seconds % 1;
    }

    /// <summary>Lets its object spring up once a second.</summary>
    private sealed class Beating : Motion
    {
        private const float Spring = 0.3f, Smallest = 0.5f;

        protected override void Pose(float seconds) =>
            this.Scaled(float.Lerp(Smallest, 1, Ease.OutBack(Math.Min(1, seconds % 1 / Spring))));
    }
}
