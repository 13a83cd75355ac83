/*
 * Runs a Monkey for one seed after another and then requires it to reach Play; the checks for harm
 * are in Monkey.Pass.
 */
using Tidepool.Game.Tests.Trials.Rig;

namespace Tidepool.Game.Tests.Trials;

public sealed class MonkeyTrial
{
    [Fact]
    public void A_monkey_breaks_nothing_and_can_always_reach_Play() =>
        Trial.Run("monkey", Enumerable.Range(1, Trial.IsLong ? 500 : 2), LetLoose);

    private static string LetLoose(int seed)
    {
        // Seeds 1, 4, 7 and so on start with a new player, so even the short run of seeds 1 and 2
        // covers both beginnings.
        using var game = seed % 3 == 1 ? new RunningGame(seed).PastLoading() : Players.Advanced(seed);
        var monkey = new Monkey(game, seed);

        monkey.Play(seconds: Trial.IsLong ? 600 : 180);
        monkey.ReachPlay();

        return $"{monkey.Actions} actions. Won: {string.Join(' ', monkey.Wins)}. Saw: {string.Join(' ', monkey.Seen)}";
    }
}
