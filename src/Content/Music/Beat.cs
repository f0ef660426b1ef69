namespace Torlinde.Content.Music;

/// <summary>A note of the tune that the ball plays. Times are in seconds; a pitch of 60 is middle C.</summary>
public readonly record struct Beat(float Time, int Pitch, float Duration);
