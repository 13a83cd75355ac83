/*
 * Carries a WebRequestInfo through an HTTP exchange and writes the outcome back into it.
 * SendRequestAsync puts the two outer hooks around HandleRequestAsync, where each attempt builds a
 * message, waits to be online, downloads and then reads the reply. After a failed attempt
 * ShouldRetryRequest decides whether to go round again; without that hook a request gets a single
 * attempt.
 */
using Tidepool.Framework.Devices;
using Tidepool.Nivra.Utils;

namespace Tidepool.Game.Services.Server;

/// <summary>Takes a request to the server and back. A failure is noted in the request, not thrown.</summary>
public sealed class WebRequestHandler(WebRequestConfig config)
{
    public readonly WebRequestConfig config = config;

    public async Task<WebRequestInfo> SendRequestAsync(WebRequestInfo reqInfo)
    {
        config.OnWillRequest?.Invoke(reqInfo);
        await HandleRequestAsync(reqInfo);
        config.OnDidRequest?.Invoke(reqInfo);
        return reqInfo;
    }

    public async Task HandleRequestAsync(WebRequestInfo reqInfo)
    {
        do
        {
            // Built afresh for each attempt, because an HttpRequestMessage cannot be sent twice.
            // The form handler runs for a GET too, but only a POST carries its form.
            reqInfo.webRequest = MakeWebRequest(reqInfo, config.CreateFormHandler?.Invoke(reqInfo));
            config.OnWebRequestCreate?.Invoke(reqInfo);
            await Stage.Current.Wait.UnlessAlready(() => Device.Current.IsOnline);

            var error = await Download(reqInfo) ? ReadReply(reqInfo) : WebRequestErrorType.NetworkError;
            if (error == WebRequestErrorType.None)
            {
                reqInfo.status = 1;
                reqInfo.OnSuccess?.Invoke(reqInfo);
                return;
            }

            (reqInfo.status, reqInfo.ErrorType) = (0, error);
        }
        while (reqInfo.ShouldRetryRequest is { } shouldRetry && await shouldRetry(reqInfo));
    }

    public HttpRequestMessage MakeWebRequest(WebRequestInfo reqInfo, Dictionary<string, string>? form) =>
        reqInfo.Method == WebRequestMethod.POST
            ? new(HttpMethod.Post, config.serverUrl + reqInfo.ApiPath) { Content = new FormUrlEncodedContent(form ?? []) }
            : new(HttpMethod.Get, config.serverUrl + reqInfo.ApiPath);

    /// <summary>
    /// The last attempt's reply is cleared first, so that a retry starts with no stale data. An
    /// error status such as 500 gives false, though its body stays in DownloadedText.
    /// </summary>
    private static async Task<bool> Download(WebRequestInfo reqInfo)
    {
        (reqInfo.DownloadedText, reqInfo.responseParamsObject) = ("", null);
        try
        {
            using var reply = await Stage.Current.Shared<HttpClient>().SendAsync(reqInfo.webRequest);
            reqInfo.DownloadedText = await reply.Content.ReadAsStringAsync();
            return reply.IsSuccessStatusCode;
        }
        catch (Exception failure) when (HttpFailure.Is(failure))
        {
            return false;
        }
    }

    private WebRequestErrorType ReadReply(WebRequestInfo reqInfo)
    {
        // A throw from the validator counts as DecodeResponseError, just as one from the parser
        // does. With no validator, a reply that decodes is valid.
        try
        {
            config.OnResponse?.Invoke(reqInfo);
            var isValid = reqInfo.IsResponseValidHandler?.Invoke(reqInfo.responseParamsObject) ?? true;
            return isValid ? WebRequestErrorType.None : WebRequestErrorType.ResponseInvalidError;
        }
        catch (Exception failure)
        {
            MDebug.LogError(failure);
            return WebRequestErrorType.DecodeResponseError;
        }
    }
}
