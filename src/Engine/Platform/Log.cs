namespace Torlinde.Engine.Platform;

/// <summary>How serious a line of the log is.</summary>
public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>Where the lines of the log go. Any thread may call it.</summary>
public interface ILogSink
{
    void Write(LogLevel level, string message);

    /// <summary>An exception that reached the engine. These are reported even while the log is switched off.</summary>
    void Fail(Exception exception);
}

/// <summary>The game's log.</summary>
public static class Log
{
    /// <summary>The global switch.</summary>
    public static bool Enabled { get; set; } = true;

    internal static ILogSink? Sink { get; set; }

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Failure(Exception exception) => Sink?.Fail(exception);

    /// <summary>Makes a call, and logs what it throws instead of passing that on.</summary>
    public static void Guard(Action? call) => Guard(call, static call => call?.Invoke());

    public static void Guard<T>(T argument, Action<T> call)
    {
        try
        {
            call(argument);
        }
        catch (Exception exception)
        {
            Failure(exception);
        }
    }

    private static void Write(LogLevel level, string message)
    {
        if (Enabled)
            Sink?.Write(level, message);
    }
}
