using Tidepool.Game.Cards.Operations;

namespace Tidepool.Game.Modes.Classic;

/// <summary>The classic deal in progress, with all that was done to it, so that it survives a restart.</summary>
public sealed class GameLevelData : DataBase
{
    private const float LongestGame = 1_000_000;

    /// <summary>Mirrors the board's undo stack, oldest first.</summary>
    public List<OperateData> operateDatas = [];

    /// <summary>The card numbers in deal order; empty when no deal is saved.</summary>
    public List<int> pokers = [];

    /// <summary>The clock, in seconds, at the last operation or when the board was left.</summary>
    public float gameTime;
    [Bounded] public int step;
    [Bounded] public int retryCount;
    public List<int> goldCards = [];
    [Bounded] public int undoCount;
    [Bounded] public int hintCount;
    [Bounded] public int magicShowCount;
    [Bounded] public int magicCount;
    public bool isRetry;

    /// <summary>The index of an easy deal, or a seed from the table.</summary>
    public double seed;

    protected override void OnLoad() => gameTime = gameTime is >= 0 and < LongestGame ? gameTime : 0;
}
