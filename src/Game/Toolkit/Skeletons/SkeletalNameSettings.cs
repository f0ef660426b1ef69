namespace Varnex.SkeletalAnimation;

/// <summary>The settings asset that the authors' path table names for skeletal animation. It holds nothing.</summary>
public sealed class SkeletalNameSettings;
