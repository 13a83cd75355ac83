/*
 * Holds a table's rows in file order and, in the keyed variant, a dictionary over the same row
 * objects. TableFile.Parse fills it through AddEntry, CfgManager then calls OnCfgLoad once, and
 * SetLanguage follows and runs again at each change of language. The dictionary is built in
 * OnCfgLoad, so lookups by key find nothing before that.
 */
namespace Tidepool.Framework.Tables;

/// <summary>A table whose rows are found by position.</summary>
public abstract class CfgTable<TEntry> : CfgBase
    where TEntry : EERowData, new()
{
    private readonly List<TEntry> _entryList = [];

    public IReadOnlyList<TEntry> EntryList => _entryList;

    public override Type EntryType => typeof(TEntry);

    public override void AddEntry(EERowData data) => _entryList.Add((TEntry)data);

    public override int GetEntryCount() => _entryList.Count;

    public TEntry GetEntryByIndex(int index) => _entryList[index];

    /// <summary>
    /// This is List's own ForEach, so a row that throws ends the load and the exception reaches the
    /// caller.
    /// </summary>
    public override void OnCfgLoad() => _entryList.ForEach(entry => entry.OnEntryLoad());

    public override void SetLanguage(GameLanguage language)
    {
        var name = $"{GetType().Name}_{language}";
        if (Murro.LoadSync<LocalizationCfgBase<TEntry>>(Murro.CfgMgr.PathOf(name)) is not { } companion)
        {
            // Without a companion, the rows keep the values they already have.
            MDebug.LogWarning("Load LocalCfg Asset Error " + name);
            return;
        }

        companion.OnCfgLoad();
        // Rows are paired by position alone, so a companion must list its rows in the table's
        // order.
        for (var i = 0; i < _entryList.Count; i++)
            _entryList[i].ChangeLocalProperties(companion.GetEntryByIndex(i));
    }
}

/// <summary>A table whose rows are also found by their <see cref="EEKeyPropertyAttribute"/> property.</summary>
public abstract class CfgTable<TKey, TEntry> : CfgTable<TEntry>
    where TKey : notnull
    where TEntry : EERowData, new()
{
    private Dictionary<TKey, TEntry>? _entryDic;

    public TEntry? GetEntryByKey(TKey key) => _entryDic?.GetValueOrDefault(key);

    /// <summary>
    /// Replaces the base pass and so has to call OnEntryLoad itself. The key is read first, so a
    /// key changed in OnEntryLoad would not be indexed.
    /// </summary>
    public override void OnCfgLoad()
    {
        var keyProperty = EEUtility.GetRowDataKeyProperty(EntryType)
            ?? throw new InvalidOperationException($"{EntryType.Name} marks no property as its key.");

        // A bound getter reads the keys without the code that reflection would otherwise compile for each row type.
        var keyOf = keyProperty.GetMethod!.CreateDelegate<Func<TEntry, TKey>>();
        _entryDic = new Dictionary<TKey, TEntry>(EntryList.Count);
        foreach (var entry in EntryList)
        {
            var key = keyOf(entry);
            // A refused key leaves Count as it was: with three rows accepted, the message names
            // row 4.
            if (!_entryDic.TryAdd(key, entry))
                throw new ArgumentException($"{TableFile.NameOf(GetType())}, row {_entryDic.Count + 1}: the key {key} is taken already.");
            entry.OnEntryLoad();
        }
    }
}
