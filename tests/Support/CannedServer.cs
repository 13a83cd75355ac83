/*
 * Serves from a background task begun in the constructor, which takes one connection for each
 * answer, stores the request and then replies. A request is therefore listed before its answer
 * goes out, and the concurrent queue lets a test read the list while the task adds to it.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Tidepool.Tests;

/// <summary>A loopback web server that gives the listed answers, one to a request, and then stops listening.</summary>
public sealed class CannedServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system choose a free port, so servers that run side by side do not collide.
    /// </summary>
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly ConcurrentQueue<string> _requests = [];

    public CannedServer(params (int Status, byte[] Body)[] answers)
    {
        _listener.Start();
        // The chosen port is known only once the listener has started.
        Url = $"http://{_listener.LocalEndpoint}/";
        _ = Task.Run(() => Serve(answers));
    }

    public string Url { get; }

    /// <summary>What it has been sent so far: the request line, the headers and the body of each.</summary>
    public string[] Requests => [.. _requests];

    public void Dispose() => _listener.Dispose();

    private static async Task<string> Read(StreamReader request)
    {
        var (text, body) = (new StringBuilder(), Array.Empty<char>());
        // A blank line ends the headers. The body is read by its Content-Length, and without one
        // it stays empty.
        while (await request.ReadLineAsync() is { Length: > 0 } line)
        {
            text.Append(line).Append('\n');
            if (line.Split(": ") is ["Content-Length", var length])
                body = new char[int.Parse(length)];
        }

        if (body.Length > 0)
            await request.ReadBlockAsync(body);
        return text.Append(body).ToString();
    }

    private async Task Serve((int Status, byte[] Body)[] answers)
    {
        foreach (var (status, body) in answers)
        {
            // Closed after its one answer, so a client needs a new connection for the next
            // request.
            using var client = await _listener.AcceptTcpClientAsync();
            var stream = client.GetStream();
            using var request = new StreamReader(stream);
            _requests.Enqueue(await Read(request));
            await stream.WriteAsync(Encoding.ASCII.GetBytes($"HTTP/1.0 {status} -\r\nContent-Length: {body.Length}\r\n\r\n"));
            await stream.WriteAsync(body);
        }

        _listener.Stop();
    }
}
