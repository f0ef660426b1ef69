using System.CommandLine;
using System.Diagnostics;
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
        command.SetAction(given =>
        {
            var named = given.GetValue(names) ?? [];
            var chosen = Measurements.All.Where(each => named.Length == 0 || named.Contains(each.Name)).ToList();
            return chosen is [var only] ? Launcher.Explaining(only.Take) : chosen.Max(TakeApart);
        });
        return command;
    }

    // In a process of its own, so that none finds the memory used or the code compiled by another.
    private static int TakeApart(Measurement measurement)
    {
        using var process =
            Process.Start("dotnet", [typeof(BenchCommand).Assembly.Location, "bench", measurement.Name]);
        process.WaitForExit();
        return process.ExitCode;
    }
}
