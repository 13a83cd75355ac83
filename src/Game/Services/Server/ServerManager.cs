/*
 * Wraps each API call in a WebRequestInfo and sends it directly or through a named queue; the
 * queues share one handler. For a POST, OnWebRequestCreate writes the JSON body and adds the
 * signature headers. A failed direct request throws a plain Exception, a failed queued one a
 * NetErrorException with the server's message and code. Initialize must run before the first
 * request or queue, because it creates the handler that both use.
 */
using System.Globalization;
using System.Text;

namespace Tidepool.Game.Services.Server;

/// <summary>The client of the game server: signed JSON requests, sent directly or through named queues.</summary>
public sealed class ServerManager : ManagerBase<ServerManager>
{
    public const string ExceptionMsg = "NetError";
    public const string DefaultQueueName = "default";

    private readonly Dictionary<string, WebRequestQueue> _requestQueueDict = [];
    private WebRequestHandler _requestHandler = null!;

    private ServerManager()
    {
    }

    /// <summary>
    /// Goes out as the Login-Token header of later POST requests; while it is null or empty, the
    /// header is left out.
    /// </summary>
    public string? PlayerToken { get; set; }

    private static ServerSettings Settings => SettingsBase.Require<ServerSettings>();

    /// <summary>
    /// Null becomes an empty object, so a call without parameters still has a body to send and
    /// sign.
    /// </summary>
    public static string CreateJson(object? serilizedObject) => serilizedObject is null ? "{}" : RecordJson.Write(serilizedObject);

    /// <summary>
    /// Hashes the JSON, the salt and the timestamp joined without separators: {} with salt S and
    /// stamp 100 hashes {}S100. The JSON must be the exact text of the body.
    /// </summary>
    public static string CreateSignToken(string jsonParam, int timeStamp) =>
        SecurityUtils.GetMd5Hash(FormattableString.Invariant($"{jsonParam}{Settings.TokenSalt}{timeStamp}"))!;

    /// <summary>
    /// Only an envelope with a code other than 0 or 200 is refused. Null, or a type that is no
    /// envelope, passes.
    /// </summary>
    public static bool IsResponseValid(object? response) => response is not IValidServerResponse envelope || envelope.Code is 0 or 200;

    public static WebRequestInfo MakeWebRequestInfo(string api, Type responseType, object? obj, WebRequestMethod method) =>
        new(api, responseType, obj, method) { ShouldRetryRequest = ShouldRequestRetry, IsResponseValidHandler = IsResponseValid };

    public override void Initialize() =>
        _requestHandler = new WebRequestHandler(new WebRequestConfig(Settings.ServerPath) { OnWebRequestCreate = OnWebRequestCreate });

    public Task<ServerResponse<T>> SendRequestAsync<T>(string api, object? obj, WebRequestMethod method = WebRequestMethod.POST) =>
        SendRequestAsync<T>(MakeWebRequestInfo(api, typeof(ServerResponse<T>), obj, method));

    public async Task<ServerResponse<T>> SendRequestAsync<T>(WebRequestInfo requestInfo)
    {
        await _requestHandler.SendRequestAsync(requestInfo);
        // The cast needs a request made with ServerResponse of the same T as its response type, as
        // the overload above does.
        return requestInfo.IsSucceed ? (ServerResponse<T>)requestInfo.responseParamsObject! : throw new Exception(ExceptionMsg);
    }

    public Task<ServerResponse<T>> SendRequestQueueAsync<T>(
        string api, object? obj, string queueName = DefaultQueueName, WebRequestMethod method = WebRequestMethod.POST) =>
        SendRequestQueueAsync<T>(MakeWebRequestInfo(api, typeof(ServerResponse<T>), obj, method), queueName);

    public async Task<ServerResponse<T>> SendRequestQueueAsync<T>(WebRequestInfo requestInfo, string queueName = DefaultQueueName)
    {
        await GetWebRequestQueue(queueName).SendRequest(requestInfo);
        // Null if there is no reply of this type. A reply that was parsed but refused still
        // supplies its message and code to the exception below; otherwise the code stays -1.
        var reply = requestInfo.responseParamsObject as ServerResponse<T>;
        if (requestInfo.IsSucceed)
            return reply!;

        var request = CreateJson(requestInfo.requestParamsObject);
        var text = $"{ExceptionMsg}:{requestInfo.ApiPath} ----> {request}  ---->{requestInfo.DownloadedText}";
        throw reply is null ? new NetErrorException(text) : new NetErrorException(text, reply.message, reply.code);
    }

    /// <summary>
    /// A queue is created when its name is first used and then kept, so calls with the same name
    /// share it.
    /// </summary>
    public WebRequestQueue GetWebRequestQueue(string queueName) =>
        _requestQueueDict.GetOrCreate(queueName, () => new WebRequestQueue(_requestHandler));

    public void SetHeaders(HttpRequestMessage webRequest, string json)
    {
        // Read once, because the header and the token must carry the same stamp.
        var stamp = SyncTime.NowStamp;
        webRequest.Headers.Add("Sign-Timestamp", stamp.ToString(CultureInfo.InvariantCulture));
        webRequest.Headers.Add("Sign-Token", CreateSignToken(json, stamp));
        webRequest.Content?.Headers.ContentType = new("application/json");
        if (!string.IsNullOrEmpty(PlayerToken))
            webRequest.Headers.Add("Login-Token", PlayerToken);
    }

    /// <summary>
    /// Answers false at once, so no failed request is repeated on its account.
    /// </summary>
    private static Task<bool> ShouldRequestRetry(WebRequestInfo reqInfo) => Task.FromResult(false);

    private void OnWebRequestCreate(WebRequestInfo reqInfo)
    {
        // Other methods get neither a body nor the headers from here.
        if (reqInfo.Method != WebRequestMethod.POST)
            return;

        // One string serves as body and as input to the signature, so the token fits the bytes
        // sent.
        var json = CreateJson(reqInfo.requestParamsObject);
        reqInfo.webRequest.Content = new ByteArrayContent(Encoding.UTF8.GetBytes(json));
        SetHeaders(reqInfo.webRequest, json);
    }
}
