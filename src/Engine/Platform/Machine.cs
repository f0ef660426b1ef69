using System.Text;

namespace Torlinde.Engine.Platform;

/// <summary>The running game's way to its host's <see cref="Ports"/>.</summary>
public static class Machine
{
    private static Ports? _ports;
    private static string? _deviceId;

    public static Folders Folders => Ports.Folders;

    public static IDevice Device => Ports.Device;

    public static IFiles Files => Ports.Files;

    public static IWeb Web => Ports.Web;

    public static IScreen? Screen => Ports.Screen;

    public static bool InTrueTime => Ports.InTrueTime;

    public static bool IsEditor => Ports.IsEditor;

    public static DateTime UtcNow => Ports.WallClock.GetUtcNow().UtcDateTime;

    public static DateTime LocalNow => Ports.WallClock.GetLocalNow().DateTime;

    public static string AppVersion { get; private set; } = "";

    /// <summary>A random text, made once for a data folder and kept there. Never empty.</summary>
    public static string DeviceId => _deviceId ??= LoadOrMakeDeviceId();

    internal static Ports Ports => _ports ?? throw new InvalidOperationException("No game is running.");

    /// <summary>The path of a file at the top of the data folder.</summary>
    public static string DataPath(string fileName) => Path.Combine(Folders.Data, fileName);

    internal static void Connect(Ports ports, string appVersion)
    {
        (_ports, _deviceId, AppVersion) = (ports, null, appVersion);
        (Log.Sink, Log.Enabled) = (ports.Log, true);
    }

    private static string LoadOrMakeDeviceId()
    {
        var path = DataPath("device-id");
        var made = Guid.NewGuid().ToString("N");
        try
        {
            if (Files.Exists(path) && Encoding.UTF8.GetString(Files.Read(path)).Trim() is { Length: > 0 } kept)
                return kept;

            // Saves are scrambled with it, so it has to be safe on the disk before the first of them is.
            Files.Replace(path, Encoding.UTF8.GetBytes(made), flushToDisk: true);
        }
        catch (Exception exception) when (exception.IsFileTrouble())
        {
            Log.Error($"device-id can't be used, so nothing of this run will be found again: {exception.Message}");
        }

        return made;
    }
}
