namespace Torlinde.Services;

/// <summary>The services' tagged lines in the log.</summary>
internal static class ServiceLog
{
    public static void Tagged(string content) => Log.Info($"Tag Varnex log {content}");
}
