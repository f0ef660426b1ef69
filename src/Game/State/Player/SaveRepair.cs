/*
 * Mend walks through a loaded DataField, works out a usable value for each field it covers and
 * compares it with the saved one. Mend and MendList, the generic helpers, both end in ResetUnless,
 * which replaces the field and calls WriteBack only if the check fails, so sound data causes no
 * writes. A fresh DataField supplies the defaults. Field names double as eData keys, so a field
 * and its key must be renamed together.
 */
using System.Runtime.CompilerServices;

namespace Torlinde.State;

/// <summary>
/// Mends saved values that parse but that a screen could not bear, keeping every good entry. What it changes is logged
/// and written back.
/// </summary>
internal static class SaveRepair
{
    private const int MostStars = 3;

    public static void Mend(DataField data)
    {
        var fresh = new DataField();
        MendSongs(data, fresh);
        MendSkins(data);
        // The selected ids can be checked only against the config's materials and languages, so
        // without a config they stay as saved.
        if (GameConfig.Find() is { } config)
            MendChoices(data, fresh, config);

        Mend(ref data.MasterVolume, Math.Clamp(data.MasterVolume, 0, 1));
        Mend(ref data.MusicVolume, Math.Clamp(data.MusicVolume, 0, 1));
        Mend(ref data.SoundFXVolume, Math.Clamp(data.SoundFXVolume, 0, 1));
        // An angle or a countdown has no range to clamp to, so only NaN and the infinities are
        // replaced, by 0 and -1.
        ResetUnless(float.IsFinite, ref data.StartAngleSpin, fresh.StartAngleSpin);
        ResetUnless(float.IsFinite, ref data.CountDownTimeSpin, fresh.CountDownTimeSpin);
        ResetUnless(IsMoment, ref data.DayLogin, fresh.DayLogin);
        ResetUnless(IsMoment, ref data.TimeSpin, fresh.TimeSpin);
    }

    private static void MendSongs(DataField data, DataField fresh)
    {
        Mend(ref data.CurrentLevel, Math.Clamp(data.CurrentLevel, 0, GameConfig.TotalLevel - 1));
        Mend(ref data.LevelUnlocked, Math.Clamp(data.LevelUnlocked, 0, GameConfig.TotalLevel - 1));
        ResetUnless(IsSongOrNone, ref data.CurrentSongID, fresh.CurrentSongID);
        ResetUnless(IsSongOrNone, ref data.CurrentSongID_Tut, fresh.CurrentSongID_Tut);
        MendList(ref data.listStarLevel, ForEverySong(data.listStarLevel, MostStars));
        MendList(ref data.listScoreLevel, ForEverySong(data.listScoreLevel, int.MaxValue));
        var unlocked = Ids(data.ListLevelUnlockID);
        // If no id of an existing song is left, the starting songs are given back so that there is
        // something to play. Otherwise the filtered list stands, including ids past the last song.
        MendList(
            ref data.ListLevelUnlockID,
            unlocked.Exists(id => id < GameConfig.TotalLevel) ? unlocked : fresh.ListLevelUnlockID);

        var records = data.DictLevelPlayInfoData;
        // ToList fixes the set before the ids change; a lazy query would find no mismatch
        // afterwards and the write would be skipped.
        var misfiled = records.Where(entry => entry.Value.levelId != entry.Key).ToList();
        // The key wins, because SetLevelPlayInfoData files a record by its levelId and would store
        // a mismatched one under another song.
        misfiled.ForEach(entry => entry.Value.levelId = entry.Key);
        if (misfiled.Count > 0 || records.list.Exists(pair => pair?.value is null))
            WriteBack(records, nameof(data.DictLevelPlayInfoData));
    }

    private static void MendSkins(DataField data)
    {
        MendList(ref data.ListSkinUnlockedID, Ids(data.ListSkinUnlockedID));
        MendList(ref data.ListStepUnlockedID, Ids(data.ListStepUnlockedID));
        MendList(ref data.ListTubeUnlockedID, Ids(data.ListTubeUnlockedID));
        MendList(ref data.ListSkinAdsID, Progress(data.ListSkinAdsID));
        MendList(ref data.ListStepAdsID, Progress(data.ListStepAdsID));
        MendList(ref data.ListTubeAdsID, Progress(data.ListTubeAdsID));
    }

    private static void MendChoices(DataField data, DataField fresh, GameConfig config)
    {
        ResetUnless(id => config.GetSkinMaterial(id) is not null, ref data.SkinSelectedID, fresh.SkinSelectedID);
        ResetUnless(id => config.GetStepMaterial(id) is not null, ref data.StepSelectedID, fresh.StepSelectedID);
        ResetUnless(id => config.GetTubeMaterial(id) is not null, ref data.TubeSelectedID, fresh.TubeSelectedID);
        ResetUnless(id => config.GetLanguageName(id) is not null, ref data.CurrentLanguage, fresh.CurrentLanguage);
    }

    private static bool IsSongOrNone(int id) => id is >= -1 and < GameConfig.TotalLevel;

    private static bool IsMoment(long ticks) => ticks >= 0 && ticks <= DateTime.MaxValue.Ticks;

    private static List<int> Ids(List<int> saved) => saved.FindAll(id => id >= 0);

    /// <summary>
    /// The pattern also fails for null, so null records are dropped before FindProgress reads their
    /// id.
    /// </summary>
    private static List<SkinAdsProgress> Progress(List<SkinAdsProgress> saved) =>
        saved.FindAll(record => record is { id: >= 0, currentProgress: >= 0 });

    /// <summary>
    /// With most at 3, a saved list of 5, -1 becomes 3, 0 and then zeros up to SongSlots. A longer
    /// list keeps its extra entries, and Math.Max avoids a negative array length.
    /// </summary>
    private static List<int> ForEverySong(List<int> saved, int most) =>
    [
        .. saved.Select(entry => Math.Clamp(entry, 0, most)),
        .. new int[Math.Max(0, DataField.SongSlots - saved.Count)],
    ];

    // The key is taken from the expression that names the field, so the two can't disagree.
    private static void ResetUnless<T>(
        Func<T, bool> isSound, ref T field, T fresh, [CallerArgumentExpression(nameof(field))] string name = "")
    {
        if (!isSound(field))
            WriteBack(field = fresh, name);
    }

    /// <summary>
    /// The name is passed on explicitly, or ResetUnless would capture the word field instead of the
    /// caller's expression.
    /// </summary>
    private static void Mend<T>(ref T field, T sound, [CallerArgumentExpression(nameof(field))] string name = "") =>
        ResetUnless(saved => Equals(saved, sound), ref field, sound, name);

    /// <summary>
    /// Compares element by element, so an unchanged list keeps its object although the candidate is
    /// a new one.
    /// </summary>
    private static void MendList<T>(
        ref List<T> field, List<T> sound, [CallerArgumentExpression(nameof(field))] string name = "") =>
        ResetUnless(sound.SequenceEqual, ref field, sound, name);

    private static void WriteBack<T>(T value, string fieldName)
    {
        // Takes the part after the last dot: data.MusicVolume gives the key MusicVolume.
        // Enum.Parse throws if there is no such key.
        var key = Enum.Parse<eData>(fieldName.Split('.')[^1]);
        Log.Warning($"{key} : the saved value could not be used as it was, and has been repaired");
        SaveGameData.SaveData(key, value);
    }
}
