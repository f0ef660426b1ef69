namespace Torlinde.Content.Screens.Play;

/// <summary>For trying a level out: two buttons in the corner, to load the scene again and to go home.</summary>
internal static class DemoScreen
{
    public static DemoGamePlay Build() => Group("Demo",
            Column(Metrics.Margin / 2,
                    RoundButton("Replay", Icons.Replay).As(out var replay),
                    RoundButton("Home", Icons.Home).As(out var home))
                .Pinned(Anchor.TopRight, -Metrics.Margin, -Metrics.Margin))
        .Also(new TestReplay { btnReplay = replay, btnHome = home })
        .With(new DemoGamePlay());
}
