using System.Runtime.CompilerServices;

namespace Torlinde.Content.Music;

/// <summary>One block of sound.</summary>
internal sealed class Stereo
{
    public float[] Left { get; } = new float[Signal.Block];

    public float[] Right { get; } = new float[Signal.Block];

    public void Clear()
    {
        Array.Clear(Left);
        Array.Clear(Right);
    }

    /// <summary>Mixes another block in, at a gain that glides from one value to another.</summary>
    public void Add(Stereo other, float from, float to)
    {
        Add(Left, other.Left, from, to);
        Add(Right, other.Right, from, to);
    }

    /// <summary>Mixes one channel into another, at a gain that glides from one value to another.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Add(float[] target, float[] source, float from, float to)
    {
        var step = (to - from) / Signal.Block;
        var gain = Vector.CreateSequence(from, step);
        for (var i = 0; i < Signal.Block; i += Vector<float>.Count)
        {
            (new Vector<float>(target, i) + new Vector<float>(source, i) * gain).CopyTo(target, i);
            gain += new Vector<float>(step * Vector<float>.Count);
        }
    }
}
