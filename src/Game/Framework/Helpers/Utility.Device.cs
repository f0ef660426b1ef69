using System.Globalization;
using System.Net;
using System.Net.Sockets;

namespace Varnex;

public static partial class Utility
{
    private const float InternetCheckSeconds = 3;
    private const int VersionPartBase = 100;
    private const int LargestSheetBytes = 8 << 20;

    private static readonly TimeSpan SheetTimeLimit = TimeSpan.FromSeconds(30);

    private static int sVersionNumber;
    private static string? sDeviceUDID;
    private static string? sSavePath;
    private static bool sLastInternetState;
    private static float sLastInternetCheckTime = float.NegativeInfinity;

    static Utility() => RunStatics.OnLaunch(() =>
        (sVersionNumber, sDeviceUDID, sSavePath, sLastInternetCheckTime) = (0, null, null, float.NegativeInfinity));

    /// <summary>
    /// The setting for <see cref="GetSheetCSVData"/>: {0} stands for the file's id and {1} for the sheet's.
    /// </summary>
    public static string SheetExportAddress { get; set; } = "";

    /// <summary>Two digits for each part of the version: "1.2.3" gives 10203.</summary>
    public static int GetVersionNumber() => sVersionNumber != 0
        ? sVersionNumber
        : sVersionNumber = Machine.AppVersion.Split('.').Aggregate(0, (number, part) =>
            number * VersionPartBase + (int.TryParse(part, CultureInfo.InvariantCulture, out var value) ? value : 0));

    public static string GetUDID() => sDeviceUDID ??= Machine.DeviceId;

    public static string GetSavePath() => sSavePath ??= $"{Machine.Folders.Data}/";

    public static bool IsInternetAvailable() => HasInternet();

    public static bool HasInternet() => Machine.Device.IsNetworkReachable;

    /// <summary>For callers that ask every frame: the answer is renewed only every few real seconds.</summary>
    public static bool DelayHasInternet()
    {
        if (Clock.RealTime - sLastInternetCheckTime >= InternetCheckSeconds)
            (sLastInternetState, sLastInternetCheckTime) = (HasInternet(), (float)Clock.RealTime);
        return sLastInternetState;
    }

    public static bool IsAndroid() => OperatingSystem.IsAndroid();

    public static bool IsIOS() => OperatingSystem.IsIOS();

    /// <summary>A desktop has no phone apps.</summary>
    public static bool IsAppInstalled(string bundleID) => false;

    /// <summary>The machine's first IPv4 address; empty if it has none.</summary>
    public static string GetLocalIPAddress()
    {
        try
        {
            return Dns.GetHostAddresses(Dns.GetHostName(), AddressFamily.InterNetwork).FirstOrDefault()?.ToString()
                ?? "";
        }
        catch (SocketException)
        {
            return "";
        }
    }

    /// <summary>
    /// Downloads one sheet of an online spreadsheet as CSV; null, with the reason in the log, if it can't.
    /// </summary>
    public static async Task<string?> GetSheetCSVData(string fileId, string sheetId)
    {
        var address = WebAddress.Parse(string.Format(
            CultureInfo.InvariantCulture,
            SheetExportAddress, Uri.EscapeDataString(fileId), Uri.EscapeDataString(sheetId)));
        var reply = address is null
            ? new WebReply(0, [], $"{nameof(SheetExportAddress)} is no web address")
            : await Machine.Web.Get(address, SheetTimeLimit, LargestSheetBytes).ConfigureAwait(false);
        if (reply.Error is null)
            return System.Text.Encoding.UTF8.GetString(reply.Body);

        Log.Error($"The sheet {sheetId} can't be downloaded: {reply.Error}");
        return null;
    }
}
