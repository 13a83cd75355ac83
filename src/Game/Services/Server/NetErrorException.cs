namespace Tidepool.Game.Services.Server;

/// <summary>A queued request has failed. The message and the code are the server's, if it gave any.</summary>
public sealed class NetErrorException(string text, string? message = null, int code = -1) : Exception(text)
{
    public readonly string? message = message;
    public readonly int code = code;
}
