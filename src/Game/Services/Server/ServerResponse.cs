namespace Tidepool.Game.Services.Server;

/// <summary>A reply that says by a code whether the request was served.</summary>
public interface IValidServerResponse
{
    int Code { get; }
}

/// <summary>The envelope of every reply of the game server.</summary>
public sealed class ServerResponse<T> : IValidServerResponse
{
    public int code;
    public string message = "";
    public T? data;

    public int Code => code;
}

/// <summary>The body of a request that has nothing to say.</summary>
public sealed class EmptyRequest;

/// <summary>The data of a reply that has nothing to say.</summary>
public sealed class EmptyResponse;
