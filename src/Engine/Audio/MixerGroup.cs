namespace Torlinde.Engine.Audio;

/// <summary>A volume that several sources share. Groups nest: a group plays through its parent.</summary>
public sealed class MixerGroup(string name, MixerGroup? parent = null)
{
    /// <summary>At this level and below a group is silent.</summary>
    public const float Silence = -80;

    public string Name => name;

    public float Decibels { get; set; }

    public float Gain => Decibels <= Silence ? 0 : MathF.Pow(10, Decibels / 20) * (parent?.Gain ?? 1);
}
