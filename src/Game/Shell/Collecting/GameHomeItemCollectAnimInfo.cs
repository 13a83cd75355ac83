namespace Tidepool.Game.Shell.Collecting;

/// <summary>The kinds of things that fly into the home page.</summary>
public enum EGameHomeItemCollectType { Coin = 1, Exp, Fish, BoxPoint, MermaidFish }

/// <summary>One thing for the home page to show arriving. All but the level box's stars have been granted already; those are owed.</summary>
public sealed class GameHomeItemCollectAnimInfo
{
    public EGameHomeItemCollectType collectType;
    public int collectCount;

    /// <summary>A fish's picture, which flies from the world position <see cref="fishPos"/>.</summary>
    public Node? itemGo;
    public Vector2 fishPos;
    public int fishId;
}
