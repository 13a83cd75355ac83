/*
 * Sends requests from ServerManager to a local server with canned replies and checks signing, the
 * kinds of failure and the queues. Serving sets up the server, the settings and the connection and
 * boots only the manager. The tests then drive each request to its end with FinishOutsideWork and
 * compare the raw request text that the server kept.
 */
using System.Text;
using Tidepool.Framework.Devices;
using Tidepool.Game.Services.Server;

namespace Tidepool.Game.Tests.Services;

public sealed class ServerClientTests : IDisposable
{
    private readonly TestStage _test = new();
    private readonly Connection _connection = new();
    /// <summary>
    /// Set only by Serving, so each test has to call that first; otherwise Dispose would fail on
    /// null.
    /// </summary>
    private CannedServer _server = null!;

    public void Dispose()
    {
        _server.Dispose();
        _test.Dispose();
    }

    [Fact]
    public void APostIsSignedAndAGetIsBare()
    {
        var client = Serving((200, """{ "code": 200, "data": { "coins": 7 } }"""), (200, "{}"));
        client.PlayerToken = "me";
        // The signature covers the time stamp, so the test needs the same stamp that the client
        // takes when it sends.
        var stamp = SyncTime.NowStamp;

        Assert.Equal(7, _test.FinishOutsideWork(client.SendRequestAsync<Purse>("save", new Purse { coins = 3 })).data!.coins);
        _test.FinishOutsideWork(client.SendRequestAsync<EmptyResponse>("ping", null, WebRequestMethod.GET));

        var (post, get) = (_server.Requests[0], _server.Requests[1]);
        // The token is the MD5 of the body, the salt and the stamp joined in that order; the salt
        // is the one registered in Serving.
        var token = SecurityUtils.GetMd5Hash($$"""{"coins":3}salt{{stamp}}""");
        Assert.StartsWith("POST /save ", post);
        Assert.Contains($"Sign-Timestamp: {stamp}\nSign-Token: {token}\nLogin-Token: me\nContent-Type: application/json\n", post);
        Assert.EndsWith("""{"coins":3}""", post);
        Assert.StartsWith("GET /ping ", get);
        Assert.DoesNotContain("-Token", get);
    }

    /// <summary>
    /// The failure carries the code from the reply only where the reply could be decoded, as with
    /// 500; a failed status or unreadable body gives -1.
    /// </summary>
    [Theory]
    [InlineData(200, """{ "code": 500, "message": "no" }""", WebRequestErrorType.ResponseInvalidError, 500)]
    [InlineData(503, "busy", WebRequestErrorType.NetworkError, -1)]
    [InlineData(200, "<html>", WebRequestErrorType.DecodeResponseError, -1)]
    public void AFailureIsThrownWithItsKind(int status, string reply, WebRequestErrorType kind, int code)
    {
        var client = Serving((status, reply));
        // Built by hand rather than through SendRequestAsync, because ErrorType is read from the
        // request object after the throw.
        var request = ServerManager.MakeWebRequestInfo("save", typeof(ServerResponse<Purse>), null, WebRequestMethod.POST);

        var failure = Assert.Throws<NetErrorException>(() => _test.FinishOutsideWork(client.SendRequestQueueAsync<Purse>(request)));
        Assert.Equal((kind, code, "NetError:save ----> {}  ---->" + reply), (request.ErrorType, failure.code, failure.Message));
        // Only the reply that cannot be decoded is logged as an error as well as thrown.
        Assert.Equal(kind == WebRequestErrorType.DecodeResponseError ? 1 : 0, _test.TakeErrors().Length);

        // The server has stopped listening by now.
        Assert.Equal("NetError", Assert.Throws<Exception>(() => _test.FinishOutsideWork(client.SendRequestAsync<Purse>("", null))).Message);
    }

    [Fact]
    public void AQueueWaitsForAConnectionAndSendsOneAtATimeBesideOtherQueues()
    {
        var client = Serving((200, "{}"), (200, "{}"), (200, "{}"));
        _connection.IsUp = false;
        var requests = ((string[])["a1", "a2", "b1"])
            .Select(api => ServerManager.MakeWebRequestInfo(api, typeof(ServerResponse<Purse>), null, WebRequestMethod.GET)).ToList();
        // The first letter of the path names the queue, so a1 and a2 share one while b1 has its
        // own.
        var all = Task.WhenAll(requests.ConvertAll(request => client.SendRequestQueueAsync<Purse>(request, request.ApiPath[..1])));
        _test.Wait(1);
        // Offline, the head of each queue has its web request but has sent nothing, and a2 has
        // none because it waits behind a1.
        Assert.Equal([true, false, true], requests.Select(request => request.webRequest is not null));
        Assert.Empty(_server.Requests);

        _connection.IsUp = true;
        _test.FinishOutsideWork(all);
        // Characters 5 to 7 follow "GET /" and hold the path. b1 is left out because its place
        // among the others is not fixed.
        Assert.Equal(["a1", "a2"], _server.Requests.Select(request => request[5..7]).Where(api => api != "b1"));
    }

    private ServerManager Serving(params (int Status, string Body)[] replies)
    {
        // The server comes first because its address goes into the settings, and settings and
        // device are in place before the manager boots.
        _server = new CannedServer([.. replies.Select(reply => (reply.Status, Encoding.UTF8.GetBytes(reply.Body)))]);
        SettingsBase.Register(new ServerSettings { releaseServerPath = _server.Url, releaseTokenSalt = "salt" });
        Device.Current = _connection;
        _test.BootOnly(typeof(ServerManager));
        return ServerManager.Instance;
    }

    private sealed class Purse
    {
        public int coins;
    }

    private sealed class Connection : Device
    {
        public bool IsUp { get; set; } = true;

        public override bool IsOnline => IsUp;
    }
}
