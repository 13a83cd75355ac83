/*
 * Makes spoiled versions of a save's files, from raw bytes to single numbers. Some kinds ignore or
 * cut the content, while those made by Edit change the parsed JSON and encode it again, so that
 * the file can still be read but holds wrong values. Kinds suits any file, and ToEachNumber builds
 * further ones from the number names that a given file contains.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tidepool.Game.Tests.Trials.Rig;

/// <summary>One way to spoil a file. Its answer is the new content, or none for a deleted file.</summary>
internal sealed record Damage(string Name, Func<SaveFolder, string, byte[]?> Apply)
{
    /// <summary>
    /// Must stay above Kinds: static initializers run in the order of the text, and Kinds reads
    /// this array.
    /// </summary>
    private static readonly int[] AbsurdNumbers = [int.MinValue, -1, 0, 99_999, int.MaxValue];

    /// <summary>
    /// The first entry has a special part, as the short form of DamageTrial uses it alone for
    /// single files. The cut rounds down to a multiple of four near the half, so 1001 bytes leave
    /// 500. The noise has a fixed seed and is the same in every run.
    /// </summary>
    public static Damage[] Kinds { get; } =
    [
        new("emptied", (_, _) => []),
        new("cut short", (save, file) => save[file][..(save[file].Length / 8 * 4)]),
        new("noise", (_, _) => [.. new Random(1).GetItems<byte>([.. Enumerable.Range(0, 256).Select(value => (byte)value)], 999)]),
        new("deleted", (_, _) => null),
        Edit("wrong types", (_, value) => value is JsonValue ? new JsonArray(1e300) : value),
        Edit("nulls", (_, value) => value is JsonValue ? null : value),
        Edit("odd texts and flags", (_, value) => value.GetValueKind() switch
        {
            JsonValueKind.String => "{0} <\0> 99999999999.9",
            JsonValueKind.True or JsonValueKind.False => !(bool)value,
            _ => value,
        }),
        Edit("lists twice over", (_, value) => value is JsonArray list ? ListOf([.. list, .. list]) : value),
        Edit("inner lists cut", (path, value) => value is JsonArray list && path.Contains('[') ? ListOf([.. list.Take(1)]) : value),
        .. AbsurdNumbers.Select(number => Numbers($"every number {number}", number, _ => true)),
        .. AbsurdNumbers.Select(number => Numbers($"every count {number}", number, name => !IsKey(name))),
    ];

    /// <summary>One member at a time, which gets past the checks that the others' values would fail.</summary>
    public static IEnumerable<Damage> ToEachNumber(JsonNode json) =>
        from name in Leaves(json).Where(IsNumber).Select(NameOf).Distinct()
        from number in (int[])[-1, int.MaxValue]
        select Numbers($"{name} {number}", number, other => other == name);

    /// <summary>
    /// Nulls are left out, so callers can use a leaf without a check.
    /// </summary>
    public static IEnumerable<JsonNode> Leaves(JsonNode? json) => json switch
    {
        JsonObject record => record.SelectMany(member => Leaves(member.Value)),
        JsonArray list => list.SelectMany(Leaves),
        _ => json is null ? [] : [json],
    };

    public override string ToString() => Name;

    /// <summary>
    /// Matches "id" and "fishId" alike, so that the "every count" kinds leave such numbers as they
    /// are.
    /// </summary>
    private static bool IsKey(string name) => name.EndsWith("id", StringComparison.OrdinalIgnoreCase) || name is "year" or "month";

    private static bool IsNumber(JsonNode value) => value.GetValueKind() == JsonValueKind.Number;

    /// <summary>
    /// An item of a list goes by the name of the member that holds the list: in {"seeds":[1,2]}
    /// both numbers are "seeds". There must be such a member above, or GetPropertyName throws.
    /// </summary>
    private static string NameOf(JsonNode value) => value.Parent is JsonArray list ? NameOf(list) : value.GetPropertyName();

    /// <summary>
    /// A JsonNode can have one parent at a time, so the items are cloned before they go into a new
    /// list.
    /// </summary>
    private static JsonArray ListOf(JsonNode?[] items) => new([.. items.Select(item => item?.DeepClone())]);

    private static Damage Numbers(string name, int number, Func<string, bool> isChosen) =>
        Edit(name, (_, value) => IsNumber(value) && isChosen(NameOf(value)) ? number : value);

    private static Damage Edit(string name, Func<string, JsonNode, JsonNode?> change) => new(name, (save, file) =>
    {
        var json = save.Json(file);
        Visit(json);
        return SaveFolder.Encode(file, json);

        void Visit(JsonNode parent)
        {
            var children = parent is JsonObject record ? record.Select(member => member.Value) : parent as JsonArray ?? [];
            // The copy is needed because ReplaceWith changes the collection during the loop.
            // OfType skips nulls.
            foreach (var child in children.OfType<JsonNode>().ToList())
            {
                // Children go first, so a replacement is not visited again. With "lists twice
                // over", [[1]] first becomes [[1,1]] and then [[1,1],[1,1]].
                Visit(child);
                // The comparison is by reference: a change that hands back its argument leaves the
                // node alone. The var pattern also lets null through, which the "nulls" kind
                // relies on.
                if (change(child.GetPath(), child) is var changed && changed != child)
                    child.ReplaceWith(changed);
            }
        }
    });
}
