namespace Torlinde.Desktop.Windowing;

/// <summary>What one frame took of the game's thread, not counting the sleep before it.</summary>
/// <param name="Logic">Input and the game's own steps.</param>
/// <param name="Whole">That, and composing, drawing and presenting the picture.</param>
public readonly record struct FrameCost(TimeSpan Logic, TimeSpan Whole, long AllocatedBytes);
