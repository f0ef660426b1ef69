/*
 * Checks that a kill in the middle of a save leaves each key with a whole value, old or new. Each
 * pass runs `SaveStream` as a child process on the test's own folder, kills it after a random
 * delay, then launches the game on what is left. Passes share the folder, so each child counts on
 * from the `Coin` that the last kill left behind.
 */
using System.Diagnostics;
using System.Globalization;

namespace Torlinde.Game.Tests.Framework;

[Trait("Length", "Long")]
public sealed class KilledWhileSavingTests
{
    private const int Kills = 15;

    [Fact]
    public async Task Every_key_holds_its_old_value_or_its_new()
    {
        using var saves = new SaveFolder();
        for (var kill = 0; kill < Kills; kill++)
        {
            var lastSaved = await StreamAndKill(saves.Folder, TimeSpan.FromMilliseconds(Random.Shared.Next(1, 40)));

            var saved = saves.Launch();

            Assert.Empty(saves.Machine.Complaints());
            Assert.InRange(saved.Coin, lastSaved, lastSaved + 1);
            // One distinct value means that no slot of the list is torn. The child saves the list
            // before `Coin` and prints after both, so either may be one ahead of the last printed
            // number.
            Assert.InRange(Assert.Single(saved.listScoreLevel.Distinct()), lastSaved, lastSaved + 1);
            Assert.Equal(SaveFolder.Keys.Length, saves.List(saves.Folder, "*.dat").Length);
        }
    }

    private static async Task<int> StreamAndKill(string folder, TimeSpan after)
    {
        using var stream = Process.Start(new ProcessStartInfo("dotnet", [typeof(SaveStream).Assembly.Location, folder])
        {
            RedirectStandardOutput = true,
            // A killed process can't tidy up, so its temporary files go where ours are removed.
            Environment = { ["TMPDIR"] = Path.GetDirectoryName(folder) },
        })!;
        // The first line proves that a round was saved before the delay starts. `ReadLineAsync`
        // strips the line end, which the split below relies on, so it is put back.
        var said = await stream.StandardOutput.ReadLineAsync() + "\n";
        await Task.Delay(after);
        stream.Kill();
        said += await stream.StandardOutput.ReadToEndAsync();
        await stream.WaitForExitAsync();
        // What follows the last line end is empty or a number cut short by the kill, so the last
        // whole line is the second from the end: "5\n6\n" and "5\n6\n7" both give 6.
        return int.Parse(said.Split('\n')[^2], CultureInfo.InvariantCulture);
    }
}
