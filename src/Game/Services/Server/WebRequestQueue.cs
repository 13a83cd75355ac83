namespace Tidepool.Game.Services.Server;

/// <summary>Sends its requests one at a time, in the order in which they came.</summary>
public sealed class WebRequestQueue(WebRequestHandler serverHandler)
{
    private readonly WebRequestHandler _serverHandler = serverHandler;
    private readonly Queue<WebRequestInfo> _requestQueue = [];
    private WebRequestInfo? _currentHandleReqInfo;
    private bool _isRequesting;

    public async Task<WebRequestInfo> SendRequest(WebRequestInfo reqInfo)
    {
        _requestQueue.Enqueue(reqInfo);
        if (!_isRequesting)
            SendRequest().Forget();
        await Stage.Current.Wait.Until(() => reqInfo.isFinished);
        return reqInfo;
    }

    private async Task SendRequest()
    {
        _isRequesting = true;
        while (_requestQueue.TryDequeue(out _currentHandleReqInfo))
        {
            try
            {
                await _serverHandler.SendRequestAsync(_currentHandleReqInfo);
            }
            catch (Exception failure) when (failure is not OperationCanceledException)
            {
                // One request's hook must not hold up those behind it for ever.
                Log.Failure(failure);
            }

            _currentHandleReqInfo.isFinished = true;
        }

        _isRequesting = false;
    }
}
