/*
 * Exercises independent helpers: number and time formatting, shuffling, a serializable dictionary,
 * searches by object name, a cross-thread dispatcher, a cached network check and the configured
 * file paths. A headless host supplies the clock, log and frames that several of them need.
 */
using Korvane.ExtensionMethods;
using Torlinde.Toolkit;

namespace Torlinde.Game.Tests.Framework;

public sealed class HelperTests : IDisposable
{
    private readonly HeadlessHost _host = new(GameDefinition.Of("Empty", () => []));

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Digits past the first decimal are cut: 1099 is 1.099 thousand and shows 1.0K, and 999,999
    /// stays 999.9K instead of becoming 1000.0K. int.MinValue is included because its absolute
    /// value does not fit an int.
    /// </summary>
    [Theory]
    [InlineData(-999, "-999")]
    [InlineData(1099, "1.0K")]
    [InlineData(-1500, "-1.5K")]
    [InlineData(999_999, "999.9K")]
    [InlineData(1_000_000, "1.0M")]
    [InlineData(int.MinValue, "-2.1B")]
    public void A_number_is_cut_short_and_never_rounded(int number, string text) =>
        Assert.Equal(text, AbbrevationUtility.AbbreviateNumber(number));

    /// <summary>
    /// The brief form leaves out the hours while they are zero; 3725.9 s is 1 h, 2 min and 5 s, the
    /// fraction being dropped.
    /// </summary>
    [Theory]
    [InlineData(59.99f, "00:00:59", "00:59")]
    [InlineData(3599, "00:59:59", "59:59")]
    [InlineData(3725.9f, "01:02:05", "01:02:05")]
    public void A_time_shows_whole_seconds(float seconds, string full, string brief) => Assert.Equal(
        (full, brief),
        (AbbrevationUtility.AbbrevationTimeHMS(seconds), AbbrevationUtility.AbbrevationTimeAuto(seconds)));

    [Fact]
    public void A_shuffle_leaves_nothing_in_its_place()
    {
        // Starts at 2, because the item of a one-element list has nowhere else to go.
        for (var count = 2; count < 30; count++)
        {
            var list = Enumerable.Range(0, count).ToList();
            list.Shuffle();
            // Sorting must give back the original range, which proves that no item was lost or
            // doubled.
            Assert.Equal(Enumerable.Range(0, count), list.Order());
            Assert.All(list, (item, place) => Assert.NotEqual(place, item));
        }
    }

    [Fact]
    public void A_dictionary_refuses_a_second_add_and_stores_only_what_it_still_holds()
    {
        var dict = new Dict<int, string> { { 3, "A" }, { 5, "B" }, { 7, "C" }, { 3, "D" } };
        // Written once before the removal, so that a stored list left over from this write would
        // show up in the second one.
        Json.Write(dict);

        // Removal goes by the key alone: the pair's value does not match "B", yet key 5 is gone.
        dict.Remove(new KeyValuePair<int, string>(5, "anything"));

        Assert.Equal("""{"list":[{"key":3,"value":"A"},{"key":7,"value":"C"}]}""", Json.Write(dict));
        Assert.Equal(["The dictionary already contains the key 3"], _host.Machine.Complaints());
    }

    [Fact]
    public void Searches_by_name_go_depth_first_and_not_below_a_match()
    {
        static SceneObject Node(string name, params SceneObject[] children) => new SceneObject(name).Holding(children);
        // "Step 2" is hidden, and "step inner" lies below another match.
        var top = Node(
            "Step", Node("Row", Node("step 1", Node("step inner")), Node("Step 2").Hidden()), Node("STEP 3"));

        Assert.Equal("Step 2", top.FindDeepChild("step 2")?.Name);
        // Case is ignored and hidden objects count. The search does not descend into "step 1", so
        // "step inner" is missing, and the starting object itself is not listed.
        Assert.Equal(
            ["step 1", "Step 2", "STEP 3"], top.FindDeepChildsWithStartName("step").Select(found => found.Name));
        // Here case counts, so only "Step 2" matches; it is hidden, which is why the search
        // without inactive objects finds nothing.
        Assert.Equal("Step 2", Assert.Single(top.FindChildsSameDeep("Step", includeInactive: true)).Name);
        Assert.Empty(top.FindChildsSameDeep("Step", includeInactive: false));
    }

    [Fact]
    public void The_dispatcher_runs_every_action_of_every_thread_on_the_games()
    {
        var dispatcher = BareGame.OnNewObject(new Dispatcher()).Staged();
        var threads = new List<int>();

        // The list has no lock, so the test relies on the dispatcher running the actions one at a
        // time on the game's thread.
        var posting = Task.Run(() => Parallel.For(
            0, 2000, _ => dispatcher.BeginInvoke(() => threads.Add(Environment.CurrentManagedThreadId))));
        new Pilot(_host).WaitForThreads(() => posting.IsCompleted);
        // One more frame runs actions that were queued after the last frame of the wait.
        _host.RunFrame();

        Assert.Equal(Enumerable.Repeat(Environment.CurrentManagedThreadId, 2000), threads);
    }

    [Fact]
    public void The_delayed_answer_about_the_network_is_renewed_after_three_seconds()
    {
        Assert.True(Utility.DelayHasInternet());
        _host.Machine.IsNetworkReachable = false;

        new Pilot(_host).WaitUntil(() => !Utility.DelayHasInternet());

        // The first call stored its answer at the start, so the change is noticed only when that
        // answer is three seconds old.
        Assert.Equal(3, _host.Now, 0.05);
    }

    [Fact]
    public void The_authors_paths_lead_to_files_of_the_repository()
    {
        var top = new DirectoryInfo(AppContext.BaseDirectory);
        // Climbs from the test's output folder to the one that holds the solution file, against
        // which the configured paths are resolved.
        while (top.GetFiles("Torlinde.slnx") is [])
            top = top.Parent!;

        Assert.All(
            typeof(FilePathConfig).GetProperties(),
            path => Assert.True(Path.Exists($"{top.FullName}/{path.GetValue(null)}"), path.Name));
    }
}
