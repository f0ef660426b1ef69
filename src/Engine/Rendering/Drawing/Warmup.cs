namespace Torlinde.Engine.Rendering;

/// <summary>
/// Sprites and letters that will be shown soon. The renderer rasterises them in the background, so that the frame that
/// first shows them does not pay for them. Views name their own; name those that are swapped in or made later, and
/// have a screen that is made ready in advance <see cref="Canvas.Rehearse">rehearsed</see>.
/// </summary>
public static class Warmup
{
    private static readonly HashSet<(Sprite Sprite, float Scale)> Named = [];
    private static readonly List<UiQuad> Drawn = [];

    static Warmup() => RunStatics.OnLaunch(() =>
    {
        Named.Clear();
        Drawn.Clear();
    });

    public static void Add(params IEnumerable<Sprite?> sprites) =>
        Named.UnionWith(sprites.OfType<Sprite>().Select(sprite => (sprite, 1f)));

    /// <summary>For a sprite that the interface will show at another width than its own.</summary>
    public static void Add(Sprite sprite, float width) => Named.Add((sprite, width / sprite.Size.X));

    /// <summary>What a screen will draw, at the sizes in pixels it will draw it.</summary>
    public static void Add(List<UiQuad> drawn) => Drawn.AddRange(drawn);

    /// <summary>
    /// For the renderer: hands over the sprites named since it last asked, each with the canvas units that one unit of
    /// it takes.
    /// </summary>
    public static (Sprite Sprite, float Scale)[] Take()
    {
        if (Named.Count == 0)
            return [];

        var sprites = Named.ToArray();
        Named.Clear();
        return sprites;
    }

    /// <summary>For the renderer: hands over what was rehearsed since it last asked.</summary>
    public static UiQuad[] TakeDrawn()
    {
        if (Drawn.Count == 0)
            return [];

        var quads = Drawn.ToArray();
        Drawn.Clear();
        return quads;
    }
}
