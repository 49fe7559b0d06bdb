using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Gildfen.Tests.Services.Network;

/// <summary>Answers every request with the same raw text, and can then leave the connection hanging.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly ConcurrentBag<TcpClient> _connections = [];

    public LoopbackServer(string rawAnswer, bool hangs = false)
    {
        _listener.Start();
        Address = $"http://{_listener.LocalEndpoint}";
        _ = Task.Run(() => Serve(rawAnswer, hangs));
    }

    public string Address { get; }

    /// <summary>The path and query of each request so far.</summary>
    public ConcurrentQueue<string> Requests { get; } = new();

    public static string Answer(string body, int status = 200) =>
        $"HTTP/1.1 {status} Status\r\nConnection: close\r\nContent-Length: {Encoding.UTF8.GetByteCount(body)}\r\n\r\n{body}";

    public void Dispose()
    {
        _listener.Dispose();
        foreach (var connection in _connections)
            connection.Dispose();
    }

    // It ends with the exception that disposing the listener causes.
    private async Task Serve(string rawAnswer, bool hangs)
    {
        while (true)
        {
            var connection = await _listener.AcceptTcpClientAsync();
            _connections.Add(connection);
            var request = new StreamReader(connection.GetStream());
            Requests.Enqueue((await request.ReadLineAsync())!.Split(' ')[1]);
            while (await request.ReadLineAsync() is { Length: > 0 })
                continue;
            await connection.GetStream().WriteAsync(Encoding.UTF8.GetBytes(rawAnswer));
            if (!hangs)
                connection.Dispose();
        }
    }
}
