namespace Tidepool.Nivra.Logging;

/// <summary>The names of events that more than one part of the SDK sends.</summary>
public static class NivraLogDefine
{
    public const string ExceptionEventKey = "nivra_ad_sdk_exception";
}
