namespace Torlinde.Content.Music;

/// <summary>The raw sound of one note, before its envelope and its place in the mix.</summary>
internal interface ITone
{
    /// <summary>Overwrites the block with what comes next, and says whether there is more.</summary>
    bool Fill(Stereo block, double age);
}
