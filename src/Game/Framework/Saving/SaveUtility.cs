using System.Buffers;
using System.Runtime.InteropServices;
using System.Text.Json;
using System.Text.Json.Serialization;
using static System.Text.Encoding;

namespace Varnex.SaveData;

/// <summary>
/// The file of one save key: <c>{"value":…}</c>, with its name and its content scrambled by the device's identifier.
/// </summary>
public sealed class SaveUtility<T>
{
    // A song saves on every tap, so paths and the writer are kept and a save leaves next to no garbage.
    private static readonly Dictionary<eData, string> Paths = [];
    private static readonly ArrayBufferWriter<byte> Written = new();
    private static readonly Utf8JsonWriter Writer = new(Written);
    private static string sDeviceUDID = "";
    private static byte[]? _scramble;

    [JsonRequired]
    public T? value;

    static SaveUtility() => RunStatics.OnLaunch(() =>
    {
        Paths.Clear();
        (sDeviceUDID, _scramble) = ("", null);
    });

    public static string GetUDID() => sDeviceUDID is "" ? sDeviceUDID = Machine.DeviceId : sDeviceUDID;

    public static byte[] ToByte(string input) => ToByte(UTF8.GetBytes(input));

    /// <summary>Scrambles in place; doing it twice restores the bytes.</summary>
    public static byte[] ToByte(byte[] input)
    {
        Scramble(input);
        return input;
    }

    public static string ByteToString(byte[] data) => UTF8.GetString(ToByte(data));

    public static string ByteString(byte[] data) => string.Concat(data);

    public static string PathOf(eData filename) => Paths.TryGetValue(filename, out var path)
        ? path
        : Paths[filename] = $"{Machine.Folders.Data}/{ByteString(ToByte(filename.ToString()))}.dat";

    /// <summary>Writes the file whole or not at all. A failure is logged and not retried.</summary>
    public void SaveData(eData filename, T vl)
    {
        value = vl;
        BackgroundSaves.Finish();
        try
        {
            Machine.Files.Replace(PathOf(filename), Encode());
        }
        catch (Exception exception) when (exception.IsFileTrouble() || exception is ArgumentException)
        {
            // JSON has no way to write a number that is not finite, hence the ArgumentException.
            LogFailure(filename, exception);
        }
    }

    /// <summary>The same, but it returns as soon as the writing has been started.</summary>
    public void StartSaving(eData filename, T vl)
    {
        value = vl;
        var (files, path, content) = (Machine.Files, PathOf(filename), Encode().ToArray());
        BackgroundSaves.Start(() =>
        {
            try
            {
                files.Replace(path, content);
            }
            catch (Exception exception) when (exception.IsFileTrouble())
            {
                LogFailure(filename, exception);
            }
        });
    }

    /// <summary>
    /// Reads the file into <paramref name="vl"/>, which otherwise keeps its value. A file that is missing or doesn't
    /// parse is written from it; one that can't be read is left alone, as it may be sound.
    /// </summary>
    public void LoadData(eData filename, ref T vl)
    {
        var path = PathOf(filename);
        BackgroundSaves.Finish();
        try
        {
            if (Machine.Files.Exists(path))
                vl = Decode(Machine.Files.Read(path));
            else
                SaveData(filename, vl);
        }
        catch (JsonException exception)
        {
            Log.Info(filename.ToString());
            SaveData(filename, vl);
            LogFailure(filename, exception);
        }
        catch (Exception exception) when (exception.IsFileTrouble())
        {
            LogFailure(filename, exception);
        }
    }

    /// <summary>The content of the file, good until the next call.</summary>
    private ReadOnlySpan<byte> Encode()
    {
        Written.ResetWrittenCount();
        Writer.Reset();
        JsonSerializer.Serialize(Writer, this, Json.Options);
        var content = MemoryMarshal.AsMemory(Written.WrittenMemory).Span;
        Scramble(content);
        return content;
    }

    private static T Decode(byte[] content) =>
        JsonSerializer.Deserialize<SaveUtility<T>>(ByteToString(content), ForgivingListConverter.Options) is
        { value: { } read }
            ? read
            : throw new JsonException("The file holds no value.");

    private static void Scramble(Span<byte> bytes)
    {
        _scramble ??= UTF8.GetBytes(GetUDID());
        for (var i = 0; i < bytes.Length; i++)
            bytes[i] ^= _scramble[i % _scramble.Length];
    }

    private static void LogFailure(eData filename, Exception exception) =>
        Log.Error($"{filename} : {exception.Message}");
}
