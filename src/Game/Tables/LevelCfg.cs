namespace Tidepool.Game.Tables;

/// <summary>The player levels, in order from level 1.</summary>
public sealed class LevelCfg : CfgTable<int, LevelCfgEntry>
{
    public int LevelCfgUnit = 300000;

    public LevelCfgEntry? GetEntryByLevel(int level) => level >= 1 && level <= GetEntryCount() ? GetEntryByIndex(level - 1) : null;
}

/// <summary>One player level.</summary>
public sealed class LevelCfgEntry : EERowData
{
    private readonly int _id;
    private readonly int _level;
    private readonly int _exp;
    private readonly string _avatar = "";

    [EEKeyProperty] public int Id => _id;

    public int Level => _level;

    /// <summary>The experience that leads from this level to the next.</summary>
    public int Exp => _exp;

    public string Avatar => _avatar;
}
