namespace Torlinde.State;

/// <summary>
/// The whole saved state, one field for each <see cref="eData"/> key. A new one holds the first run's.
/// </summary>
public sealed class DataField
{
    /// <summary>The length of the lists that are indexed by song: one more than there are songs.</summary>
    public const int SongSlots = GameConfig.TotalLevel + 1;

    public bool FirstOpen; // The game has been opened before.
    public bool FirstPlay;
    public bool Rated;
    public bool ClaimedFirstGift; // The gift for the first win has been given.
    public bool ShowSelectCategory; // The first run's choice of music has been offered.
    public bool GDPR = true;
    public bool GDPRShowed;

    public bool MuteAll;
    public bool Music = true;
    public bool SoundFX = true;
    public bool Vibrate = true;
    public float MasterVolume = 1;
    public float MusicVolume = 1;
    public float SoundFXVolume = 1;
    public bool isHardMode;
    public bool isLightMode;

    public int Coin; // Shown to the player as tickets.
    public int Diamond;
    public int VictoryCount;
    public int LoseCount;
    public int PlayCount;
    public bool isShowTut; // The tutorial's first tap has been made.
    public bool isFirstRevive;

    public int CurrentLevel;
    public int LevelUnlocked;
    public int CurrentSongID = -1; // The song that the win screen last picked as the next.
    public int CurrentSongID_Tut = -1; // The song of the first play ever.
    public List<int> ListLevelUnlockID = [18, 19, 20];
    public Dict<int, LevelPlayInfoData> DictLevelPlayInfoData = [];
    public List<int> listStarLevel = [.. new int[SongSlots]]; // The best stars of each song.
    public List<int> listScoreLevel = [.. new int[SongSlots]]; // The latest score of each song.

    public int SkinSelectedID = 11;
    public int StepSelectedID = 5;
    public int StepTypeSelectedID;
    public int StepColorSelectedID;
    public int TubeSelectedID = 1;
    public int BgrSelectedID;
    public int SplineSelectedID;
    public int TrySkinSelectedID = -1;
    public int LastSkinSelectedID;

    public List<int> ListSkinUnlockedID = [11, 1, 2, 3, 4];
    public List<int> ListStepUnlockedID = [5];
    public List<int> ListTubeUnlockedID = [1];
    public List<int> ListBgrUnlockedID = [0];
    public List<int> ListStepTypeUnlockedID = [0];
    public List<int> ListStepColorUnlockedID = [0];
    public List<int> ListSplineUnlockedID = [0];

    public List<SkinAdsProgress> ListSkinAdsID = [];
    public List<SkinAdsProgress> ListStepAdsID = [];
    public List<SkinAdsProgress> ListTubeAdsID = [];
    public List<SkinAdsProgress> ListBgrAdsID = [];
    public List<SkinAdsProgress> ListSplineAdsID = [];
    public List<SkinAdsProgress> ListStepTypeAdsID = [];
    public List<SkinAdsProgress> ListStepColorAdsID = [];

    public long DayLogin = 1; // In ticks.
    public int DayDailyReward;
    public float StartAngleSpin; // Where the wheel came to rest.
    public bool CanSpin = true; // A free spin is waiting.
    public long TimeSpin = 1; // The moment of the wheel's last spin, in ticks.
    public float CountDownTimeSpin = -1; // The seconds left until the next free spin.
    public List<int> ListIdSkinSpin = [];
    public int ProgressSkinVictoryCurrentCount; // Wins towards the next victory skin.
    public List<int> ListIdSkinVictoryProgressDisplayed = [];
    public int CurrentLanguage;
}
