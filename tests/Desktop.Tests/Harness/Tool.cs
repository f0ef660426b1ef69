/*
 * Starts child programs with both output streams redirected, and polls for conditions under a
 * deadline. Output builds on Start, and Text and Terminate build on Output, so a nonzero exit code
 * in any of those three fails the test with the program's own complaint. Code that calls Start
 * directly owns the process and its streams.
 */
using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Torlinde.Desktop.Tests;

/// <summary>Runs the system's programs, and waits for what they bring about.</summary>
public static class Tool
{
    /// <summary>Only a test that is failing waits this long.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    public static Process Start(string program, params IEnumerable<string> arguments) =>
        Start(new ProcessStartInfo(program, arguments));

    public static Process Start(ProcessStartInfo start)
    {
        start.RedirectStandardOutput = start.RedirectStandardError = true;
        return Process.Start(start) ?? throw new InvalidOperationException($"{start.FileName} did not start.");
    }

    /// <summary>Runs a program to its end and returns what it wrote.</summary>
    public static byte[] Output(string program, params IEnumerable<string> arguments)
    {
        using var process = Start(program, arguments);
        using var output = new MemoryStream();
        // Standard error is read in the background while standard output is copied, since a
        // program blocks once the pipe that nobody reads is full.
        var complaints = process.StandardError.ReadToEndAsync();
        process.StandardOutput.BaseStream.CopyTo(output);
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, $"{program} {string.Join(' ', arguments)} failed. {complaints.Result}");
        return output.ToArray();
    }

    public static string Text(string program, params IEnumerable<string> arguments) =>
        Encoding.UTF8.GetString(Output(program, arguments)).Trim();

    /// <summary>Sends SIGTERM.</summary>
    public static void Terminate(Process process) => Output("sh", "-c", $"kill {process.Id}");

    /// <summary>
    /// The condition is tested before the clock, so one that already holds passes even with a limit
    /// of zero. The caller's own expression text ends up in the failure message.
    /// </summary>
    public static void WaitUntil(Func<bool> condition, TimeSpan? limit = null,
        [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var watch = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(watch.Elapsed < (limit ?? Patience), $"Waited in vain for {what}");
            Thread.Sleep(20);
        }
    }
}
