namespace Torlinde.Engine.Hosting;

/// <summary>
/// A machine for scripted runs: temporary folders, a wall clock that can be set, seeded chance, and a record of all
/// that the game logged and asked of the device.
/// </summary>
public sealed class SimulatedMachine : TimeProvider, IDevice, ILogSink, IDisposable
{
    private readonly DirectoryInfo _home = Directory.CreateTempSubdirectory("torlinde-");
    private readonly List<(LogLevel Level, string Message)> _log = [];
    private readonly List<Exception> _failures = [];

    public SimulatedMachine(int seed = 1)
    {
        string Folder(string name) => _home.CreateSubdirectory(name).FullName;
        Ports = new Ports
        {
            Folders = new Folders(Folder("Data"), Folder("Music"), Folder("Videos")),
            Device = this,
            Log = this,
            WallClock = this,
            Random = new Random(seed),
        };
    }

    /// <summary>What the next launch is given.</summary>
    public Ports Ports { get; set; }

    public DateTime UtcNow { get; set; } = new(2026, 6, 1, 12, 0, 0, DateTimeKind.Utc);

    public int MemoryMegabytes { get; set; } = 8192;

    public string SystemText => "Simulated 1";

    public bool IsNetworkReachable { get; set; } = true;

    /// <summary>Decodes downloaded images; by default nothing is one.</summary>
    public Func<string, byte[], Sprite?> ImageDecoder { get; set; } = (_, _) => null;

    public List<WebAddress> Opened { get; } = [];

    public List<int> Vibrations { get; } = [];

    public IReadOnlyList<(LogLevel Level, string Message)> Log => Copy(_log);

    public IReadOnlyList<string> LogLines => [.. Log.Select(line => line.Message)];

    /// <summary>The exceptions that reached the engine.</summary>
    public IReadOnlyList<Exception> Failures => Copy(_failures);

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => UtcNow;

    public void Open(WebAddress address) => Opened.Add(address);

    public void Vibrate(int milliseconds) => Vibrations.Add(milliseconds);

    public Sprite? DecodeImage(string name, byte[] encoded) => ImageDecoder(name, encoded);

    public void Write(LogLevel level, string message)
    {
        lock (_log)
            _log.Add((level, message));
    }

    public void Fail(Exception exception)
    {
        lock (_failures)
            _failures.Add(exception);
    }

    /// <summary>Throws whatever the engine caught and logged, so that a script can't pass over it.</summary>
    public void ThrowIfFailed()
    {
        if (Failures is [var first, ..] all)
            throw new InvalidOperationException($"The game logged {all.Count} exception(s), first of all this.", first);
    }

    public void Dispose()
    {
        if (Directory.Exists(_home.FullName))
            _home.Delete(recursive: true);
    }

    private static T[] Copy<T>(List<T> list)
    {
        lock (list)
            return [.. list];
    }
}
