namespace Torlinde.Content.Kit;

public static partial class Widgets
{
    /// <summary>Has a screen report that it opens and closes.</summary>
    public static T Reports<T>(this T part, ScreenID screen) where T : IScenePart =>
        part.Also(new ScreenAnalytics { screenID = screen, trackingType = TrackingType.Screen });

    /// <summary>Has a button report its clicks.</summary>
    public static Button Reports(this Button part, ScreenID screen, ButtonID button) =>
        part.Also(new ScreenAnalytics { screenID = screen, buttonID = button });
}
