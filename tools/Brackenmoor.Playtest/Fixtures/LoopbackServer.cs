/*
 * Answers HTTP requests on a loopback port. The constructor starts listening and leaves a
 * background loop that accepts a connection, awaits Serve and only then accepts the next. Serve
 * records the path in Requests and sends whatever the answer function returns. Clients are kept in
 * _clients so that Dispose can also close those still waiting.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Brackenmoor.Playtest.Fixtures;

/// <summary>
/// A web server on this machine. A request for which it has no answer is left hanging. It may claim a longer answer
/// than it sends, and then hangs up after sending it.
/// </summary>
public sealed class LoopbackServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system choose a free port, so Address can be formed only after Start.
    /// </summary>
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly ConcurrentBag<TcpClient> _clients = [];
    private readonly Func<string, int> _bytesMissing;

    public LoopbackServer(Func<LoopbackServer, string, byte[]?> answer, Func<string, int>? bytesMissing = null)
    {
        _bytesMissing = bytesMissing ?? (_ => 0);
        _listener.Start();
        Address = $"http://{_listener.LocalEndpoint}";
        _ = Task.Run(async () =>
        {
            while (true)
                await Serve(await _listener.AcceptTcpClientAsync(), answer);
        });
    }

    public string Address { get; }
    public ConcurrentQueue<string> Requests { get; } = [];

    public void Dispose()
    {
        _listener.Dispose();
        foreach (var client in _clients)
            client.Dispose();
    }

    private async Task Serve(TcpClient client, Func<LoopbackServer, string, byte[]?> answer)
    {
        _clients.Add(client);
        var stream = client.GetStream();
        var reader = new StreamReader(stream);
        var path = (await reader.ReadLineAsync())!.Split(' ')[1];
        while (await reader.ReadLineAsync() is { Length: > 0 }) { }
        // Recorded before the answer goes out, so a client that has its reply will find its path
        // here.
        Requests.Enqueue(path);
        if (answer(this, path) is not { } body)
            return;
        // With a body of 100 bytes and 20 missing, the header promises 120, and the close after
        // 100 looks like a broken transfer to the client.
        await stream.WriteAsync(
            Encoding.ASCII.GetBytes(
                $"HTTP/1.1 200 OK\r\nConnection: close\r\nContent-Length: {body.Length + _bytesMissing(path)}\r\n\r\n"
            )
        );
        await stream.WriteAsync(body);
        client.Close();
    }
}
