namespace Tidepool.Game.Services.Server;

/// <summary>The address of a server, and the hooks that shape the requests to it and read its replies.</summary>
public sealed class WebRequestConfig(string serverUrl)
{
    public readonly string serverUrl = serverUrl;
    public Func<WebRequestInfo, Dictionary<string, string>>? CreateFormHandler = DefaultCreateFormHandler;
    public Action<WebRequestInfo>? OnResponse = DefautlOnResponse;
    public Action<WebRequestInfo>? OnWebRequestCreate;
    public Action<WebRequestInfo>? OnWillRequest;
    public Action<WebRequestInfo>? OnDidRequest;

    public static Dictionary<string, string> DefaultCreateFormHandler(WebRequestInfo reqInfo) => [];

    public static void DefautlOnResponse(WebRequestInfo reqInfo)
    {
        using var json = RecordJson.Parse(reqInfo.DownloadedText);
        reqInfo.responseParamsObject = RecordJson.ReadValue(json.RootElement, reqInfo.responseParamsType);
    }
}
