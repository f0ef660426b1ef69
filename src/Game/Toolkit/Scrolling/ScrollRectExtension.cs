/*
 * Turns a target's anchored place into the view's normalized position and tweens the view there.
 * The Calculate methods feed the Scroll methods, which settle the destination when they are
 * called, so a target that moves afterwards isn't followed. Each tween writes one axis and keeps
 * the other as it finds it.
 */
namespace Torlinde.Toolkit;

/// <summary>
/// Scrolls a view until a target is in its middle. Targets are anchored to the content's top or left.
/// </summary>
public static class ScrollRectExtension
{
    /// <summary>
    /// In a view 400 wide with content 1000 wide, a target at X 500 gives (500 - 200) / 600 = 0.5.
    /// </summary>
    public static float CalculateHorizontalNormalizedPos(this ScrollView view, Box? target) =>
        Share(PlaceOf(target).X - view.Box.Width / 2, view.Content.Width - view.Box.Width);

    public static float CalculateVerticalNormalizedPos(this ScrollView view, Box? target) =>
        view.CalculateVerticalNormalizedPos(PlaceOf(target).Y);

    /// <summary>
    /// Y falls from 0 at the content's top, where the normalized position is 1, so both are turned
    /// round: -500 in a height of 1000 seen through 400 gives 1 - 300 / 600 = 0.5.
    /// </summary>
    public static float CalculateVerticalNormalizedPos(this ScrollView view, float anchoredPositionY) =>
        1 - Share(-anchoredPositionY - view.Box.Height / 2, view.Content.Height - view.Box.Height);

    public static Tween ScrollHorizontalTo(
        this ScrollView view, Box? target, float duration, bool scrollOutRange = false) =>
        view.TweenNumber(
            view.NormalizedPosition.X, Limit(view.CalculateHorizontalNormalizedPos(target), scrollOutRange), duration,
            x => view.NormalizedPosition = view.NormalizedPosition with { X = x });

    public static Tween ScrollVerticalTo(
        this ScrollView view, Box? target, float duration, bool scrollOutRange = false) =>
        view.ScrollVerticalTo(PlaceOf(target).Y, duration, scrollOutRange);

    public static Tween ScrollVerticalTo(
        this ScrollView view, float anchoredPositionY, float duration, bool scrollOutRange = false) =>
        view.TweenVertically(Limit(view.CalculateVerticalNormalizedPos(anchoredPositionY), scrollOutRange), duration);

    internal static Tween TweenVertically(this ScrollView view, float position, float duration) =>
        view.TweenNumber(view.NormalizedPosition.Y, position, duration,
            y => view.NormalizedPosition = view.NormalizedPosition with { Y = y });

    private static Vector2 PlaceOf(Box? target) =>
        target?.AnchoredPosition ?? throw new ArgumentException("Target để scroll bị null!");

    /// <summary>
    /// Content that just fits leaves no room to scroll; 0 in place of a division by zero means the
    /// left end, or the top once it is taken from 1.
    /// </summary>
    private static float Share(float way, float room) => room == 0 ? 0 : way / room;

    private static float Limit(float position, bool scrollOutRange) =>
        scrollOutRange ? position : Math.Clamp(position, 0, 1);
}
