namespace Varnex.Audio;

/// <summary>The keys of the music: one for each song, in order, and one for the menus.</summary>
public enum eMusicName
{
    None,
    Level0, Level1, Level2, Level3, Level4, Level5, Level6, Level7, Level8, Level9,
    Level10, Level11, Level12, Level13, Level14, Level15, Level16, Level17, Level18, Level19,
    Level20, Level21, Level22, Level23, Level24, Level25, Level26, Level27, Level28, Level29,
    Level30,

    /// <summary>The menu music.</summary>
    BGUI,
}
