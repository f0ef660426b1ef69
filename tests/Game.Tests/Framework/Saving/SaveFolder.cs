namespace Torlinde.Game.Tests.Framework;

/// <summary>
/// A machine with a known identifier, whose save files a test reads and forges without the game's help.
/// </summary>
internal sealed class SaveFolder : IFiles, IDisposable
{
    public const string DeviceId = "abc";

    private readonly DiskFiles _disk = new();
    private HeadlessHost? _host;

    public SaveFolder()
    {
        Machine.Ports = Machine.Ports with { Files = this };
        File.WriteAllText(Path.Combine(Folder, "device-id"), DeviceId);
    }

    public static eData[] Keys { get; } = Enum.GetValues<eData>()[1..];

    public SimulatedMachine Machine { get; } = new();

    public string Folder => Machine.Ports.Folders.Data;

    /// <summary>The files that the game has written, in order.</summary>
    public List<string> Written { get; } = [];

    /// <summary>Those of them that it has waited to see safely on the disk.</summary>
    public List<string> Flushed { get; } = [];

    public bool IsReadOnly { get; set; }

    public string? Unreadable { get; set; }

    /// <summary>The JSON text in a key's file.</summary>
    public string this[eData key]
    {
        get => Encoding.UTF8.GetString(Scrambled(File.ReadAllBytes(PathOf(key))));
        set => File.WriteAllBytes(PathOf(key), Scrambled(Encoding.UTF8.GetBytes(value)));
    }

    public string PathOf(eData key) => $"{Folder}/{string.Concat(Scrambled(Encoding.UTF8.GetBytes($"{key}")))}.dat";

    /// <summary>Starts the game, closing the last launch first.</summary>
    public GameData Launch()
    {
        _host?.Dispose();
        _host = new HeadlessHost(BareGame.Define(), Machine);
        Machine.ThrowIfFailed();
        Assert.True(GameData.allDataLoaded);
        return GameData.Instance;
    }

    public bool Exists(string path) => _disk.Exists(path);

    public byte[] Read(string path) =>
        path == Unreadable ? throw new IOException("Input/output error") : _disk.Read(path);

    public void Replace(string path, ReadOnlySpan<byte> content, bool flushToDisk = false)
    {
        if (IsReadOnly)
            throw new UnauthorizedAccessException("Read-only file system");

        Written.Add(path);
        if (flushToDisk)
            Flushed.Add(path);
        _disk.Replace(path, content, flushToDisk);
    }

    public void Delete(string path) => _disk.Delete(path);

    public string[] List(string folder, string pattern) => _disk.List(folder, pattern);

    public void Dispose()
    {
        _host?.Dispose();
        Machine.Dispose();
    }

    private static byte[] Scrambled(byte[] bytes) =>
        [.. bytes.Select((b, i) => (byte)(b ^ DeviceId[i % DeviceId.Length]))];
}
