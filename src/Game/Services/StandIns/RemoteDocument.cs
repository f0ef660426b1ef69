using System.Net;
using System.Text.Json;

namespace Torlinde.Services;

/// <summary>
/// The remote configuration as one JSON document, from key to record, on a server or in a file. The last document that
/// was activated is kept in the data folder, and serves while no other can be had.
/// </summary>
public sealed class RemoteDocument : IRemoteConfigService
{
    public const string KeptFileName = "remote-config.json";

    private const int MaxBytes = 1 << 20;

    private static readonly TimeSpan TimeLimit = TimeSpan.FromSeconds(5);

    /// <summary>
    /// What a throttled fetch reports as its wait. There is only one fetch a run, so nothing enforces it.
    /// </summary>
    private static readonly TimeSpan ThrottleTime = TimeSpan.FromMinutes(1);

    private readonly string? _source;
    private readonly WebAddress? _address;
    private readonly IFiles _files = Machine.Files;
    private readonly string _keptPath = Machine.DataPath(KeptFileName);

    // Each is replaced whole and never changed, which is what lets any thread read it.
    private volatile Dictionary<string, JsonElement>? _fetched;
    private volatile Dictionary<string, JsonElement>? _active;
    private volatile IReadOnlyDictionary<string, object>? _defaults;

    /// <param name="source">With none, every key has its default.</param>
    public RemoteDocument(string? source)
    {
        if (string.IsNullOrWhiteSpace(source))
            return;

        (_source, _address) = (source, WebAddress.Parse(source));
        if (_files.Exists(_keptPath))
            _active = Parse(KeptFileName, () => _files.Read(_keptPath));
    }

    public bool NeedsNetwork => _address is { Uri.IsLoopback: false };

    public FetchInfo LastFetch { get; private set; } = new(FetchStatus.Pending);

    public async Task Fetch(TimeSpan cacheExpiration)
    {
        var now = Machine.UtcNow;
        if (_address is not null)
        {
            var reply = await Machine.Web.Get(_address, TimeLimit, MaxBytes).ConfigureAwait(false);
            if (reply.Status == (int)HttpStatusCode.TooManyRequests)
            {
                LastFetch = new FetchInfo(FetchStatus.Throttled, now + ThrottleTime);
                return;
            }

            // Only the host is named, since the rest of an address may hold a key.
            _fetched = Parse($"The remote document at {_address.Uri.Host}",
                () => reply.Error is null ? reply.Body : throw new IOException(reply.Error));
        }
        else if (_source is not null)
        {
            _fetched = Parse("The remote document", ReadFile);
        }

        var hasFailed = _source is not null && _fetched is null;
        LastFetch = new FetchInfo(hasFailed ? FetchStatus.Error : FetchStatus.Success, now);
    }

    public void Activate()
    {
        if (_fetched is not { } fetched)
            return;

        _active = fetched;
        try
        {
            _files.Replace(_keptPath, Encoding.UTF8.GetBytes(Json.Write(fetched)));
        }
        catch (Exception exception) when (exception.IsFileTrouble())
        {
            Log.Error($"{KeptFileName} can't be written: {exception.Message}");
        }
    }

    public Task SetDefaults(IReadOnlyDictionary<string, object> defaults)
    {
        _defaults = defaults;
        return Task.CompletedTask;
    }

    /// <summary>A record may stand in the document as it is, or as a string that holds its text.</summary>
    public string? GetText(string key) => _active?.TryGetValue(key, out var value) == true
        ? value.ToString()
        : _defaults?.GetValueOrDefault(key)?.ToString();

    private static Dictionary<string, JsonElement>? Parse(string name, Func<byte[]> read)
    {
        try
        {
            var document = Json.Read<Dictionary<string, JsonElement>>(Json.TextOf(read()));

            // A string with half a character in it parses, and would fail only when it is asked for.
            _ = Json.Write(document);
            return document;
        }
        catch (Exception exception) when (exception.IsFileTrouble() || exception is JsonException or ArgumentException)
        {
            Log.Error($"{name} can't be read: {exception.Message}");
            return null;
        }
    }

    private byte[] ReadFile() => _source!.Contains("://")
        ? throw new IOException($"{ServiceOptions.FileName} must name an http or https address, or a file's path.")
        : _files.Read(Machine.DataPath(_source));
}
