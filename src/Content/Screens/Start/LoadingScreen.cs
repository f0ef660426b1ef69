namespace Torlinde.Content.Screens.Start;

/// <summary>The logo above a ball that hops across three steps, and the progress bar.</summary>
public static class LoadingScreen
{
    public static LoadingPopup Build() => Page("Loading",
        Image(Pictures.Logo, 900, 264).At(0, 560),
        Box.New("Mark").At(-130, -200).As(out var first),
        Box.New("Mark").At(130, -150).As(out var second),
        Box.New("Mark").At(380, -220).As(out var third),
        Image(Pictures.Ball, 110).At(-380, -250).As(out var ball),
        Card(1015, 74, 37).At(0, -600).Holding(Pill(Palette.Cyan, 58, 58).Pinned(Anchor.Left, 8).As(out var bar)),
        Text("0%", TextStyle.Action, 300).At(0, -700).As(out var percent))
        .With(new LoadingPopup
        {
            progress = bar,
            textProgress = percent,
            pos1 = first.Object,
            pos2 = second.Object,
            pos3 = third.Object,
            ball = ball.Object,
        });
}
