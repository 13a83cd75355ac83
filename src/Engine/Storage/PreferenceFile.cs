/*
 * Keeps the run's preferences in a dictionary and mirrors them to a JSON file. The constructor has
 * SafeFile load the file or its backup, which calls Read to fill the dictionary; lookups then
 * touch only memory. Each change rewrites the whole file through the stage's writer, the values
 * sorted by kind into the lists of Content.
 */
using System.Text;

namespace Tidepool.Engine.Storage;

/// <summary>A run's preferences and their file, in which each value stands under the name of its kind.</summary>
internal sealed class PreferenceFile
{
    private readonly FileWriter _files = Stage.Current.Files;
    private readonly string _path = Path.Combine(Stage.Current.DataFolder, Preferences.FileName);
    private readonly Dictionary<string, object> _values = [];

    public PreferenceFile() =>
        SafeFile.Load("The preferences", _path, Read, failure => Log.Warning($"The preferences make no sense: {failure.Message}"));

    public object? Find(string key) => _values.GetValueOrDefault(key);

    public void Set(string key, object value)
    {
        // A boxed value equals only its own kind, so int 1 set over float 1 still counts as a
        // change.
        if (value.Equals(Find(key)))
            return;

        _values[key] = value;
        Write();
    }

    public void Remove(string key)
    {
        if (_values.Remove(key))
            Write();
    }

    public void Clear()
    {
        _values.Clear();
        Write();
        // Flushed before the delete, so that a write still on its way cannot bring the file back.
        _files.Flush();
        SafeFile.Delete(_path);
    }

    private void Read(byte[] content)
    {
        // A missing file without a copy arrives as no bytes, which the JSON parser would reject as
        // damage.
        if (content.Length == 0)
            return;

        var read = RecordJson.Read<Content>(Encoding.UTF8.GetString(content).TrimStart('\uFEFF'));
        // Reached only when parsing succeeded, so damaged content leaves the values alone.
        _values.Clear();
        read.ints.ForEach(entry => _values[entry.key] = entry.value);
        read.floats.ForEach(entry => _values[entry.key] = entry.value);
        read.strings.ForEach(entry => _values[entry.key] = entry.value ?? "");
    }

    private void Write() =>
        _files.Write(_path, RecordJson.Write(new Content { ints = All<int>(), floats = All<float>(), strings = All<string>() }));

    private List<Entry<T>> All<T>() =>
        [.. _values.Where(pair => pair.Value is T).Select(pair => new Entry<T> { key = pair.Key, value = (T)pair.Value })];

    private sealed class Content
    {
        /// <summary>
        /// The field names are the names in the file: renaming one loses what was stored under it.
        /// </summary>
        public List<Entry<int>> ints = [];
        public List<Entry<float>> floats = [];
        public List<Entry<string>> strings = [];
    }

    private sealed class Entry<T>
    {
        public string key = "";
        public T? value;
    }
}
