/*
 * Holds the hand-picked look and figures of the songs, looked up by song number, and a separate
 * style for the home screen. LevelPlan takes the entry at its song's index, gives the figures to
 * the layout along with the song's beats, and keeps the style for the level. LevelFrame then reads
 * the backdrop, the rings and the calm flag from whichever style it is given. The figure and
 * pattern names come from two static imports, so a name found in both would be ambiguous here.
 */
using static Torlinde.Content.Levels.Figure;
using static Torlinde.Engine.Rendering.BackdropPattern;

namespace Torlinde.Content.Levels;

/// <summary>The style of every song's level, in the order of the songs.</summary>
public static class LevelStyles
{
    /// <summary>
    /// Position alone ties a style to its song: the numbers in the comments are not read, so an
    /// entry inserted in the middle shifts the styles of the songs after it. With fewer entries
    /// than songs, the plan of a song past the end fails when it is first asked for. Rings hold
    /// step indices counted from 0, so the 2 that opens the list of song 4 is the third step. If a
    /// step is added ahead of them, the same numbers fall one step too early. Any ring at all also
    /// turns on the controller's customLevel.
    /// </summary>
    public static IReadOnlyList<LevelStyle> All { get; } =
    [
        // 0 Ode to Joy
        new(Wall(0x2A1258, 0x140820, 0xFFB43D, Chevrons), Swing, Zigzag, Stairs, Cascade, Climb),
        // 1 Neon Harbour
        new(Wall(0x2B0F52, 0x06122B, 0xFF2E9A, Grid), Zigzag, Stairs, Cascade, Swing) { HasQuestion = true },
        // 2 Greensleeves
        new(Wall(0x0C3330, 0x06130F, 0x5CE6A0, Diamonds), Swing, Cascade, Climb, Zigzag),
        // 3 Pocket Quest
        new(Wall(0x14265E, 0x080C24, 0x4DE0FF, Grid), Stairs, Climb, Zigzag, Cascade),
        // 4 Gymnopédie No. 1
        new(Wall(0x1B2448, 0x090B1C, 0xB8C8FF, Waves), Swing, Zigzag, Cascade)
        {
            IsCalm = true,
            Rings =
                [2, 5, 8, 9, 10, 13, 16, 19, 20, 21, 22, 24, 27, 30, 33, 35, 38, 41, 44, 46, 47, 48, 51, 54, 57, 58],
        },
        // 5 Mountain King
        new(Wall(0x33122B, 0x0E0612, 0xFF7A3D, Chevrons), Cascade, Zigzag, Swing, Zigzag),
        // 6 Minuet in G
        new(Wall(0x2C1A4D, 0x100A1F, 0xFFD9A0, Diamonds), Cascade, Swing, Zigzag, Climb),
        // 7 Rain on Glass
        new(Wall(0x122844, 0x070E1C, 0x7FB8FF, Dots), Zigzag, Cascade, Zigzag, Swing)
        {
            IsCalm = true,
            HasQuestion = true,
        },
        // 8 Korobeiniki
        new(Wall(0x1A1F5C, 0x0A0A24, 0xE8F0FF, Grid), Zigzag, Stairs, Zigzag, Cascade),
        // 9 Open Road
        new(Wall(0x3A1838, 0x120A1E, 0xFFB03D, Chevrons), Stairs, Swing, Climb, Cascade) { HasQuestion = true },
        // 10 Drunken Sailor
        new(Wall(0x0A2C4A, 0x04101E, 0x3DD6E0, Waves), Swing, Zigzag, Swing, Cascade),
        // 11 Mirrorball
        new(Wall(0x340F4E, 0x10061F, 0xFF8AE0, Honeycomb), Zigzag, Swing, Cascade, Climb),
        // 12 A Little Night Music
        new(Wall(0x141A55, 0x06081F, 0xFFE08A, Dots), Cascade, Climb, Zigzag, Stairs),
        // 13 Cloud Hopper
        new(Wall(0x173268, 0x0C1030, 0x9FE4FF, Honeycomb), Climb, Cascade, Climb, Zigzag) { HasQuestion = true },
        // 14 Auld Lang Syne
        new(Wall(0x221448, 0x0A0718, 0xFFD83D, Diamonds), Swing, Cascade, Stairs, Zigzag)
        {
            Rings =
            [
                1, 5, 9, 13, 15, 19, 24, 28, 30, 34, 38, 42, 44, 48, 53, 57,
                59, 63, 67, 71, 73, 77, 82, 86, 88, 92, 96, 100, 102, 106, 111,
            ],
        },
        // 15 Can-Can
        new(Wall(0x3F0F33, 0x150616, 0xFF5C7A, Chevrons), Zigzag, Cascade, Zigzag, Stairs),
        // 16 Voltage
        new(Wall(0x1E1C38, 0x08070F, 0xF0F03D, Honeycomb), Zigzag, Stairs, Cascade, Zigzag),
        // 17 Swan Lake
        new(Wall(0x0F2250, 0x050A1C, 0xC8E4FF, Waves), Swing, Stairs, Zigzag, Climb) { HasCutScene = true },
        // 18 Canon in D
        new(Wall(0x1D1254, 0x0B0820, 0x8F7BFF, Diamonds), Zigzag, Cascade, Swing, Zigzag, Stairs),
        // 19 Für Elise
        new(Wall(0x2E1248, 0x0F0820, 0xFF8AB8, Waves), Zigzag, Swing, Cascade, Climb),
        // 20 Paper Lanterns
        new(Wall(0x251450, 0x160A1E, 0xFFA04D, Honeycomb), Cascade, Zigzag, Climb, Swing) { HasQuestion = true },
        // 21 Turkish March
        new(Wall(0x0D2E45, 0x0A0A22, 0x3DF0C8, Diamonds), Cascade, Zigzag, Stairs, Swing),
        // 22 Heather Hill
        new(Wall(0x2D1A56, 0x0B1220, 0xC88AFF, Waves), Cascade, Zigzag, Cascade),
        // 23 Midnight Metro
        new(Wall(0x101840, 0x040512, 0x19D3FF, Grid), Stairs, Zigzag, Cascade, Zigzag) { HasCutScene = true },
        // 24 The Blue Danube
        new(Wall(0x0E2A62, 0x060E28, 0x5CB0FF, Waves), Swing, Cascade, Stairs, Zigzag),
        // 25 Low Tide
        new(Wall(0x0B3344, 0x100E24, 0xFFC89F, Dots), Swing, Stairs, Zigzag) { IsCalm = true },
        // 26 Hungarian Dance No. 5
        new(Wall(0x40121F, 0x130610, 0xFF6A1F, Diamonds), Zigzag, Climb, Cascade, Swing),
        // 27 Firefly Waltz
        new(Wall(0x10293A, 0x050F12, 0xD6FF5C, Dots), Cascade, Swing, Climb, Zigzag) { HasQuestion = true },
        // 28 Castle of Sparks
        new(Wall(0x24102E, 0x1F0808, 0xFF4D2E, Grid), Stairs, Zigzag, Cascade, Zigzag),
        // 29 New World Largo
        new(Wall(0x1F1C4A, 0x1C0E18, 0xFFA86B, Chevrons), Swing, Zigzag, Stairs)
        {
            IsCalm = true,
            Rings = [2, 5, 8, 10, 13, 16, 19, 21, 24, 27, 30, 32, 35, 38, 41, 43, 46, 49, 52, 54, 57, 60, 63, 65, 68],
        },
        // 30 Supernova
        new(Wall(0x2A0B55, 0x050314, 0xFF5CF0, Honeycomb), Cascade, Climb, Zigzag, Swing, Stairs)
        {
            HasCutScene = true,
        },
    ];

    /// <summary>
    /// It names no figures because HomeLevel lays out its hops from fixed points. With no rings and
    /// IsCalm left false, customLevel is off and isLight is on. The colours equal those of song 18
    /// but are written out again, so a change to one leaves the other as it was.
    /// </summary>
    public static LevelStyle Home { get; } = new(Wall(0x1D1254, 0x0B0820, 0x8F7BFF, Diamonds));

    /// <summary>
    /// The three colours are plain ints, so swapping two of them still compiles; keep to top,
    /// bottom, accent.
    /// </summary>
    private static BackdropTheme Wall(int top, int bottom, int accent, BackdropPattern pattern) =>
        new(Rgba.Hex(top), Rgba.Hex(bottom), Rgba.Hex(accent), pattern);
}
