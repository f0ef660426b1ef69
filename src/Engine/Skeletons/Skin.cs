namespace Torlinde.Engine.Skeletons;

/// <summary>A set of pictures for some of a rig's slots.</summary>
public sealed class Skin(string name)
{
    private readonly Dictionary<int, Attachment> _bySlot = [];

    public string Name => name;

    internal IEnumerable<Sprite> Sprites => _bySlot.Values.Select(picture => picture.Sprite);

    public Attachment? this[int slot] => _bySlot.GetValueOrDefault(slot);

    /// <summary>Takes over all the other's pictures, in place of any it had for the same slots.</summary>
    public void Include(Skin other)
    {
        foreach (var (slot, picture) in other._bySlot)
            Set(slot, picture);
    }

    internal void Set(int slot, Attachment picture) => _bySlot[slot] = picture;
}

/// <summary>A picture as it hangs on a bone.</summary>
/// <param name="Area">What it covers, in the bone's space.</param>
public sealed record Attachment(Sprite Sprite, Rect Area)
{
    /// <param name="pivot">The point on the bone, in fractions from the lower left; by default the centre.</param>
    public Attachment(Sprite sprite, float width, Vector2? pivot = null)
        : this(sprite, Around(pivot ?? new Vector2(0.5f), sprite.Size * (width / sprite.Size.X)))
    {
    }

    private static Rect Around(Vector2 pivot, Vector2 size) => new(-pivot * size, size);
}
