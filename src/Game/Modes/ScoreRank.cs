namespace Tidepool.Game.Modes;

/// <summary>The share of players that a score is said to beat.</summary>
public static class ScoreRank
{
    public static float RandomRate(int score) => score switch
    {
        > 2640 => 0.99f,
        > 1757 => Chance.Between(0.95f, 0.99f),
        > 1462 => Chance.Between(0.90f, 0.95f),
        > 1315 => Chance.Between(0.85f, 0.90f),
        > 1168 => Chance.Between(0.80f, 0.85f),
        > 1068 => Chance.Between(0.70f, 0.80f),
        > 968 => Chance.Between(0.60f, 0.70f),
        >= 874 => Chance.Between(0.50f, 0.60f),
        _ => 0,
    };

    /// <summary>As the player reads it: "97.25%".</summary>
    public static string Percentage(int score) => (RandomRate(score) * 100).ToString("N2", Stage.Current.Culture) + "%";
}
