namespace Torlinde.Content.Music;

/// <summary>What a note is for, which decides its loudness and its way through the mixing desk.</summary>
internal enum Role
{
    /// <summary>The tune, as the ball plays it.</summary>
    Lead,

    /// <summary>The tune again on another instrument, or a harmony that moves with it.</summary>
    Doubling,
    Counter,
    Backing,
    Bass,
    Drums,
}
