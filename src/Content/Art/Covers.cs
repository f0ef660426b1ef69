namespace Torlinde.Content.Art;

/// <summary>Each song's artwork, by song number, in the four shapes that the menus show.</summary>
public static class Covers
{
    private static readonly string[] Files =
    [
        "ode-to-joy", "neon-harbour", "greensleeves", "pocket-quest", "gymnopedie",
        "mountain-king", "minuet-in-g", "rain-on-glass", "korobeiniki", "open-road",
        "drunken-sailor", "mirrorball", "a-little-night-music", "cloud-hopper", "auld-lang-syne",
        "can-can", "voltage", "swan-lake", "canon-in-d", "fur-elise",
        "paper-lanterns", "turkish-march", "heather-hill", "midnight-metro", "the-blue-danube",
        "low-tide", "hungarian-dance", "firefly-waltz", "castle-of-sparks", "new-world-largo",
        "supernova",
    ];

    public static Sprite Square(int song) => Framed(song, "square");

    public static Sprite Round(int song) => Framed(song, "round");

    /// <summary>The alternative square cover: a sleeve with its record sliding out.</summary>
    public static Sprite Sleeve(int song) => Framed(song, "sleeve");

    /// <summary>The alternative round cover: the label of a record.</summary>
    public static Sprite Record(int song) => Framed(song, "record");

    private static Sprite Framed(int song, string frame) => Drawings.Framed($"Covers/{Files[song]}", frame);
}
