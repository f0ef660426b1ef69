namespace Varnex.UIManager;

/// <summary>The screens, matched to the rows of the screen table by name.</summary>
public enum eUIName
{
    None,
    LosePopup,
    DemoGamePlay,
    DemoGamePlay2,
    GamePlayMenu,
    CountDownPopup,
    LoadingPopup,
    WinPopup,
    SelectSongPopup,
    TutorialPopup,
    SkinPopup,
    HomeMenu,
    SettingPopup,
    RevivePopup,
    SpinPopup,
    GiftEndLevelPopup,
    SelectMusicCategoryPopup,
    SelectSongFirstPlay,
    RecordSavePopup,
    NotiRecordPopup,
    NotificationRecordPopup,
}

/// <summary>The layers of screens; a later one is drawn above an earlier.</summary>
public enum eUIType
{
    Menu,
    Popup,
    AlwaysOnTop,
}
