namespace Tidepool.Game.Cards.Operations;

/// <summary>The kinds of operation, as they are saved.</summary>
public enum OperateType
{
    Move,
    Flip,
    Magic,
}

/// <summary>The kinds of pile, as they are saved.</summary>
public enum ContainerType
{
    Collection,
    Origin,
    Horizontal,
}

/// <summary>The saved form of one operation. What does not apply to its kind is 0.</summary>
public sealed class OperateData
{
    public OperateType operateType;

    /// <summary>The number of the card that was picked up.</summary>
    public int targetPoker;

    public ContainerType containerType;
    public int containerIndex;

    /// <summary>The cards that a draw asked for, however many it got.</summary>
    public int needFlipCount;
}
