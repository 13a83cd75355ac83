using Tidepool.Framework.Tables;
using Tidepool.Game.Modes.Adventure;
using Tidepool.Game.Tables;

namespace Tidepool.Dealer.Levels;

/// <summary>A row of the adventure's level table.</summary>
/// <param name="Network">The resource path of its pipes.</param>
public sealed record Level(int Id, string Network, Deal Deal)
{
    public const string FileName = "AdventureCfg.json";

    /// <summary>The levels that the game ships.</summary>
    public static IReadOnlyList<Level> Shipped => field ??= [.. TableFile.Load<AdventureCfg>()!.EntryList.Select(FromRow)];

    public string ToJson()
    {
        // The board draws the stock from the end of its list.
        string[] fields =
        [
            $"\"id\": {Id}",
            $"\"levelPrefab\": \"{Network}\"",
            $"\"reward\": {AdventureConsts.StoryBoxCoins / AdventureConsts.LevelsPerFish}",
            $"\"objectivePokers\": {Codes(Deal.Pipes)}",
            $"\"downPokers\": {Codes(Deal.Columns.SelectMany(column => column))}",
            $"\"upPokers\": {Codes(Deal.Stock.Reverse())}",
        ];
        return $"{{{string.Join(", ", fields)}}}";
    }

    private static string Codes(IEnumerable<int> numbers) => $"[{string.Join(", ", numbers.Select(LevelCards.CodeOf))}]";

    private static Level FromRow(AdventureCfgEntry row) => new(
        row.Id,
        row.LevelPrefab,
        Deal.FromNumbers([.. row.UpPokers.Concat(row.DownPokers).Reverse().Select(LevelCards.NumberOf)]) with
        {
            Pipes = [.. row.ObjectivePokers.Select(LevelCards.NumberOf)],
        });
}
