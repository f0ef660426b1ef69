/*
 * Passes events from the game to a single background task through a bounded queue, so that no
 * caller waits for the disk. LogEvent, TrackEvent and TrackRevenue all go through Add, which asks
 * for consent and stamps the time; WriteAsTheyCome takes the lines in order and Append writes
 * them. The task starts in OnCreated and is drained in OnDestroyed.
 */
using System.Threading.Channels;

namespace Torlinde.Services;

/// <summary>
/// Writes analytics and attribution events to analytics.jsonl, one JSON object a line, off the game's thread. A full
/// file is set aside in place of the one before it. Events that can't be written are dropped.
/// </summary>
public sealed class AnalyticsFile(Func<bool> isAllowed) : Component, IAnalyticsService, IAttributionService
{
    public const string FileName = "analytics.jsonl";
    public const string OlderFileName = "analytics.old.jsonl";
    public const int MaxBytes = 1 << 20;

    private const int MostWaiting = 4096;

    private static readonly TimeSpan PatienceAtQuit = TimeSpan.FromSeconds(2);

    private readonly Channel<Line> _waiting = Channel.CreateBounded<Line>(MostWaiting);
    private readonly string _path = Machine.DataPath(FileName);
    private readonly string _olderPath = Machine.DataPath(OlderFileName);
    private Task _writing = Task.CompletedTask;
    private bool _hasComplained;

    public void LogEvent(string name, params (string Name, object Value)[] parameters) =>
        Add("analytics", name, parameters);

    public void TrackEvent(string token) => Add("attribution", token);

    public void TrackRevenue(AdRevenue revenue) => Add("attribution", "ad_revenue",
        ("source", revenue.Source), ("amount", revenue.Amount), ("currency", revenue.Currency));

    // A file needs no starting: only the player's consent decides what goes into it.
    public void EnableCollection() { }

    public void Start(AttributionOptions options) { }

    protected override void OnCreated() => _writing = Task.Run(WriteAsTheyCome);

    protected override void OnDestroyed()
    {
        // Completing the queue refuses new lines but lets the task write those still waiting and
        // then end; the wait is limited so that a slow disk can't hold up the quit for longer than
        // PatienceAtQuit.
        _waiting.Writer.Complete();
        _writing.Wait(PatienceAtQuit);
    }

    private void Add(string service, string name, params (string Name, object Value)[] parameters)
    {
        // Consent is asked when the event happens, not when it is written. TryWrite returns false
        // at once if 4096 lines are waiting, and the event is dropped. Parameter names must differ
        // within an event, or ToDictionary throws to the caller.
        if (isAllowed())
            _waiting.Writer.TryWrite(new Line(Machine.UtcNow, service, name, parameters.ToDictionary()));
    }

    private async Task WriteAsTheyCome()
    {
        await foreach (var line in _waiting.Reader.ReadAllAsync())
        {
            try
            {
                Append(Encoding.UTF8.GetBytes(Json.Write(line) + "\n"));
            }
            catch (Exception exception) when (exception.IsFileTrouble() || exception is ArgumentException)
            {
                // One warning for the component's lifetime, however many lines fail; the loop goes
                // on and tries the next line.
                if (!_hasComplained)
                    Log.Warning($"{FileName} can't be written: {exception.Message}");
                _hasComplained = true;
            }
        }
    }

    private void Append(byte[] line)
    {
        // The limit is 1048576 bytes: at 1048500, a line of 76 bytes still fits, while one of 77
        // moves the file away first. AppendAllBytes then creates a new file.
        if (new FileInfo(_path) is { Exists: true } file && file.Length + line.Length > MaxBytes)
            file.MoveTo(_olderPath, overwrite: true);
        File.AppendAllBytes(_path, line);
    }

    private sealed record Line(DateTime time, string service, string name, Dictionary<string, object> parameters);
}
