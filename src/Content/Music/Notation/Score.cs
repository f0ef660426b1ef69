namespace Torlinde.Content.Music;

/// <summary>A piece that has been read and found sound: its heading and its passages in playing order.</summary>
internal sealed record Score(Heading Heading, IReadOnlyList<Passage> Passages, double Seconds)
{
    /// <summary>No piece is longer, in seconds, so that any buffer can hold any song.</summary>
    public const int Longest = 90;

    public bool Loops => Heading.Tail is null;

    public int Frames => (int)Math.Round(Seconds * AudioClip.SampleRate);
}
