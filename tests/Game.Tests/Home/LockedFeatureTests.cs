/*
 * Checks what a player meets at features that are not open yet. The daily challenge counts missing
 * wins, the aquarium and the achievements count missing kinds of fish, and the master road
 * signpost only carries a mark. The first and last tests go through the home page, while the fish
 * counts visit the lock window directly with the feature's type.
 */
using Tidepool.Game.Home;
using Tidepool.Game.Home.Locked;
using Tidepool.Game.Modes.MasterRoad;
using Tidepool.Game.Tests.Aquarium;
using static Tidepool.Game.Tests.Home.DailyGame;
using static Tidepool.Game.Tests.Ids;

namespace Tidepool.Game.Tests.Home;

public sealed class LockedFeatureTests
{
    private const string Play = "GameHomePage.playGameButton";

    [Fact]
    public void The_challenge_says_how_many_wins_are_missing()
    {
        using var game = Player(wins: 5).GoHome();
        var place = game.Look(Play).Rect;

        game.Press("GameHomePage.dailyChallengeButton");

        // Five wins with three to go put the threshold at 8.
        Assert.EndsWith("Wins to go: 3", game.Look("SystemLockedWindow.txtDesc").Text);
        Assert.Equal(place, game.Look(Play).Rect);
        game.Tap("SystemLockedWindow.btnContinue");

        // The content never left, so it must not come in again.
        for (var frame = 0; frame < 60; frame++, game.Step())
            Assert.Equal((place, false), (game.Look(Play).Rect, game.IsShown("GameHomePage.maskGo")));
        game.WaitForHome();
    }

    /// <summary>
    /// The rows imply 8 kinds for the aquariums and 3 for the achievements; one missing kind takes
    /// the singular text.
    /// </summary>
    [Theory]
    [InlineData(GameSystemType.Aquarium, 5, "Collect 3 more kinds of fish to open the aquariums.")]
    [InlineData(GameSystemType.Aquarium, 7, "Collect 1 more kind of fish to open the aquariums.")]
    [InlineData(GameSystemType.Ach, 1, "Collect 2 more kinds of fish to open the achievements.")]
    public void Other_features_count_kinds_of_fish(GameSystemType type, int kinds, string text)
    {
        using var game = ShopGame.Start();
        for (var kind = 0; kind < kinds; kind++)
            ShopGame.Grant(Clownfish + kind, times: 2);

        game.Visit(SystemLockedWindow.PATH, type);

        Assert.Equal(text, game.Look("SystemLockedWindow.txtDesc").Text);
    }

    [Fact]
    public void The_signpost_opens_nothing_and_marks_a_stop_until_it_is_claimed()
    {
        List<MasterRoadInfo> stops = [new() { id = 1, state = MasterRoadState.CanGet }, new() { id = 2 }];
        using var game = Player(wins: 0).With<MasterRoadSystem.MasterRoadData>(road => road.roadInfos = stops).GoHome();

        game.Press("MasterRoadEntry.btnEntry");
        Assert.Equal([UIConsts.GameHomePage], game.Pages());
        Assert.Equal(1, game.TimesLogged("click_master_road"));

        // Order matters: a stop not ready (2) and an unknown one (9) leave the mark, claiming 1
        // clears it, and a second claim of 1 pays nothing.
        foreach (var (id, isPaid, isMarked) in new[] { (2, false, true), (9, false, true), (1, true, false), (1, false, false) })
        {
            MasterRoadSystem.Instance.TryClaimRoadReward(id, out var isSuccess);
            Assert.Equal((isPaid, isMarked), (isSuccess, game.IsShown("MasterRoadEntry.nodeRedPoint")));
        }

        game.Visit(MasterRoadPage.PATH);
        Assert.Equal("250", game.Look("RoadItem#1.pointText").Text);
    }
}
