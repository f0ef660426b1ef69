namespace Torlinde.Engine.Skeletons;

/// <summary>
/// An authored skeleton: bones, the slots that pictures hang in, skins and animations. Many skeletons may share one.
/// Lengths are in canvas units, y is up, and slots are drawn in the order they were added.
/// </summary>
public sealed class Rig
{
    /// <summary>The skin whose pictures show wherever the chosen skin has none.</summary>
    public const string DefaultSkin = "default";

    private readonly List<Bone> _bones = [];
    private readonly List<Slot> _slots = [];
    private readonly Dictionary<string, Skin> _skins = new() { [DefaultSkin] = new Skin(DefaultSkin) };
    private readonly Dictionary<string, RigAnimation> _animations = [];

    /// <summary>Every parent comes before its children.</summary>
    public IReadOnlyList<Bone> Bones => _bones;

    public IReadOnlyList<Slot> Slots => _slots;

    internal IEnumerable<Sprite> Sprites => _skins.Values.SelectMany(skin => skin.Sprites);

    /// <summary>Adds a bone, placed against its parent or, without one, the skeleton's origin.</summary>
    public Rig Bone(string name, float x = 0, float y = 0, string? parent = null, float angle = 0, float alpha = 1)
    {
        _bones.Add(new Bone(name, parent is null ? -1 : BoneIndex(parent), new Vector2(x, y), angle, alpha));
        return this;
    }

    /// <summary>Adds a slot to a bone. Without a picture it stays empty until a skin fills it.</summary>
    public Rig Slot(string name, string bone, Attachment? picture = null, Rgba? color = null, bool additive = false)
    {
        _slots.Add(new Slot(name, BoneIndex(bone), color ?? Rgba.White, additive));
        return picture is null ? this : Skin(DefaultSkin, name, picture);
    }

    /// <summary>The usual case in one step: a bone, and a slot of the same name with a picture so wide.</summary>
    public Rig Part(string name, Sprite sprite, float width, float x = 0, float y = 0, string? parent = null,
        Rgba? color = null, Vector2? pivot = null, float angle = 0, float alpha = 1, bool additive = false) =>
        Bone(name, x, y, parent, angle, alpha).Slot(name, name, new Attachment(sprite, width, pivot), color, additive);

    /// <summary>Gives a skin, new or not, its picture for one slot.</summary>
    public Rig Skin(string name, string slot, Attachment picture)
    {
        var index = FindSlot(slot) ?? throw new ArgumentException($"The rig has no slot {slot}.", nameof(slot));
        _skins.TryAdd(name, new Skin(name));
        _skins[name].Set(index, picture);
        return this;
    }

    /// <summary>Adds an animation; see <see cref="Keys"/> for what goes in it.</summary>
    public Rig Animation(string name, float seconds, params IEnumerable<IKeyed> keys)
    {
        _animations[name] = new RigAnimation(name, seconds, [.. keys], this);
        return this;
    }

    public Skin? FindSkin(string name) => _skins.GetValueOrDefault(name);

    public RigAnimation? FindAnimation(string name) => _animations.GetValueOrDefault(name);

    public int? FindSlot(string name) => _slots.FindIndex(slot => slot.Name == name) is >= 0 and var at ? at : null;

    public int BoneIndex(string name) => _bones.FindIndex(bone => bone.Name == name) is >= 0 and var index
        ? index
        : throw new ArgumentException($"The rig has no bone {name}.", nameof(name));
}

/// <summary>A joint in its setup pose. Its children move, turn, scale and fade with it.</summary>
/// <param name="Parent">The parent's index, or -1.</param>
public sealed record Bone(string Name, int Parent, Vector2 Position, float Angle, float Alpha);

/// <summary>A place on a bone where a skin hangs a picture.</summary>
public sealed record Slot(string Name, int Bone, Rgba Color, bool IsAdditive);
