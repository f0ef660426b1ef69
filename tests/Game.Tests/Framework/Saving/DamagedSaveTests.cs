/*
 * Damages save files in various ways and checks what the next launch makes of them. SaveFolder
 * keeps the files between launches, its indexer reads or replaces the raw text of a key, and the
 * machine's log shows which keys drew a complaint. A typical test launches to create valid files,
 * spoils some and launches again; both the loaded values and the rewritten files count.
 */
namespace Torlinde.Game.Tests.Framework;

public sealed class DamagedSaveTests : IDisposable
{
    private readonly SaveFolder _saves = new();

    public void Dispose() => _saves.Dispose();

    [Theory]
    [InlineData("")]
    [InlineData("\u0001ÿ%PDF\0\0")]
    [InlineData("""{"value":[1,2""")]
    [InlineData("""{"value":"seven"}""")]
    [InlineData("""{"value":null}""")]
    [InlineData("""{"\ud800":1}""")]
    [InlineData("{}")]
    [InlineData("null")]
    public void A_file_that_does_not_parse_is_logged_and_given_its_default(string content)
    {
        _saves.Launch();
        // The first launch has written every key's default, which is the text expected after the
        // repair.
        var sound = SaveFolder.Keys.ToDictionary(key => key, key => _saves[key]);
        Array.ForEach(SaveFolder.Keys, key => _saves[key] = content);

        _saves.Launch();

        Assert.All(SaveFolder.Keys, key => Assert.Equal(sound[key], _saves[key]));
        // One complaint per key, in key order; the key stands before the " : ".
        Assert.Equal(
            SaveFolder.Keys.Select(key => $"{key}"), _saves.Machine.Complaints().Select(line => line.Split(" : ")[0]));
        Assert.Contains((LogLevel.Info, "Coin"), _saves.Machine.Log);
    }

    [Fact]
    public void Damage_to_some_keys_leaves_the_others_intact_and_the_game_playable()
    {
        var saved = _saves.Launch();
        (saved.Coin, saved.CurrentLevel, saved.ShowSelectCategory, saved.isShowTut) = (7, 19, true, true);
        // Five kinds of damage: a null among good entries, text cut off midway, an id out of
        // range, a list of a million entries, and brackets nested a million deep.
        _saves[eData.listStarLevel] = """{"value":[3,null]}""";
        _saves[eData.ListSkinUnlockedID] = """{"value":[11,""";
        _saves[eData.SkinSelectedID] = """{"value":999}""";
        _saves[eData.listScoreLevel] = $$"""{"value":[{{string.Join(',', new int[1_000_000])}}]}""";
        _saves[eData.Diamond] = new string('[', 1_000_000);

        using var game = TestGame.Launch(_saves.Machine);
        game.WaitForHome();
        game.StartSong(19);

        // Coin was not touched and keeps its 7, the good first star count survives beside the
        // null, and the unknown skin falls back to 11.
        Assert.Equal((7, 3, 11), (game.Saved.Coin, game.Saved.listStarLevel[0], game.Saved.SkinSelectedID));
    }

