/*
 * Pins down how saves look on disk and how they survive a relaunch. The tests change values
 * through the `GameData` that a launch returns, then read the files through `SaveFolder`, which
 * unscrambles them with its own code, so an error in the game's format can't cancel itself out. A
 * second `Launch` on the same folder closes the first and shows what was really stored.
 */
namespace Torlinde.Game.Tests.Framework;

public sealed class SaveFormatTests : IDisposable
{
    private readonly SaveFolder _saves = new();

    public void Dispose() => _saves.Dispose();

    /// <summary>
    /// Expected bytes are literals, so this also checks the helper's own scrambling. The three key
    /// bytes repeat: the digit 7 is at index 9, which meets 97 again, and 55 ^ 97 is 86. The file
    /// name is the scrambled bytes in decimal, run together.
    /// </summary>
    [Fact]
    public void Names_and_bytes_are_those_worked_out_by_hand()
    {
        _saves.Launch().Coin = 7;

        // "abc" is 97 98 99. "Coin" is 67 111 105 110, which gives 34 13 10 15; "GDPR" gives 38 38 51 51.
        // {"value": is 123 34 118 97 108 117 101 34 58, then come 7} as 55 125 and true} as 116 114 117 101 125.
        Assert.Equal([26, 64, 21, 0, 14, 22, 4, 64, 89, 86, 31], File.ReadAllBytes($"{_saves.Folder}/34131015.dat"));
        Assert.Equal(
            [26, 64, 21, 0, 14, 22, 4, 64, 89, 21, 16, 22, 4, 31], File.ReadAllBytes($"{_saves.Folder}/38385151.dat"));
    }

    [Fact]
    public void A_first_run_quietly_writes_a_file_for_every_key()
    {
        _saves.Launch();

        // Comparing sorted paths catches a missing file as well as one too many.
        Assert.Equal(_saves.List(_saves.Folder, "*.dat").Order(), SaveFolder.Keys.Select(_saves.PathOf).Order());
        Assert.Equal("""{"value":[18,19,20]}""", _saves[eData.ListLevelUnlockID]);
        Assert.Equal("""{"value":{"list":[]}}""", _saves[eData.DictLevelPlayInfoData]);
        Assert.Empty(_saves.Machine.Complaints());
    }

    [Fact]
    public void Records_are_stored_under_their_member_names_and_read_back()
    {
        var saved = _saves.Launch();
        saved.SetLevelPlayInfoData(new LevelPlayInfoData(3, 1, 2, 3, 4, 5, 6, 7, 8));
        saved.SetTubeProgressAds(new SkinAdsProgress(4, 2));

        Assert.Equal("""{"value":[{"id":4,"currentProgress":2}]}""", _saves[eData.ListTubeAdsID]);
        Assert.Equal(
            """{"value":{"list":[{"key":3,"value":{"levelId":3,"playCount":1,"victoryCount":2,"loseCount":3,"""
            + "\"deadCount\":4,\"reviveCount\":5,\"skipCount\":6,\"replayCount\":7,\"score\":8}}]}}",
            _saves[eData.DictLevelPlayInfoData]);
        // The left side is turned into text before the second launch runs, so it shows the state
        // before the restart.
        Assert.Equal(Json.Write(saved.Data), Json.Write(_saves.Launch().Data));
    }

    [Fact]
    public void Every_property_saves_its_own_key_for_the_next_launch()
    {
        var saved = _saves.Launch();
        // Finds each property by the key's own name, so a key without a property of that name
        // fails here.
        foreach (var key in SaveFolder.Keys.Except([eData.ListLevelUnlockID]))
        {
            var (property, before) = (typeof(GameData).GetProperty($"{key}")!, _saves[key]);
            property.SetValue(saved, Another(property.GetValue(saved)));
            // Nothing but the setter has run since `before` was read, so a changed file proves
            // that setting a property saves it at once.
            Assert.NotEqual(before, _saves[key]);
        }

        // The service facade puts this one right at every launch.
        saved.FirstOpen = true;
        Assert.Equal(Json.Write(saved.Data), Json.Write(_saves.Launch().Data));
        Assert.Empty(_saves.Machine.Complaints());

        // Gives a value that differs from the current one. Lists are copied, not added to, so that
        // the change reaches the file through the setter alone. The last arm takes whatever is
        // left, so a key of a new type needs an arm of its own above it.
        static object Another(object? value) => value switch
        {
            bool flag => !flag,
            int number => number + 1,
            float => 0.37f,
            DateTime => new DateTime(2026, 6, 1, 12, 30, 15),
            List<int> list => list.Append(2).ToList(),
            List<SkinAdsProgress> => new List<SkinAdsProgress> { new(6, 1) },
            _ => new Dict<int, LevelPlayInfoData> { [5] = new(5, 1, 0, 0, 0, 0, 0, 0, 90) },
        };
    }

    [Fact]
    public void The_identifier_is_made_once_and_another_one_finds_no_saves()
    {
        var identifier = Path.Combine(_saves.Folder, "device-id");
        _saves.Launch().Coin = 7;
        File.Delete(identifier);
        // Cleared so that the first entry belongs to the next launch. `Flushed` is kept, and so
        // also shows that neither the first launch nor the saving of `Coin` waited for the disk.
        _saves.Written.Clear();

        Assert.Equal(0, _saves.Launch().Coin);
        Assert.Equal(identifier, _saves.Written[0]);
        Assert.Equal([identifier], _saves.Flushed);
        GameData.Instance.Coin = 9;
        Assert.Equal(9, _saves.Launch().Coin);
        // The indexer still works with "abc", so it finds the old file under its old name: a new
        // identifier hides earlier saves but leaves them in place.
        Assert.Equal("""{"value":7}""", _saves[eData.Coin]);
    }

    [Fact]
    public void Clearing_restores_the_defaults_and_removes_only_dat_files_at_the_top()
    {
        _saves.Launch().Coin = 7;
        string[] files = ["foreign.dat", "notes.txt", "inner/kept.dat"];
        Directory.CreateDirectory($"{_saves.Folder}/inner");
        Array.ForEach(files, file => File.WriteAllText($"{_saves.Folder}/{file}", ""));

        SaveGameData.ClearData();

        // `foreign.dat` goes although the game didn't write it. The text file stays for its
        // extension and `kept.dat` for being in a folder below.
        Assert.Equal([false, true, true], files.Select(file => File.Exists($"{_saves.Folder}/{file}")));
        Assert.Equal((0, """{"value":0}"""), (GameData.Instance.Coin, _saves[eData.Coin]));
    }
}
