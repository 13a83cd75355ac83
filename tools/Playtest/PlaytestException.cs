namespace Tidepool.Playtest;

/// <summary>The driver was asked for something that a player could not do, or that makes no sense.</summary>
public class PlaytestException(string message) : Exception(message);

/// <summary>A target is well formed but is not on the stage at this moment.</summary>
public sealed class AbsentTargetException(string message) : PlaytestException(message);
