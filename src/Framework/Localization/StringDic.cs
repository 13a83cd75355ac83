using System.Text;

namespace Tidepool.Framework.Localization;

/// <summary>The texts of one language, named with its code, and their exchange with translators as JSON arrays of pairs.</summary>
public sealed class StringDic(string name, StringPair[] words)
{
    public readonly string name = name;
    public StringPair[] words = words;

    public string Get(string key) => Array.Find(words, pair => pair.key == key)?.word ?? "";

    /// <summary>These texts, followed by those of another dictionary for the keys that this one lacks.</summary>
    public StringDic CompletedFrom(StringDic other) => new(name, [.. words, .. other.words.ExceptBy(Keys(words), pair => pair.key)]);

    /// <summary>Takes the machine translation from "AI/" in a folder, and then the corrections from "NoAI/".</summary>
    public void LoadFromPersistentJson(string folder)
    {
        Merge("AI", LoadFromAIJSON, "can't find AI ");
        Merge("NoAI", LoadFromNoAIJSON, "can't find NoAI");

        void Merge(string subfolder, Action<string> load, string complaint)
        {
            var path = Path.Combine(folder, subfolder, name + ".json");
            if (File.Exists(path))
                load(path);
            else
                MDebug.Log(complaint + path);
        }
    }

    public void LoadFromAIJSON(string path) => words = ReadPairs(path);

    /// <summary>Overwrites the texts of known keys and puts the new pairs first.</summary>
    public void LoadFromNoAIJSON(string path)
    {
        var corrections = ReadPairs(path);
        var corrected = words.Select(pair => Array.FindLast(corrections, correction => correction.key == pair.key) ?? pair);
        words = [.. corrections.ExceptBy(Keys(words), pair => pair.key), .. corrected];
    }

    public void SaveToJSON(string folder)
    {
        var path = Path.Combine(folder, name + ".json");
        MDebug.Log("Saving config to {0}", path);
        SafeFile.Replace(path, Encoding.UTF8.GetBytes(RecordJson.Write(words, indented: true)));
    }

    private static IEnumerable<string> Keys(StringPair[] pairs) => pairs.Select(pair => pair.key);

    private static StringPair[] ReadPairs(string path) => RecordJson.Read<StringPair[]>(File.ReadAllText(path));
}
