namespace Tidepool.Game.Modes.Classic;

/// <summary>The keys of the classic game's own events. Those of its end carry the result with its payout.</summary>
public static class ClassicEvents
{
    public const string GameWillEnd = "OnClassicGameWillEnd";
    public const string GameDidEnd = "OnClassicGameDidEnd";
    public const string FlipCountChanged = "OnClassicFlipCountChanged";
    public const string AutoSolvableChanged = "OnClassicGameAutoSolvableChangedAfterFlipCountChanged";
}
