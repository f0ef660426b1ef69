namespace Torlinde.Engine.Rendering;

/// <summary>
/// Sprites that will be shown soon. The renderer rasterises them with its next frame, so a scene that names them as
/// it is built pays for them behind the cover. Views name their own; name those that are swapped in or made later.
/// </summary>
public static class Warmup
{
    private static readonly HashSet<(Sprite Sprite, float Scale)> Named = [];

    static Warmup() => RunStatics.OnLaunch(Named.Clear);

    public static void Add(params IEnumerable<Sprite?> sprites) =>
        Named.UnionWith(sprites.OfType<Sprite>().Select(sprite => (sprite, 1f)));

    /// <summary>For a sprite that the interface will show at another width than its own.</summary>
    public static void Add(Sprite sprite, float width) => Named.Add((sprite, width / sprite.Size.X));

    /// <summary>For the renderer: hands over those named since it last asked.</summary>
    public static (Sprite Sprite, float Scale)[] Take()
    {
        if (Named.Count == 0)
            return [];

        var sprites = Named.ToArray();
        Named.Clear();
        return sprites;
    }
}
