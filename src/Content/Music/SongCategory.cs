namespace Torlinde.Content.Music;

/// <summary>The kinds of music that a new player chooses between.</summary>
public enum SongCategory
{
    Classical,
    Folk,
    Dance,
    Chill,
    Chiptune,
    Rock,
}
