using System.Globalization;

namespace Torlinde.Services;

/// <summary>Shows the update panel, for good, if the remote configuration knows of a newer version.</summary>
public sealed class CheckVersionPopup : Component
{
    public required SceneObject contentPopup;
    public required string URLgame;
    public required Button btnUpdateversion;

    /// <summary>Compares dotted versions part by part, as numbers. A missing part counts as 0.</summary>
    /// <exception cref="FormatException">A part is not a whole number.</exception>
    public static bool IsNewVersion(string currentVersion, string newVersion)
    {
        var (current, published) = (PartsOf(currentVersion), PartsOf(newVersion));
        return Enumerable.Range(0, Math.Max(current.Length, published.Length))
            .Select(i => published.ElementAtOrDefault(i).CompareTo(current.ElementAtOrDefault(i)))
            .FirstOrDefault(order => order != 0) > 0;
    }

    public void CheckCurrentVersion() => StartRoutine(nameof(DelayCheckVersion), DelayCheckVersion());

    protected override void OnFirstFrame()
    {
        contentPopup.Active = false;
        CheckCurrentVersion();
        btnUpdateversion.Clicked += () => Links.Open(URLgame);
    }

    private static int[] PartsOf(string version) => Array.ConvertAll(version.Split('.'), part =>
        int.TryParse(part, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw new FormatException($"\"{version}\" is not a version."));

    private Routine DelayCheckVersion()
    {
        yield return RemoteConfigManager.UntilRead;
        try
        {
            var published = RemoteConfigManager.Instance.GetApiInfor().VersionNewApp ?? "";
            contentPopup.Active = IsNewVersion(Machine.AppVersion, published);
        }
        catch (FormatException exception)
        {
            Log.Error($"The version can't be checked: {exception.Message}");
        }
    }
}
