using System.Text.Json;
using System.Text.Json.Serialization;

namespace Torlinde.Services;

/// <summary>What the optional services.json in the data folder says.</summary>
[JsonUnmappedMemberHandling(JsonUnmappedMemberHandling.Disallow)]
public sealed record ServiceOptions
{
    public const string FileName = "services.json";

    /// <summary>
    /// Where the remote document is: an http or https address, or a file's path from the data folder.
    /// </summary>
    public string? remoteConfig;

    /// <summary>The player is asked before anything goes into the analytics file.</summary>
    public bool consentRequired;

    public static ServiceOptions Load()
    {
        var path = Machine.DataPath(FileName);
        try
        {
            if (Machine.Files.Exists(path))
                return Json.Read<ServiceOptions>(Json.TextOf(Machine.Files.Read(path)));
        }
        catch (Exception exception) when (exception.IsFileTrouble() || exception is JsonException)
        {
            Log.Error($"{FileName} is ignored. It may hold \"{nameof(remoteConfig)}\" (an address or a file) and "
                + $"\"{nameof(consentRequired)}\" (true or false). {exception.Message}");
        }

        return new ServiceOptions();
    }
}
