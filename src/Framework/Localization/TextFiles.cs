using System.Text.Json;

namespace Tidepool.Framework.Localization;

/// <summary>
/// The dictionaries in <c>assets/text</c>, one file per language code: a plain JSON object of keys and texts, in any order, so that
/// translators' tools open them as they are.
/// </summary>
public static class TextFiles
{
    private const string Folder = "text";

    /// <summary>Every language, the complete one first. The others take from it whatever has not been translated yet.</summary>
    public static StringDic[] LoadAll(string completeCode)
    {
        var complete = Load(completeCode);
        var others = Directory.GetFiles(AssetFiles.PathOf(Folder), "*.json")
            .Select(file => Path.GetFileNameWithoutExtension(file))
            .Where(code => code != completeCode)
            .Order(StringComparer.Ordinal);
        return [complete, .. others.Select(code => Load(code).CompletedFrom(complete))];
    }

    /// <summary>Exactly what one language's file holds.</summary>
    public static StringDic Load(string code)
    {
        var file = $"{Folder}/{code}.json";
        try
        {
            using var document = RecordJson.Parse(AssetFiles.ReadText(file));
            var pairs = document.RootElement.EnumerateObject().Select(pair => new StringPair(pair.Name, pair.Value.GetString() ?? ""));
            return new StringDic(code, [.. pairs]);
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException)
        {
            throw new InvalidDataException($"{file}: {failure.Message}", failure);
        }
    }
}
