namespace Torlinde.Menus;

/// <summary>How the slices and the reward panel name a prize, and its place in their lists of sprites.</summary>
internal static class PrizeLook
{
    public const int BallIcon = 3, StepIcon = 4, SongIcon = 5;

    private const int ThreeTickets = 0, TwoTickets = 1, OtherTickets = 2;

    public static int TicketIcon(int count) => count switch { 3 => ThreeTickets, 2 => TwoTickets, _ => OtherTickets };

    public static string Tickets(int count) => Counted(count, "Ticket");

    public static string Songs(int count) => Counted(count, "Song");

    private static string Counted(int count, string thing) => count > 1 ? $"{count} {thing}s" : $"{count} {thing}";
}
