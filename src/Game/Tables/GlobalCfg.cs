/*
 * Finds a tuning row by its string key through the table that Murro holds. Callers must allow for
 * a null row, as GameGlobalRemoteConfig does by keeping its default.
 */
namespace Tidepool.Game.Tables;

/// <summary>Tuning values by name.</summary>
public sealed class GlobalCfg : CfgTable<string, GlobalCfgEntry>
{
    public static GlobalCfgEntry? GetGlobalEntry(string key) => Murro.GetCfg<GlobalCfg>().GetEntryByKey(key);
}

/// <summary>One tuning value. A row fills only the columns that its readers use.</summary>
public sealed class GlobalCfgEntry : EERowData
{
    private readonly string _id = "";
    /// <summary>
    /// Int settings read this column and float settings read FloatValue, so a number must stand in
    /// the column that matches its reader.
    /// </summary>
    private readonly int _intValue;
    private readonly string _stringValue = "";
    private readonly int[] _intArrayValue = [];
    private readonly string[] _stringArrayValue = [];
    private readonly float _floatValue;
    private readonly float[] _floatArrayValue = [];

    [EEKeyProperty] public string Id => _id;

    public int IntValue => _intValue;

    public string StringValue => _stringValue;

    public int[] IntArrayValue => _intArrayValue;

    public string[] StringArrayValue => _stringArrayValue;

    public float FloatValue => _floatValue;

    public float[] FloatArrayValue => _floatArrayValue;
}
