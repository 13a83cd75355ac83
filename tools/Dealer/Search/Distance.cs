namespace Tidepool.Dealer.Search;

/// <summary>A guess at how far a position is from a win, in moves. It guesses high, which makes the search press on.</summary>
internal static class Distance
{
    private const int PerUncollectedCard = 2;
    private const int PerTalonCard = 5;
    private const int PerUnmovedCard = 6;
    private const int PerCardAboveLowerOne = 3;

    public static int ToWin(in Position position)
    {
        var distance = PerUncollectedCard * position.Uncollected + PerTalonCard * position.Talon.Count;
        foreach (ref readonly var column in position.Columns)
        {
            var lowestFace = int.MaxValue;
            for (var index = 0; index < column.Unmoved; index++)
            {
                var face = column[index].Face;
                distance += PerUnmovedCard + (face > lowestFace ? PerCardAboveLowerOne : 0);
                lowestFace = Math.Min(lowestFace, face);
            }
        }

        return distance;
    }
}
