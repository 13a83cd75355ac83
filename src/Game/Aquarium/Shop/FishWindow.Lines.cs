/*
 * Turns the two lists of fish into lines of the recycling list. RefreshList counts the lines
 * before SetUp, because OnItemRefresh works out from those counts whether an index is a spacer, a
 * header or a row of fish. FishLine then fills the cells of a row.
 */
using Tidepool.Game.Tables;

namespace Tidepool.Game.Aquarium.Shop;

// From the top: a spacer; if there are prize fish, their header, their lines and the other header; the fish on sale; a spacer.
public sealed partial class FishWindow
{
    private const string ItemLine = "ItemLine";
    private const string SplitLine = "SplitLine";
    private const string EmptyLine = "EmptyLine";

    /// <summary>
    /// Rounds up: 7 fish in rows of three give (7 + 2) / 3 = 3 lines, and no fish give 0.
    /// </summary>
    private static int LinesFor(List<FishCfgEntry> rows) => (rows.Count + itemLineCount - 1) / itemLineCount;

    private static Node Header(RecyclingList list, bool isSpecial)
    {
        var line = list.Take(SplitLine);
        line.Children[0].IsActive = isSpecial;
        line.Children[1].IsActive = !isSpecial;
        return line;
    }

    private void RefreshList()
    {
        _specialLine = LinesFor(_specialCfgEntries);
        _normalLine = LinesFor(_fishCfgEntries);
        // Four prizes and seven fish on sale make 2 + 3 lines and two headers, so 7. The spacers
        // are not counted.
        _totalContentLine = _specialLine > 0 ? _normalLine + _specialLine + 2 : _normalLine;
        _listView2.SetUp(RecyclingList.OpenCount, OnItemRefresh);
    }

    private Node? OnItemRefresh(RecyclingList list, int index)
    {
        if (index < 0 || index > _totalContentLine + 1)
            return null;
        if (index == 0 || index == _totalContentLine + 1)
            return list.Take(EmptyLine);

        // With those 7 lines the sale starts at 5: header 1, prizes 2 and 3, header 4, sale 5 to
        // 7, spacer 8. Without prizes it starts at 1, and the last return is not reached.
        var firstOnSale = _totalContentLine - _normalLine + 1;
        if (index >= firstOnSale)
            return FishLine(list, _fishCfgEntries, index - firstOnSale);

        return index == 1 || index == firstOnSale - 1 ? Header(list, isSpecial: index == 1) : FishLine(list, _specialCfgEntries, index - 2);
    }

    private Node FishLine(RecyclingList list, List<FishCfgEntry> rows, int lineNumber)
    {
        var line = list.Take(ItemLine);
        for (var column = 0; column < itemLineCount; column++)
        {
            var cell = line.Children[column].Require<FishItem>();
            // Past the end of the rows this is null, which hides the cell and clears its fish.
            var row = rows.ElementAtOrDefault(lineNumber * itemLineCount + column);
            cell.Node.IsActive = row is not null;
            cell.Fish = row is null ? null : AquariumSystem.Instance.FishDic[row.Id];
            if (row is { SpecialFish: false } && BuyFishGuide.Current?.Wants(row.Id) == true)
                _firstFishTransform = cell;
        }

        return line;
    }
}
