namespace Torlinde.Framework;

/// <summary>What can be announced on the event bus. An event carries nothing unless it says so.</summary>
public enum EventID
{
    UpdateData,
    SetMusic,
    SetSound,
    SetVibrate,

    /// <summary>Carries a bool: whether a banner is now shown.</summary>
    BannerShowing,
    UpdateSkin,
    StartGame,
    PauseGame,
    ContinueGame,
    Victory,
    Lose,
    PlayerDead,
    PlayerRevive,
    PlayerPause,
    PlayerContinue,
    StartTimeCountdown,
    EndTimeCountdown,
    CheckLanguage,
    ChangeCamera,

    /// <summary>May carry an int: the time scale to start from.</summary>
    Slomotion,
    ResetTime,
    UpdateCanvas,
    OnLandcrapeChange,
    OnPortraitChange,

    /// <summary>Carries the message.</summary>
    ShowToast,
    Mute,
    Unmute,

    /// <summary>Carries the skin id of the cell.</summary>
    ItemSkinClick,

    /// <summary>Carries the id of the song being previewed.</summary>
    ReviewSong,

    /// <summary>Carries the id of the music category.</summary>
    SelectCategory,
    ResetTimeCollapsible,
    StopTimeCollapsible,
}
