using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Brumo.Game.Tests;

/// <summary>A web server on this machine that answers each path with its file, and any other with 404.</summary>
internal sealed class LoopbackServer : IDisposable
{
    // Bounds that let the server stop by itself, whatever a test does with it.
    private const int MaxRequests = 64;
    private const int MaxEndlessBytes = 16 * 1024 * 1024;
    private const int TimeoutMilliseconds = 10_000;

    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly ConcurrentBag<TcpClient> _clients = [];

    public LoopbackServer()
    {
        _listener.Start();
        new Thread(Serve) { IsBackground = true }.Start();
    }

    public string Address => $"http://{_listener.LocalEndpoint}";

    public ConcurrentDictionary<string, byte[]> Files { get; } = [];

    public ConcurrentQueue<string> Requests { get; } = [];

    /// <summary>A path of which only the first half is ever sent.</summary>
    public string? StallsOn { get; set; }

    /// <summary>A path whose file is sent again and again, without a length, until the client hangs up.</summary>
    public string? EndlessOn { get; set; }

    public void Put(string path, string text) => Files[path] = Encoding.UTF8.GetBytes(text);

    public void Dispose()
    {
        _listener.Dispose();
        _clients.ToList().ForEach(client => client.Dispose());
    }

    private void Serve()
    {
        try
        {
            for (var served = 0; served < MaxRequests; served++)
            {
                var client = _listener.AcceptTcpClient();
                (client.ReceiveTimeout, client.SendTimeout) = (TimeoutMilliseconds, TimeoutMilliseconds);
                _clients.Add(client);
                Answer(client.GetStream());
            }

            _listener.Stop();
        }
        catch (Exception error) when (error is SocketException or InvalidOperationException or IOException)
        {
            // The test is over.
        }
    }

    private void Answer(NetworkStream stream)
    {
        var reader = new StreamReader(stream);
        var path = reader.ReadLine()?.Split(' ')[1] ?? "";
        Requests.Enqueue(path);
        var status = Files.TryGetValue(path, out var body) ? "200 OK" : "404 Not Found";
        body ??= [];
        if (path == EndlessOn)
        {
            SendEndlessly(stream, body);
            return;
        }

        stream.Write(Encoding.ASCII.GetBytes($"HTTP/1.1 {status}\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n"));
        stream.Write(body, 0, path == StallsOn ? body.Length / 2 : body.Length);
    }

    private static void SendEndlessly(NetworkStream stream, byte[] body)
    {
        try
        {
            stream.Write(Encoding.ASCII.GetBytes("HTTP/1.1 200 OK\r\nConnection: close\r\n\r\n"));
            for (var sent = 0L; body.Length > 0 && sent < MaxEndlessBytes; sent += body.Length)
            {
                stream.Write(body);
            }
        }
        catch (IOException)
        {
            // The client has had enough, which is the point.
        }

        stream.Close();
    }
}
