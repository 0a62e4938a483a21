using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Veltrop.Game.Tests;

/// <summary>A real HTTP server on a free loopback port. A path without a page is answered with 404.</summary>
internal sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);

    public LoopbackServer()
    {
        _listener.Start();
        _ = Task.Run(Serve);
    }

    public ConcurrentDictionary<string, byte[]> Pages { get; } = new();

    /// <summary>While set, every request is sent on to this address.</summary>
    public string? RedirectsTo { get; set; }

    /// <summary>The path and query of every request, in order.</summary>
    public ConcurrentQueue<string> Requests { get; } = new();

    public Uri AddressOf(string path) => new($"http://{_listener.LocalEndpoint}{path}");

    public void Dispose() => _listener.Dispose();

    private async Task Serve()
    {
        while (true)
            _ = Answer(await _listener.AcceptTcpClientAsync());
    }

    private async Task Answer(TcpClient client)
    {
        using var connection = client;
        var stream = connection.GetStream();
        var reader = new StreamReader(stream);
        var target = (await reader.ReadLineAsync())!.Split(' ')[1];
        while (await reader.ReadLineAsync() is { Length: > 0 })
        {
        }

        Requests.Enqueue(target);
        var page = Pages.GetValueOrDefault(target.Split('?')[0]);
        var status = page is null ? "404 Not Found" : "200 OK";
        if (RedirectsTo is not null)
            status = $"302 Found\r\nLocation: {RedirectsTo}";
        var head = $"HTTP/1.1 {status}\r\nContent-Length: {page?.Length ?? 0}\r\n\r\n";
        await stream.WriteAsync((byte[])[.. Encoding.ASCII.GetBytes(head), .. page ?? []]);
    }
}
