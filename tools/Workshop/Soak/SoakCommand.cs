/*
 * Plays a range of consecutive seeds one after another and turns the outcome into an exit code.
 * The action set in Create hands each seed to Survives, which runs RandomPlayer.Play and turns an
 * InvalidOperationException into a failed seed, so that one failure doesn't stop the seeds after
 * it. An exception of another type isn't caught here and ends the run.
 */
using System.CommandLine;

namespace Torlinde.Workshop.Soak;

/// <summary>`soak`: sets the <see cref="RandomPlayer"/> on the game, seed after seed.</summary>
internal static class SoakCommand
{
    public static Command Create()
    {
        var first = new Option<int>("--seed") { Description = "The first seed.", DefaultValueFactory = _ => 1 };
        var count = new Option<ushort>("--seeds") { Description = "How many seeds.", DefaultValueFactory = _ => 120 };
        var minutes = new Option<ushort>("--minutes")
        {
            Description = "The simulated minutes of each.",
            DefaultValueFactory = _ => 10,
        };

        var command = new Command("soak", "Has a random player try to break the game.") { first, count, minutes };
        command.SetAction(given =>
        {
            var length = TimeSpan.FromMinutes(given.GetValue(minutes));
            // Counts up from the first seed: --seed 5 --seeds 3 plays 5, 6 and 7.
            var seeds = Enumerable.Range(given.GetValue(first), given.GetValue(count)).ToList();
            var failures = seeds.Count(seed => !Survives(seed, length));
            Console.WriteLine(
                $"{(length * seeds.Count).TotalHours:0.#} hours played, {failures} of {seeds.Count} seeds failed.");
            // The count can't be negative, so this gives 0 for no failures and 1 for one or more.
            // Returning the count itself could pass for success where exit codes keep only eight
            // bits, as 256 would become 0.
            return Math.Sign(failures);
        });
        return command;
    }

    private static bool Survives(int seed, TimeSpan length)
    {
        try
        {
            RandomPlayer.Play(seed, length.TotalSeconds);
            return true;
        }
        catch (InvalidOperationException failure)
        {
            Console.Error.WriteLine($"{failure.Message}\n{failure.InnerException}");
            return false;
        }
    }
}
