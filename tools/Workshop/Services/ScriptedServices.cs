using Torlinde.Content.Services;
using Torlinde.Desktop;

namespace Torlinde.Workshop.Services;

/// <summary>
/// The stand-in services, with advert networks that a script can trouble and analytics that it can read.
/// </summary>
public static class ScriptedServices
{
    public const string RemoteFile = "remote.json";

    /// <summary>
    /// The game as shipped, but for these services. Until they are told otherwise they behave the same, except that
    /// they have an interstitial for every request, so that each one that the game lets through is seen.
    /// </summary>
    public static GameDefinition Game() => DesktopGame.Define().WithServices(Connect);

    public static ServicePorts Connect()
    {
        var ports = StandInServices.Connect();
        var events = new RecordedEvents(ports.Analytics, ports.Attribution);
        return ports with
        {
            Mediation = new ScriptedMediation(),
            DirectNetwork = new ScriptedNetwork(),
            Analytics = events,
            Attribution = events,
        };
    }

    /// <summary>Has the machine's next launch read this remote document, from a file.</summary>
    public static SimulatedMachine WithRemote(this SimulatedMachine machine, string document)
    {
        File.WriteAllText(Path.Combine(machine.Ports.Folders.Data, RemoteFile), document);
        return machine.WithOptions(new ServiceOptions { remoteConfig = RemoteFile });
    }

    public static SimulatedMachine WithRemote(this SimulatedMachine machine, params object[] records) =>
        machine.WithRemote(Document(records));

    /// <summary>A remote document of these records, each under its key.</summary>
    public static string Document(params object[] records) => Json.Write(records.ToDictionary(record =>
        record is MoregameInfors ? MoregameManager.RemoteKey : record.GetType().Name));

    public static SimulatedMachine WithOptions(this SimulatedMachine machine, ServiceOptions options)
    {
        File.WriteAllText(Path.Combine(machine.Ports.Folders.Data, ServiceOptions.FileName), Json.Write(options));
        return machine;
    }
}
