namespace Torlinde.Engine.Skeletons;

/// <summary>One keyed animation of a rig.</summary>
public sealed class RigAnimation
{
    private readonly (int Bone, Keys Keys)[] _channels;

    internal RigAnimation(string name, float duration, IKeyed[] keyed, Rig rig)
    {
        (Name, Duration) = (name, duration);
        _channels = [.. keyed.OfType<Keys>().Select(keys => (rig.BoneIndex(keys.Bone), keys))];
        Cues = [.. keyed.OfType<Cue>().OrderBy(cue => cue.Seconds)];
    }

    public string Name { get; }

    public float Duration { get; }

    internal Cue[] Cues { get; }

    /// <summary>
    /// Moves the pose, by a weight from 0 to 1, from what lies beneath towards this animation's values.
    /// </summary>
    internal void Blend(Pose pose, Pose beneath, float time, float weight)
    {
        foreach (var (bone, keys) in _channels)
            pose[bone, keys.Aspect] += weight * (keys.ValueAt(time, Duration) - beneath[bone, keys.Aspect]);
    }
}
