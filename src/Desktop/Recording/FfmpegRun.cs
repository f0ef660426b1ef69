using System.ComponentModel;
using System.Diagnostics;

namespace Torlinde.Desktop.Recording;

/// <summary>A video can't be made. The message is a sentence for the player.</summary>
internal sealed class RecordingException(string message) : Exception(message);

/// <summary>One run of ffmpeg. Whatever keeps its caller waiting too long ends it, so nothing hangs on it.</summary>
internal sealed class FfmpegRun : IDisposable
{
    public const string Missing = "Videos are made with the program ffmpeg, which isn't installed.";
    public const string Stopped = "The program ffmpeg stopped before the video was finished.";

    private readonly Process _process;
    private readonly TimeSpan _patience;
    private readonly Timer _watchdog;
    private volatile string? _firstComplaint;

    /// <param name="arguments">Each is passed as it stands; no shell reads them.</param>
    public FfmpegRun(string program, TimeSpan patience, params IEnumerable<string> arguments)
    {
        _patience = patience;
        _process = new Process
        {
            StartInfo = new ProcessStartInfo(program, ["-nostdin", "-loglevel", "error", .. arguments])
            {
                RedirectStandardInput = true,
                RedirectStandardError = true,
                CreateNoWindow = true,
            },
        };
        _process.ErrorDataReceived += (_, line) => _firstComplaint ??= line.Data;
        try
        {
            _process.Start();
        }
        catch (Win32Exception)
        {
            _process.Dispose();
            throw new RecordingException(Missing);
        }

        _process.BeginErrorReadLine();
        _watchdog = new Timer(_ => Log.Guard(Kill));
    }

    /// <summary>A path in the form that ffmpeg can't take for an option or an address.</summary>
    public static string File(string path) => $"file:{path}";

    public void Feed(ReadOnlySpan<byte> bytes)
    {
        _watchdog.Change(_patience, Timeout.InfiniteTimeSpan);
        try
        {
            _process.StandardInput.BaseStream.Write(bytes);
        }
        catch (IOException)
        {
            throw Failure();
        }

        _watchdog.Change(Timeout.Infinite, Timeout.Infinite);
    }

    /// <summary>Ends its input and waits until it has succeeded.</summary>
    public void Finish()
    {
        _process.StandardInput.BaseStream.Dispose();
        if (!_process.WaitForExit(_patience) || _process.ExitCode != 0)
            throw Failure();
    }

    public void Dispose()
    {
        _watchdog.DisposeAsync().AsTask().Wait();
        Kill();
        _process.Dispose();
    }

    private void Kill()
    {
        if (!_process.HasExited)
            _process.Kill(entireProcessTree: true);
    }

    private RecordingException Failure()
    {
        Kill();
        // Unlike the plain wait, this one also takes in the last of what it wrote.
        _process.WaitForExitAsync().Wait(_patience);
        Log.Error($"ffmpeg failed: {_firstComplaint ?? "it didn't say why"}");
        return new RecordingException(Stopped);
    }
}
