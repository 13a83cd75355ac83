using Tidepool.Game.Shell.Coins;

namespace Tidepool.Game.Shell.Rewards;

/// <summary>How an amount travels to its counter: as a handful of icons that scatter, and then dart home one after another.</summary>
internal static class IconFlight
{
    public const float Stagger = 0.1f;
    public const float LegSeconds = 0.5f;

    private const int MostIcons = 10;

    public static int[] Shares(int count) => CoinDisplay.Shares(count, Math.Clamp(count, 0, MostIcons));

    /// <param name="index">The icon's place in the queue.</param>
    /// <param name="goal">A world position.</param>
    public static Sequence Start(Node icon, int index, Vector2 goal, float scatterSeconds = LegSeconds, float homeSeconds = LegSeconds)
    {
        var scattered = icon.WorldPosition + new Vector2(Chance.Between(-1, 1), Chance.Between(-1, 1));
        return icon.Sequence()
            .Then(icon.MoveWorldTo(scattered, scatterSeconds).Eased(Ease.OutCubic))
            .Rest(Stagger * index)
            .Then(icon.MoveWorldTo(goal, homeSeconds).Eased(Ease.InCubic));
    }
}
