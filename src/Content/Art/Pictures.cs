namespace Torlinde.Content.Art;

/// <summary>
/// Full-colour pictures, square except for the logo and the hand. The glow, rays and sparkle are white, to be tinted.
/// </summary>
public static class Pictures
{
    public static Sprite Ball => Picture("ball");
    public static Sprite Diamond => Picture("diamond");
    public static Sprite EmptyStar => Picture("empty-star");
    public static Sprite Gift => Picture("gift");
    public static Sprite Glow => Picture("glow");
    public static Sprite GoldStar => Picture("gold-star");
    public static Sprite Hand => Picture("hand");
    public static Sprite Logo => Picture("logo");
    public static Sprite PrizeBall => Picture("prize-ball");
    public static Sprite PrizeSong => Picture("prize-song");
    public static Sprite PrizeStep => Picture("prize-step");
    public static Sprite PrizeTube => Picture("prize-tube");
    public static Sprite Rays => Picture("rays");
    public static Sprite Sparkle => Picture("sparkle");
    public static Sprite StartRecording => Picture("start-recording");
    public static Sprite StopRecording => Picture("stop-recording");
    public static Sprite Ticked => Picture("ticked");
    public static Sprite Ticket => Picture("ticket");
    public static Sprite TicketPair => Picture("ticket-pair");
    public static Sprite TicketStack => Picture("ticket-stack");
    public static Sprite Unticked => Picture("unticked");
    public static Sprite Wheel => Picture("wheel");

    /// <summary>A number of a countdown, from 0 to 5.</summary>
    public static Sprite Digit(int digit) => Picture($"digit-{digit}");

    /// <summary>A step seen from the front, 240 by 100.</summary>
    public static Sprite Slab(Rgba color) => Drawings.Colored("Pictures/slab", color);

    private static Sprite Picture(string name) => Drawings.File($"Pictures/{name}");
}