    [Fact]
    public void A_file_that_cannot_be_read_is_logged_and_left_as_it_is()
    {
        var saved = _saves.Launch();
        (saved.Coin, saved.PlayCount) = (7, 4);
        _saves.Unreadable = _saves.PathOf(eData.Coin);
        // Stretches the file to 3 GiB without writing content; that many bytes do not fit a single
        // array.
        using (var huge = File.OpenWrite(_saves.PathOf(eData.Diamond)))
            huge.SetLength(3L << 30);
        // Forgets earlier writes, so that the check below sees only those of the next launch.
        _saves.Written.Clear();

        saved = _saves.Launch();

        Assert.Equal((0, 0, 4), (saved.Coin, saved.Diamond, saved.PlayCount));
        Assert.Equal(["Coin", "Diamond"], _saves.Machine.Complaints().Select(line => line.Split(" : ")[0]));
        // A file that could not be read may still hold good data, so no default is written over
        // it; once it is readable again, the 7 is back.
        Assert.DoesNotContain(_saves.Written, path => path.EndsWith(".dat", StringComparison.Ordinal));
        _saves.Unreadable = null;
        Assert.Equal(7, _saves.Launch().Coin);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void In_a_read_only_folder_the_game_runs_on_what_it_has_and_says_so(bool isFirstRun)
    {
        if (isFirstRun)
            File.Delete(Path.Combine(_saves.Folder, "device-id"));
        else
            _saves.Launch().Coin = 7;
        // Set only after the preparation above, which itself has to write to the folder.
        _saves.IsReadOnly = true;

        using var game = TestGame.Launch(_saves.Machine);
        Log.Enabled = true;
        game.Saved.Coin += 2;
        game.WaitForHome();

        // Changes still count in memory: 0 + 2 on a first run, or the saved 7 + 2.
        Assert.Equal(isFirstRun ? 2 : 9, game.Saved.Coin);
        Assert.Contains("Coin : Read-only file system", _saves.Machine.Complaints());
    }

    /// <summary>
    /// Numbers past a limit move to it, such as level 31 to 30, while an unknown id gets its
    /// default. Lists lose their bad entries, and an empty list of unlocked levels becomes the
    /// default one. Star counts keep their positions: 9 is lowered to 3, null and -1 become 0, and
    /// zeros fill the rest.
    /// </summary>
    [Theory]
    [InlineData(eData.CurrentLevel, "31", "30")]
    [InlineData(eData.CurrentLevel, "-4", "0")]
    [InlineData(eData.CurrentSongID_Tut, "77", "-1")]
    [InlineData(eData.SkinSelectedID, "31", "11")]
    [InlineData(eData.StepSelectedID, "0", "5")]
    [InlineData(eData.TubeSelectedID, "-1", "1")]
    [InlineData(eData.CurrentLanguage, "99", "0")]
    [InlineData(eData.MusicVolume, "1e60", "1")]
    [InlineData(eData.StartAngleSpin, "1e60", "0")]
    [InlineData(eData.TimeSpin, "-5", "1")]
    [InlineData(eData.DayLogin, "9000000000000000000", "1")]
    [InlineData(eData.ListLevelUnlockID, "[4,null,\"x\",9]", "[4,9]")]
    [InlineData(eData.ListLevelUnlockID, "[]", "[18,19,20]")]
    [InlineData(eData.ListSkinAdsID, """[null,{"id":7,"currentProgress":2},5]""", """[{"id":7,"currentProgress":2}]""")]
    [InlineData(
        eData.listStarLevel, "[2,9,null,-1,1]", "[2,3,0,0,1,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0]")]
    public void A_value_that_no_screen_could_bear_is_repaired_keeping_what_is_good(
        eData key, string found, string mended)
    {
        _saves[key] = $$"""{"value":{{found}}}""";

        var saved = _saves.Launch();

        // The field is looked up by the key's name, so each eData name tested here must also be a
        // field of DataField.
        Assert.Equal(mended, Json.Write(typeof(DataField).GetField($"{key}")!.GetValue(saved.Data)));
        // The repaired value is also written back to the file.
        Assert.Equal($$"""{"value":{{mended}}}""", _saves[key]);
        Assert.StartsWith($"{key} : ", Assert.Single(_saves.Machine.Complaints()), StringComparison.Ordinal);
    }

    [Fact]
    public void Of_the_songs_records_the_damaged_are_dropped_and_the_first_of_a_key_wins()
    {
        // Dropped are the null, key 2 without a value, the second entry for key 1, and key 4,
        // whose count is not a number.
        _saves[eData.DictLevelPlayInfoData] = """
            {"value":{"list":[null,{"key":2},{"key":1,"value":{"levelId":8,"playCount":5}},
            {"key":1,"value":{"playCount":6}},{"key":4,"value":{"playCount":"many"}}]}}
            """;

        var (song, record) = Assert.Single(_saves.Launch().DictLevelPlayInfoData);

        // The record's own levelId of 8 is corrected to its key, 1, while its play count of 5 is
        // kept.
        Assert.Equal((1, 1, 5), (song, record.levelId, record.playCount));
    }
}
