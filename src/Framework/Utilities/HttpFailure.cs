namespace Tidepool.Framework.Utilities;

/// <summary>Tells the ways in which a web request fails from faults of the program.</summary>
public static class HttpFailure
{
    /// <summary>True for a refusal, a broken line or a time-out, and for an address that cannot be asked at all.</summary>
    public static bool Is(Exception failure) => failure
        is HttpRequestException or IOException or TaskCanceledException
        or UriFormatException or InvalidOperationException or NotSupportedException;
}
