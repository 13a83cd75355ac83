using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Tidepool.Tests;

/// <summary>A loopback web server that gives the listed answers, one to a request, and then stops listening.</summary>
public sealed class CannedServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);

    public CannedServer(params (int Status, byte[] Body)[] answers)
    {
        _listener.Start();
        Url = $"http://{_listener.LocalEndpoint}/";
        _ = Task.Run(() => Serve(answers));
    }

    public string Url { get; }

    public void Dispose() => _listener.Dispose();

    private async Task Serve((int Status, byte[] Body)[] answers)
    {
        foreach (var (status, body) in answers)
        {
            using var client = await _listener.AcceptTcpClientAsync();
            var stream = client.GetStream();
            using var request = new StreamReader(stream);
            while (await request.ReadLineAsync() is { Length: > 0 })
                continue;
            await stream.WriteAsync(Encoding.ASCII.GetBytes($"HTTP/1.0 {status} -\r\nContent-Length: {body.Length}\r\n\r\n"));
            await stream.WriteAsync(body);
        }

        _listener.Stop();
    }
}
