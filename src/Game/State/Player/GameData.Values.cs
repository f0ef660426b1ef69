/*
 * Exposes saved state as properties that read a field of Data and write through Set. Set takes the
 * property's name from CallerMemberName, parses it as an eData key, assigns the field and passes
 * the value to SaveGameData.SaveData. Property and key must therefore share one name: a property
 * without a matching key still compiles, but Enum.Parse throws on its first write, before the
 * field has changed. The class's other methods, such as AddOnce and SetProgress, change the lists
 * in place and save them under an explicit key.
 */
using System.Runtime.CompilerServices;

namespace Torlinde.State;

// The keys that need no rule of their own. A list is the live one: whoever changes it in place has it saved.
public sealed partial class GameData
{
    /// <summary>
    /// Set doesn't compare with the old value, so assigning the same value again still saves,
    /// unlike in SkinSelectedID.
    /// </summary>
    public bool FirstOpen { get => Data.FirstOpen; set => Set(out Data.FirstOpen, value); }
    public bool FirstPlay { get => Data.FirstPlay; set => Set(out Data.FirstPlay, value); }
    public bool Rated { get => Data.Rated; set => Set(out Data.Rated, value); }
    public bool ClaimedFirstGift { get => Data.ClaimedFirstGift; set => Set(out Data.ClaimedFirstGift, value); }
    public bool ShowSelectCategory { get => Data.ShowSelectCategory; set => Set(out Data.ShowSelectCategory, value); }
    public bool GDPR { get => Data.GDPR; set => Set(out Data.GDPR, value); }
    public bool GDPRShowed { get => Data.GDPRShowed; set => Set(out Data.GDPRShowed, value); }

    public bool MuteAll { get => Data.MuteAll; set => Set(out Data.MuteAll, value); }
    public bool Music { get => Data.Music; set => Set(out Data.Music, value); }
    public bool SoundFX { get => Data.SoundFX; set => Set(out Data.SoundFX, value); }
    public bool Vibrate { get => Data.Vibrate; set => Set(out Data.Vibrate, value); }
    /// <summary>
    /// Stored as given, without a clamp. SaveRepair limits saved volumes to the range 0 to 1, so
    /// 1.5 becomes 1.
    /// </summary>
    public float MasterVolume { get => Data.MasterVolume; set => Set(out Data.MasterVolume, value); }
    public float MusicVolume { get => Data.MusicVolume; set => Set(out Data.MusicVolume, value); }
    public float SoundFXVolume { get => Data.SoundFXVolume; set => Set(out Data.SoundFXVolume, value); }
    public bool isHardMode { get => Data.isHardMode; set => Set(out Data.isHardMode, value); }
    public bool isLightMode { get => Data.isLightMode; set => Set(out Data.isLightMode, value); }

    /// <summary>
    /// Each assignment saves, so a batch of rewards is best summed before it is added. No lower
    /// limit is kept here: code that spends has to check the balance first. CoinFake stays as it
    /// was until it is set or SetDataFake copies the new amount.
    /// </summary>
    public int Coin { get => Data.Coin; set => Set(out Data.Coin, value); }
    public int Diamond { get => Data.Diamond; set => Set(out Data.Diamond, value); }
    public int VictoryCount { get => Data.VictoryCount; set => Set(out Data.VictoryCount, value); }
    public int LoseCount { get => Data.LoseCount; set => Set(out Data.LoseCount, value); }
    public int PlayCount { get => Data.PlayCount; set => Set(out Data.PlayCount, value); }
    public bool isShowTut { get => Data.isShowTut; set => Set(out Data.isShowTut, value); }
    public bool isFirstRevive { get => Data.isFirstRevive; set => Set(out Data.isFirstRevive, value); }

    /// <summary>
    /// SaveRepair accepts -1, for no song, up to TotalLevel - 1, and puts anything else back to -1.
    /// </summary>
    public int CurrentSongID { get => Data.CurrentSongID; set => Set(out Data.CurrentSongID, value); }
    public int CurrentSongID_Tut { get => Data.CurrentSongID_Tut; set => Set(out Data.CurrentSongID_Tut, value); }
    /// <summary>
    /// The setter replaces the whole dictionary; to store one song's record use
    /// SetLevelPlayInfoData, which files it under its levelId.
    /// </summary>
    public Dict<int, LevelPlayInfoData> DictLevelPlayInfoData
    { get => Data.DictLevelPlayInfoData; set => Set(out Data.DictLevelPlayInfoData, value); }
    /// <summary>
    /// A replacement needs SongSlots entries, or indexing by a late song can fail. SaveRepair pads
    /// a shorter saved list with zeros.
    /// </summary>
    public List<int> listStarLevel { get => Data.listStarLevel; set => Set(out Data.listStarLevel, value); }
    public List<int> listScoreLevel { get => Data.listScoreLevel; set => Set(out Data.listScoreLevel, value); }

    /// <summary>
    /// Doesn't check that the step is unlocked; CheckStepUnlock is a separate call.
    /// </summary>
    public int StepSelectedID { get => Data.StepSelectedID; set => Set(out Data.StepSelectedID, value); }
    public int StepTypeSelectedID { get => Data.StepTypeSelectedID; set => Set(out Data.StepTypeSelectedID, value); }
    public int StepColorSelectedID { get => Data.StepColorSelectedID; set => Set(out Data.StepColorSelectedID, value); }
    public int TubeSelectedID { get => Data.TubeSelectedID; set => Set(out Data.TubeSelectedID, value); }
    public int BgrSelectedID { get => Data.BgrSelectedID; set => Set(out Data.BgrSelectedID, value); }
    public int SplineSelectedID { get => Data.SplineSelectedID; set => Set(out Data.SplineSelectedID, value); }
    public int LastSkinSelectedID { get => Data.LastSkinSelectedID; set => Set(out Data.LastSkinSelectedID, value); }

