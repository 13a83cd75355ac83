namespace Tidepool.Game.Shell.Profile;

/// <summary>The kinds of things that a player is given. The numbers are stored in saves and named by the tables.</summary>
public enum ItemType
{
    coin = 1,
    undo = 2,
    reArrenge = 3,
    addTube = 4,
    pouringSpeedUp = 5,
    hint = 6,

    /// <summary>Points towards the level box: the stars of a win.</summary>
    BoxProgress = 7,

    ThemeCoin = 8,
    Exp = 9,

    /// <summary>Not a kind: it ends those that the inventory holds.</summary>
    count = 10,

    CardFace = 11,
    CardBack = 12,

    /// <summary>The wand that rescues a dead game. Its stock is kept apart from the inventory.</summary>
    Magic = 13,
}
