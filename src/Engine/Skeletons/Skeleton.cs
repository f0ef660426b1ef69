using System.Diagnostics.CodeAnalysis;

namespace Torlinde.Engine.Skeletons;

/// <summary>A rig come to life: its pose, its skin, its colours and what it plays.</summary>
public sealed class Skeleton
{
    private readonly List<PosedPicture> _pictures = [];
    private Pose _setup, _pose, _beneath;
    private (Matrix3x2 Placement, float Alpha)[] _bones;
    private Rgba[] _slotColors;

    public Skeleton(Rig rig) => Load(rig, Rig.DefaultSkin);

    public Rig Rig { get; private set; }

    public Tracks Tracks { get; private set; }

    public Skin? Skin { get; set; }

    /// <summary>The speed of every track.</summary>
    public float TimeScale { get; set; } = 1;

    public float Opacity { get; set; }

    /// <summary>A negative factor mirrors it.</summary>
    public Vector2 Scale { get; set; }

    /// <summary>Starts afresh from a rig; only the time scale is kept.</summary>
    [MemberNotNull(nameof(Rig), nameof(Tracks), nameof(_setup), nameof(_pose), nameof(_beneath), nameof(_bones),
        nameof(_slotColors))]
    public void Load(Rig rig, string skin)
    {
        Tracks?.ClearAll();
        (Rig, Tracks, Skin, Opacity, Scale) = (rig, new Tracks(), rig.FindSkin(skin), 1, Vector2.One);
        (_setup, _pose, _beneath) = (new Pose(rig), new Pose(rig), new Pose(rig));
        _bones = new (Matrix3x2, float)[rig.Bones.Count];
        _slotColors = new Rgba[rig.Slots.Count];
        ResetSlots();
    }

    /// <summary>Plays an animation that the rig is known to have on the main track.</summary>
    public Playback Play(string animation, bool loop = true) => Tracks.Play(0,
        Rig.FindAnimation(animation) ?? throw new ArgumentException($"The rig has no animation {animation}."), loop);

    public void TintSlot(int slot, Rgba color) => _slotColors[slot] = color;

    public void ResetSlots()
    {
        for (var slot = 0; slot < _slotColors.Length; slot++)
            _slotColors[slot] = Rig.Slots[slot].Color;
    }

    /// <summary>Returns bones and slots to the setup pose.</summary>
    public void ResetPose()
    {
        _pose.Become(_setup);
        ResetSlots();
    }

    /// <summary>Plays on and poses the bones. While no track plays they stay as they last stood.</summary>
    public void Advance(float seconds)
    {
        Tracks.Advance(seconds * TimeScale);
        var isLowest = true;
        for (var track = 0; track < Tracks.Count; track++)
        {
            if (Tracks[track] is not { } playback)
                continue;

            if (isLowest)
                _pose.Become(_setup);
            isLowest = false;
            _beneath.Become(_pose);
            playback.Blend(_pose, _beneath, weight: 1);
        }
    }

    /// <summary>What there is to see, back to front. The list is reused by the next call.</summary>
    public List<PosedPicture> Pictures()
    {
        for (var index = 0; index < _bones.Length; index++)
        {
            var bone = Rig.Bones[index];
            var (above, alpha) = bone.Parent < 0 ? (Matrix3x2.CreateScale(Scale), Opacity) : _bones[bone.Parent];
            _bones[index] =
                (_pose.Placement(index, bone) * above, alpha * Math.Clamp(_pose[index, Aspect.Alpha], 0, 1));
        }

        _pictures.Clear();
        var fallback = Rig.FindSkin(Rig.DefaultSkin);
        for (var index = 0; index < _slotColors.Length; index++)
        {
            var slot = Rig.Slots[index];
            var (placement, alpha) = _bones[slot.Bone];
            var color = _slotColors[index].WithAlpha(_slotColors[index].A * alpha);
            if (color.A > 0 && (Skin?[index] ?? fallback?[index]) is { } picture)
                _pictures.Add(new PosedPicture(picture, placement, color, slot.IsAdditive));
        }

        return _pictures;
    }
}
