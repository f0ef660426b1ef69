namespace Torlinde.Recording;

/// <summary>Makes videos of what cameras show and of all that sounds.</summary>
public interface IRecordingKit
{
    /// <summary>Begins to find out whether videos can be made, so that the answer may be in when asked for.</summary>
    void Prepare();

    /// <summary>
    /// A sentence for the player on why no video could be made now; null if one could. Finding out may take a while,
    /// but never holds up the caller.
    /// </summary>
    Task<string?> FindObstacle();

    /// <summary>Never throws: what goes wrong is told when the video is saved.</summary>
    /// <param name="title">What the file is named after.</param>
    IRecording Start(string title, IReadOnlyList<Camera> cameras);
}

/// <summary>A video that is being made.</summary>
public interface IRecording
{
    /// <summary>The time for which this is set is left out of the video.</summary>
    bool IsPaused { get; set; }

    /// <summary>There is no point in going on, as it can't be saved.</summary>
    bool HasFailed { get; }

    IMediaAsset Stop();
}

/// <summary>A finished video that the player doesn't have yet.</summary>
public interface IMediaAsset
{
    /// <summary>Puts it among the player's videos, replacing none. Call it once.</summary>
    Task<SaveResult> SaveToLibrary();
}
