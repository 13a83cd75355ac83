namespace Tidepool.Game.Services.Server;

/// <summary>The HTTP methods that the client speaks.</summary>
public enum WebRequestMethod
{
    GET,
    POST,
}

/// <summary>The ways in which a request fails.</summary>
public enum WebRequestErrorType
{
    None,
    NetworkError,
    DecodeResponseError,
    ResponseInvalidError,
}

/// <summary>One request and its outcome.</summary>
public sealed class WebRequestInfo(string api, Type responseParamsType, object? requestParamsObject, WebRequestMethod method)
{
    public readonly object? requestParamsObject = requestParamsObject;
    public readonly Type responseParamsType = responseParamsType;

    /// <summary>-1 until it has been handled, then 1 for a success and 0 for a failure.</summary>
    public int status = -1;

    /// <summary>Set by a queue that is done with it.</summary>
    public bool isFinished;

    /// <summary>The latest attempt.</summary>
    public HttpRequestMessage webRequest = null!;
    public object? responseParamsObject;
    public Func<object?, bool>? IsResponseValidHandler;
    public Action<WebRequestInfo>? OnSuccess;
    public Func<WebRequestInfo, Task<bool>>? ShouldRetryRequest;

    public WebRequestMethod Method { get; } = method;

    public string ApiPath { get; } = api;

    /// <summary>The kind of the latest failure.</summary>
    public WebRequestErrorType ErrorType { get; internal set; }

    public string DownloadedText { get; internal set; } = "";

    public bool IsSucceed => status == 1;
}
