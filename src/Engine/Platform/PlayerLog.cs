/*
 * Turns each entry into one block of bytes, then under a lock prints its line to the console and
 * appends the block to the file. Opening and appending both run through UseFile, which gives the
 * file up at the first file trouble. From then on, as after Dispose, entries reach only the
 * console.
 */
using System.Text;

namespace Torlinde.Engine.Platform;

/// <summary>
/// Writes the log to a console and to player.log, which starts afresh at each launch and when it is full.
/// </summary>
public sealed class PlayerLog : ILogSink, IDisposable
{
    public const int MaxBytes = 1 << 20;

    private readonly Lock _lock = new();
    private readonly TextWriter _console;
    private FileStream? _file;

    public PlayerLog(string dataFolder, TextWriter console)
    {
        _console = console;
        // The buffer size of 0 hands each entry to the system at once, so a crash of the game
        // loses none already written.
        UseFile(() => _file = new FileStream(
            Path.Combine(dataFolder, "player.log"), FileMode.Create, FileAccess.Write, FileShare.ReadWrite, 0));
    }

    public void Write(LogLevel level, string message) => Write($"[{level}] {message}", null);

    /// <summary>The stack trace is for us, so only the file gets it.</summary>
    public void Fail(Exception exception) => Write($"[Failure] {exception.Message}", exception);

    public void Dispose()
    {
        lock (_lock)
        {
            _file?.Dispose();
            _file = null;
        }
    }

    private void Write(string line, Exception? detail)
    {
        var bytes = Encoding.UTF8.GetBytes(detail is null ? $"{line}\n" : $"{line}\n{detail}\n");
        lock (_lock)
        {
            _console.WriteLine(line);
            if (_file is { } file)
                UseFile(() => Append(file, bytes));
        }
    }

    private static void Append(FileStream file, byte[] bytes)
    {
        // At position 1,048,500 a block of 100 bytes would pass 1,048,576, so the file is emptied,
        // which also moves the position back to 0.
        if (file.Position + bytes.Length > MaxBytes)
            file.SetLength(0);
        // A block longer than the whole limit is cut to fit.
        file.Write(bytes, 0, Math.Min(bytes.Length, MaxBytes));
    }

    private void UseFile(Action use)
    {
        try
        {
            use();
        }
        catch (Exception exception) when (exception.IsFileTrouble())
        {
            _file = null;
            _console.WriteLine($"[{LogLevel.Warning}] player.log can't be written: {exception.Message}");
        }
    }
}
