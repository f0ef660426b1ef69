/*
 * Keeps the animated values of a rig's bones in one flat array, written through the ref indexer
 * and turned into matrices by Placement. X, Y and Angle are offsets added to the setup bone, the
 * scales are factors, and Alpha is absolute, starting at the bone's own.
 */
namespace Torlinde.Engine.Skeletons;

/// <summary>What can be animated of a bone.</summary>
internal enum Aspect
{
    X,
    Y,
    Angle,
    Scale,
    ScaleX,
    ScaleY,
    Alpha,
}

/// <summary>How each bone of a rig stands against its setup pose.</summary>
internal sealed class Pose
{
    /// <summary>
    /// Alpha must stay the last aspect, or the bones' rows would overlap.
    /// </summary>
    private const int Aspects = (int)Aspect.Alpha + 1;

    private readonly float[] _values;

    public Pose(Rig rig)
    {
        _values = new float[rig.Bones.Count * Aspects];
        for (var bone = 0; bone < rig.Bones.Count; bone++)
        {
            this[bone, Aspect.Scale] = this[bone, Aspect.ScaleX] = this[bone, Aspect.ScaleY] = 1;
            this[bone, Aspect.Alpha] = rig.Bones[bone].Alpha;
        }
    }

    /// <summary>
    /// With 7 aspects a bone, bone 2's Angle is at 2 * 7 + 2 = 16.
    /// </summary>
    public ref float this[int bone, Aspect aspect] => ref _values[bone * Aspects + (int)aspect];

    public void Become(Pose other) => other._values.CopyTo(_values, 0);

    /// <summary>From a bone's space to its parent's.</summary>
    public Matrix3x2 Placement(int index, Bone bone)
    {
        var scale = new Vector2(this[index, Aspect.ScaleX], this[index, Aspect.ScaleY]) * this[index, Aspect.Scale];
        var turn = float.DegreesToRadians(bone.Angle + this[index, Aspect.Angle]);
        var placement = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateRotation(turn);
        placement.Translation = bone.Position + new Vector2(this[index, Aspect.X], this[index, Aspect.Y]);
        return placement;
    }
}
