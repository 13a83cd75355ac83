/*
 * Follows the player's route around the levels: fish list, story popup, tutorial, success and
 * pause popups, home page, and back. The tests press controls by path and compare the open pages,
 * the coins and the adventure's stored data. Levels are mostly won through Run, but the first test
 * plays by hand on screen. Restarting within a test shows what was saved. The last tests check the
 * unlocking of fish and the numbering of levels, and Paint measures how much art the stage holds.
 */
using Tidepool.Dealer.Levels;
using Tidepool.Game.Aquarium;
using Tidepool.Game.Aquarium.Map;
using Tidepool.Game.Modes.Adventure;
using Tidepool.Game.Modes.Adventure.Art;
using Tidepool.Game.Modes.Adventure.FishList;
using Tidepool.Game.Modes.Adventure.Popups;
using Tidepool.Game.Shell;
using Tidepool.Game.Tables;
using Tidepool.Game.Tests.Cards.Rig;
using static Tidepool.Game.Tests.Adventure.AdventurePlay;
using static Tidepool.Game.Tests.Ids;
using static Tidepool.Game.Tests.Wallet;

namespace Tidepool.Game.Tests.Adventure;

public class AdventureStoryTests
{
    private const string Items = "AdventureStoryChoosePopup._itemsContainer";