    /// <summary>
    /// Assigning swaps the list object, so a reference taken earlier misses later unlocks.
    /// UnlockSkin and LockSkin edit the current list instead.
    /// </summary>
    public List<int> ListSkinUnlockedID
    { get => Data.ListSkinUnlockedID; set => Set(out Data.ListSkinUnlockedID, value); }
    public List<int> ListStepUnlockedID
    { get => Data.ListStepUnlockedID; set => Set(out Data.ListStepUnlockedID, value); }
    public List<int> ListTubeUnlockedID
    { get => Data.ListTubeUnlockedID; set => Set(out Data.ListTubeUnlockedID, value); }
    public List<int> ListBgrUnlockedID { get => Data.ListBgrUnlockedID; set => Set(out Data.ListBgrUnlockedID, value); }
    public List<int> ListStepTypeUnlockedID
    { get => Data.ListStepTypeUnlockedID; set => Set(out Data.ListStepTypeUnlockedID, value); }
    public List<int> ListStepColorUnlockedID
    { get => Data.ListStepColorUnlockedID; set => Set(out Data.ListStepColorUnlockedID, value); }
    public List<int> ListSplineUnlockedID
    { get => Data.ListSplineUnlockedID; set => Set(out Data.ListSplineUnlockedID, value); }

    /// <summary>
    /// SetProgress keeps one record per id, but a list assigned whole isn't checked for duplicates,
    /// and FindProgress would return the first match.
    /// </summary>
    public List<SkinAdsProgress> ListSkinAdsID { get => Data.ListSkinAdsID; set => Set(out Data.ListSkinAdsID, value); }
    public List<SkinAdsProgress> ListStepAdsID { get => Data.ListStepAdsID; set => Set(out Data.ListStepAdsID, value); }
    public List<SkinAdsProgress> ListTubeAdsID { get => Data.ListTubeAdsID; set => Set(out Data.ListTubeAdsID, value); }
    public List<SkinAdsProgress> ListBgrAdsID { get => Data.ListBgrAdsID; set => Set(out Data.ListBgrAdsID, value); }
    public List<SkinAdsProgress> ListSplineAdsID
    { get => Data.ListSplineAdsID; set => Set(out Data.ListSplineAdsID, value); }
    public List<SkinAdsProgress> ListStepTypeAdsID
    { get => Data.ListStepTypeAdsID; set => Set(out Data.ListStepTypeAdsID, value); }
    public List<SkinAdsProgress> ListStepColorAdsID
    { get => Data.ListStepColorAdsID; set => Set(out Data.ListStepColorAdsID, value); }

    /// <summary>
    /// The DateTime constructor throws for ticks below 0 or above DateTime.MaxValue.Ticks, the same
    /// range that SaveRepair enforces. Only the ticks are kept, so the value comes back with an
    /// unspecified Kind and should be compared with times from the same clock. The default of 1
    /// reads as 100 nanoseconds into year 1.
    /// </summary>
    public DateTime DayLogin { get => new(Data.DayLogin); set => Set(out Data.DayLogin, value.Ticks); }
    public int DayDailyReward { get => Data.DayDailyReward; set => Set(out Data.DayDailyReward, value); }
    public float StartAngleSpin { get => Data.StartAngleSpin; set => Set(out Data.StartAngleSpin, value); }
    public bool CanSpin { get => Data.CanSpin; set => Set(out Data.CanSpin, value); }
    /// <summary>
    /// The saved value is the long of ticks, not a DateTime, since Set infers its type from the
    /// field.
    /// </summary>
    public DateTime TimeSpin { get => new(Data.TimeSpin); set => Set(out Data.TimeSpin, value.Ticks); }
    /// <summary>
    /// Reading doesn't count it down: the caller has to write each new value, and each write saves.
    /// </summary>
    public float CountDownTimeSpin { get => Data.CountDownTimeSpin; set => Set(out Data.CountDownTimeSpin, value); }
    public List<int> ListIdSkinSpin { get => Data.ListIdSkinSpin; set => Set(out Data.ListIdSkinSpin, value); }
    public int ProgressSkinVictoryCurrentCount
    { get => Data.ProgressSkinVictoryCurrentCount; set => Set(out Data.ProgressSkinVictoryCurrentCount, value); }
    public List<int> ListIdSkinVictoryProgressDisplayed
    { get => Data.ListIdSkinVictoryProgressDisplayed; set => Set(out Data.ListIdSkinVictoryProgressDisplayed, value); }
    public int CurrentLanguage { get => Data.CurrentLanguage; set => Set(out Data.CurrentLanguage, value); }
    /// <summary>
    /// Forwards so that CallerMemberName yields CurrentLanguage; calling Set from here would look
    /// for a key spelled like this property.
    /// </summary>
    public int CurrenLanguage { get => CurrentLanguage; set => CurrentLanguage = value; }

    /// <summary>Stores a value and writes it under the key that has the calling property's name.</summary>
    private static void Set<T>(out T stored, T value, [CallerMemberName] string key = "") =>
        SaveGameData.SaveData(Enum.Parse<eData>(key), stored = value);
}
