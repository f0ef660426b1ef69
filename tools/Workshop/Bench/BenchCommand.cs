using System.CommandLine;
using Torlinde.Desktop.Windowing;

namespace Torlinde.Workshop.Bench;

/// <summary>`bench [NAMES]`: takes the <see cref="Measurements"/>, or just those named.</summary>
internal static class BenchCommand
{
    public static Command Create()
    {
        var names = new Argument<string[]>("names") { Arity = ArgumentArity.ZeroOrMore };
        names.AcceptOnlyFromAmong([.. Measurements.All.Select(measurement => measurement.Name)]);
        var command = new Command("bench", "Measures speed and memory, and prints one 'name value' a line.") { names };
        command.SetAction(given => Launcher.Explaining(() =>
        {
            var chosen = given.GetValue(names) ?? [];
            foreach (var measurement in Measurements.All.Where(m => chosen.Length == 0 || chosen.Contains(m.Name)))
                measurement.Take();
        }));
        return command;
    }
}