    [Fact]
    public void TheFirstLevelIsIntroducedWonByHandAndMarked()
    {
        // Leaves the tutorial flag unset, so the first press on play leads to the tutorial and not
        // straight to a deal.
        using var game = Start(knowsRules: false);
        game.Open(AdventureListPage.PATH);
        game.Wait(0.5);
        // The second fish hasn't been bought, so pressing it must not open its story.
        game.Press("AdventureGridItem#1.handleBtn");
        Assert.DoesNotContain(AdventureStoryChoosePopup.PATH, game.Pages());
        Assert.True(game.IsShown("AdventureGridItem.redPointObj"));

        game.Press("AdventureGridItem.handleBtn");
        game.Press($"{Items}/0/PlayButton");
        Assert.False(game.IsShown("AdventureTutorialPopup._returnButton"));
        // Three presses lead from page 1 to page 4, where the start button is.
        for (var page = 1; page < 4; page++)
            game.Press("AdventureTutorialPopup._nextButton");
        Assert.Equal("4/4", game.Look("AdventureTutorialPopup._pageText").Text);
        game.Press("AdventureTutorialPopup._startButton");
        game.WaitForDeal();
        Assert.DoesNotContain(AdventureStoryChoosePopup.PATH, game.Pages());

        var coins = Coins;
        foreach (var move in LineOf(1))
        {
            // Matches a card with others lying on it in a column that shows its fold button. Such
            // a column may be folded, with cards too close together to grab the right one, so it
            // is tapped open first. The column folds again at the next move, hence the check
            // before each one.
            if (Board.FindPokerCard(move.Card) is { next: not null, Node.Parent: { } pile }
                && pile.Find("ShrinkButton") is { IsShown: true } fold)
            {
                game.Wait(0.3);
                game.Tap(fold);
                game.Wait(0.2);
            }

            // Passes one move at a time, because the unfolding has to happen between moves.
            game.PlayLine([move]);
            game.Wait(0.3);
        }

        game.WaitForPage(AdventureSuccessPopup.PATH);
        game.Wait(0.5);
        Assert.Equal("+10", game.Look("AdventureSuccessPopup._coinText").Text);
        game.Press("AdventureSuccessPopup._backButton");
        Assert.Equal((true, false), (game.IsShown($"{Items}/0/FinishTag"), game.IsShown($"{Items}/1/FinishTag")));
        Assert.False(game.IsShown("AdventureGridItem.redPointObj"));
        // The popup announces ten coins, but the wallet doesn't change yet: the coins are paid out
        // with the story's box after its third level.
        Assert.Equal(coins, Coins);

        // Having seen the tutorial once, the player goes straight into the second level.
        game.Press($"{Items}/1/PlayButton");
        Assert.DoesNotContain(AdventureTutorialPopup.PATH, game.Pages());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheStoryBoxPaysOnceAlsoWhenTheGameIsClosedOnTheThirdSuccess(bool isClosed)
    {
        using var game = Start();
        var coins = Coins;
        game.OpenStory();
        Win(0);
        Return();
        Win(1);
        Return();
        Win(2);
        // Three wins of ten coins are due, yet nothing is paid while the third success popup is
        // open. Leaving the popup and restarting the game must both lead to the same 30 coins.
        Assert.Equal(coins, Coins);
        if (isClosed)
            Reopen();
        else
            Return();
        Assert.Equal(coins + 30, Coins);
        Assert.Equal(StoryArt.PaidBox, game.All<AdventureGridItem>()[0].boxImg.Sprite!.Name);
        Assert.False(game.IsShown("AdventureStoryChoosePopup._coinImg1"));

        game.Wait(4);
        // Winning the third level again and restarting once more must add nothing to the 30 coins.
        Win(2);
        Return();
        Reopen();
        Assert.Equal(coins + 30, Coins);

        void Win(int index)
        {
            game.Press($"{Items}/{index}/PlayButton");
            game.WaitForDeal();
            // The first fish holds levels 1 to 3, so the story's item 0 is level 1.
            game.Run(LineOf(index + 1));
            game.WaitForPage(AdventureSuccessPopup.PATH);
            game.Wait(0.5);
        }

        void Return() => game.Press("AdventureSuccessPopup._backButton");

        void Reopen()
        {
            // A restart begins at loading again, so the story has to be reached afresh before
            // anything is read from it.
            game.Restart();
            game.PastLoading().OpenStory();
        }
    }

    [Fact]
    public void ThePausePopupDealsAgainOrLeadsBackToTheStory()
    {
        using var game = Start();
        game.OpenStory();
        game.Press($"{Items}/0/PlayButton");
        game.WaitForDeal();
        // A text picture of the fresh deal; after forty moves and a replay the board must match it
        // exactly, so a replay may not shuffle anew.
        var dealt = Board.Describe();
        game.Run(LineOf(1).Take(40));

        Pause();
        game.Press("AdventurePausePopup._replayButton");
        game.WaitForDeal();
        game.Settle();
        Assert.Equal(dealt, Board.Describe());
        Assert.Equal(AdventurePage.PATH, game.Pages()[^1]);
        Board.AssertAtRest();

        Pause();
        game.Press("AdventurePausePopup._giveupButton");
        // Giving up lands on the story popup above the fish list, with no finish mark on the
        // level.
        Assert.Equal([AdventureListPage.PATH, AdventureStoryChoosePopup.PATH], game.Pages()[^2..]);
        Assert.False(game.IsShown($"{Items}/0/FinishTag"));

        void Pause()
        {
            // The arrow button has to be pressed first to bring out the pause button.
            game.Press("AdventureButtonsComponent._arrowButton");
            game.Press("AdventureButtonsComponent._pauseButton");
        }
    }

    [Fact]
    public void LeavingALevelLetsGoOfItsArtButAScreenful()
    {
        using var game = Start();
        game.OpenStory();
        game.Press($"{Items}/0/PlayButton");
        game.WaitForDeal();
        game.Settle();
        // Painting makes the stage create the level's art, so that there is something to let go
        // of.
        Paint(game);

        game.Press("AdventureButtonsComponent._arrowButton");
        game.Press("AdventureButtonsComponent._pauseButton");
        game.Press("AdventurePausePopup._giveupButton");
        game.Wait(0.5);
        var left = Paint(game);
        // Releasing what is unused gives the baseline: what the story page itself needs.
        game.Stage.Rasters.ReleaseUnused();
        var released = Paint(game);

        // Kept, the level's art would come to more than two screenfuls; art that was still being made may come in between.
        var screenful = 4L * game.Stage.PixelSize.Width * game.Stage.PixelSize.Height;
        // At four bytes a pixel, a stage of 1000 by 2000 makes a screenful of 8,000,000 bytes, so
        // up to 4,000,000 above the baseline are allowed. The 4L keeps the product from
        // overflowing an int.
        Assert.InRange(left, 0, released + screenful / 2);
    }

    [Fact]
    public void TheHomePageLeadsInAfterTenWinsAndHasItsSeaBackAfterALevel()
    {
        // Built without Start, because the profile needs ten won games for this route through the
        // home page.
        using var game = new RunningGame().WithProfile(profile => profile.totalWinGame = 10).PastWelcome().PastLoading();
        Preferences.SetInt(AdventureConsts.IsTutorialShowKey, 1);
        Murro.PublishEvent(GameEvent.OnBuyFish, Clownfish, 1);
        var sea = Murro.FindPage(MapPage.PATH)!.Node;
        game.Wait(2);

        game.Press("GameHomePage.adventureButton");
        game.Wait(1);
        Assert.False(AdventureSystem.Instance.cacheData.newLevelUnlock);
        game.Press("AdventureGridItem.handleBtn");
        game.Press($"{Items}/0/PlayButton");
        game.WaitForDeal();
        // The sea behind the level is fully faded out, and must be back at full opacity once the
        // home page is reached.
        Assert.Equal(0, sea.Opacity);

        game.Press("AdventureButtonsComponent._arrowButton");
        game.Press("AdventureButtonsComponent._pauseButton");
        game.Press("AdventurePausePopup._giveupButton");
        game.Press("AdventureStoryChoosePopup._closeButton");
        game.Press("AdventureListPage._backBtn");
        game.Wait(1);
        Assert.Equal(1, sea.Opacity);
        Assert.True(game.TryTap("GameHomePage.adventureButton"));
    }

    [Fact]
    public void AGivenFishIsUnlockedQuietlyAtTheNextStart()
    {
        const int gift = 110005;
        using var game = Start();
        AquariumSystem.Instance.AddFish(gift, 1, FishGetType.SignIn);
        // A gift doesn't open its levels right away; the next start finds the fish and adds it.
        Assert.False(AdventureSystem.Instance.FishIsUnlock(gift));

        game.Restart();
        game.PastLoading();

        var unlocked = AdventureSystem.Instance.cacheData.fishDatas;
        // The bought fish is flagged as having new levels and the gift is not, which is what makes
        // its unlocking quiet.
        Assert.Equal([(Clownfish, true), (gift, false)], unlocked.Select(fish => (fish.fishID, fish.isNewLevel)));
        Assert.Equal([13, 14, 15], AdventureSystem.Instance.GetFishData(gift)!.levelStatus.Select(status => status.level));
    }

    [Fact]
    public void EachLevelBelongsToOneFishUnderAKeyOfItsOwn()
    {
        var levels = TableFile.Load<FishCfg>()!.EntryList
            .SelectMany(fish => fish.Adventure, (fish, level) => (Fish: fish.Id, Id: level)).ToList();

        // Walking the fish table in order must yield the shipped ids in the same order, so no
        // level is missing, doubled or shared.
        Assert.Equal(Level.Shipped.Select(level => level.Id), levels.Select(level => level.Id));
        Assert.Distinct(levels.Select(level => AdventureSystem.CalHashLevel(level.Fish, level.Id)));
        // The key is the fish id times 100 plus the level: 110024 * 100 + 72 = 11002472.
        Assert.Equal(11002472, AdventureSystem.CalHashLevel(110024, 72));
    }

    /// <summary>
    /// Draws one frame into a throwaway bitmap and returns the bytes the stage's rasters hold
    /// afterwards.
    /// </summary>
    private static long Paint(RunningGame game)
    {
        using var pixels = new SKBitmap(game.Stage.PixelSize.Width, game.Stage.PixelSize.Height);
        using var canvas = new SKCanvas(pixels);
        game.Stage.Paint(canvas);
        return game.Stage.Rasters.HeldBytes;
    }
}
