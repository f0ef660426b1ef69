using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;

namespace Torlinde.Workshop.Services;

/// <summary>
/// A real HTTP server on this machine, on a port of its own, that answers each path as it is told to.
/// </summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource _closing = new();
    private readonly ConcurrentDictionary<string, (int Status, byte[] Body)?> _answers = [];
    private readonly string _origin;

    public LoopbackServer()
    {
        _listener.Start();
        _origin = $"http://{_listener.LocalEndpoint}";
        _ = Task.Run(Listen);
    }

    /// <returns>The address of that path.</returns>
    public string Serve(string path, byte[] body, int status = 200) => Set(path, (status, body));

    public string Serve(string path, string text, int status = 200) =>
        Serve(path, Encoding.UTF8.GetBytes(text), status);

    /// <summary>Takes the request and never answers it.</summary>
    public string Hang(string path) => Set(path, null);

    public void Dispose()
    {
        _closing.Cancel();
        _listener.Dispose();
    }

    private string Set(string path, (int, byte[])? answer)
    {
        _answers[path] = answer;
        return _origin + path;
    }

    // Both end in an exception that nobody needs: when the server closes, or when a client gives up.
    private async Task Listen()
    {
        while (true)
            _ = Answer(await _listener.AcceptTcpClientAsync(_closing.Token));
    }

    private async Task Answer(TcpClient accepted)
    {
        using var client = accepted;
        var stream = client.GetStream();
        using var request = new StreamReader(stream);
        var path = (await request.ReadLineAsync())?.Split(' ')[1] ?? "";
        while (await request.ReadLineAsync() is { Length: > 0 })
            continue;

        if (_answers.GetValueOrDefault(path, ((int)HttpStatusCode.NotFound, [])) is not var (status, body))
        {
            await Task.Delay(Timeout.Infinite, _closing.Token);
            return;
        }

        // No length is announced, so a client finds out only by reading that a body is too large.
        await stream.WriteAsync(Encoding.ASCII.GetBytes(
            $"HTTP/1.1 {status} {(HttpStatusCode)status}\r\nConnection: close\r\n\r\n"));
        await stream.WriteAsync(body);
    }
}
