/*
 * Follows the star box on the home page from filling to payout. Stars come from the starting
 * profile or from ComeHomeWith, a tap on the box either explains how to fill it or opens a pack,
 * and the pack pays coins and card faces. The tests compare the real counts with the shown ones to
 * tell saving from animation, and one carries the won faces into the next deal.
 */
using Tidepool.Game.Cards;
using Tidepool.Game.Home.LevelBox;
using Tidepool.Game.Modes.Classic;
using Tidepool.Game.Shell.Profile;
using Tidepool.Game.Shell.Rewards;
using Tidepool.Game.Shell.Skins;
using Tidepool.Game.Tables;
using Tidepool.Game.Tests.Cards.Rig;
using static Tidepool.Game.Tests.Home.HomeGame;
using static Tidepool.Game.Tests.Wallet;

namespace Tidepool.Game.Tests.Home;

public sealed class LevelBoxTests
{
    private const string Box = "HomeGameLevelComponent.button";

    private static int CollectedCards =>
        Murro.GetCfg<ShopCardFaceCfg>().EntryList.Sum(row => CardFaceManager.Instance.CollectCardCount(row.Id));

    [Fact]
    public void A_box_that_is_not_full_only_says_how_to_fill_it()
    {
        using var game = AtHome(stars: 99);

        game.Press(Box);

        Assert.Contains(MorelevelsPopup.PATH, game.Pages());
        Assert.Equal((99, 0), (Stars, GameSystem.Instance.HomeTotalBoxCount));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_full_box_saves_its_pack_before_showing_it_and_pays_coins_for_missing_cards(bool hasEveryCard)
    {
        using var game = AtHome(stars: 110);
        // Fills one incomplete theme per pass until the manager names none, so a pack can no
        // longer add a card.
        while (hasEveryCard && CardFaceManager.Instance.FindWillAddCardFaceID() is var theme and > 0)
        {
            foreach (var card in SkinShopConst.FullCardFace)
                CardFaceManager.Instance.AddCard(theme, card);
        }

        var cards = CollectedCards;
        game.Tap(Box);
        game.WaitForPage(HomeGameLevelBoxAnimPopup.PATH);

        (int Coins, int Cards)[] firstTier = [(45, 3), (30, 5), (30, 2)];
        // With no card left to win, each card turns into 20 coins: (45, 3) becomes 45 + 60 = 105
        // coins and no cards.
        var packs = firstTier.Select(pack => hasEveryCard ? (pack.Coins + 20 * pack.Cards, 0) : pack);
        Assert.Contains((CoinCounts.Real, CollectedCards - cards), packs);
        // The box is emptied from 110 to 0 with no remainder kept, and the coins are already real
        // while the bar still shows 0.
        Assert.Equal((0, 1, 0), (Stars, GameSystem.Instance.HomeTotalBoxCount, CoinCounts.Shown));

        game.WaitForPage(CommonRewardPopup.PATH);
        game.Wait(1);
        game.Tap("CommonRewardPopup._closeBtn");
        game.WaitForHome();
        Assert.Equal($"{CoinCounts.Real}", game.Look(ShownCoins).Text);
        Assert.False(game.IsShown("HomeGameLevelComponent.nodeRedPoint"));
    }

    [Fact]
    public void The_fifth_win_fills_the_box_and_its_cards_are_dealt_in_the_next_game()
    {
        using var game = AtHome(stars: 80);
        ClassicKlondikeSystem.Instance.IsTutorilFinished = true;
        // 80 + 20 stars make the full 100. Experience is 0 because 10 would raise a level 1 player
        // and bring up the level road.
        ComeHomeWith(exp: 0);
        game.WaitForHome();
        game.Tap(Box);
        game.WaitForPage(CommonRewardPopup.PATH);
        game.Wait(1);
        var prizes = game.All<CommonRewardItem>().Select(cell => cell.rewardInfo).Where(prize => prize is { type: ItemType.CardFace });
        // The query above is lazy, so the sprites must be collected here, while the popup still
        // has its cells.
        var faces = prizes.Select(prize => prize.sprite).ToHashSet();
        game.Tap("CommonRewardPopup._closeBtn");
        game.WaitForHome();

        game.Press("GameHomePage.playGameButton");
        game.WaitForDeal();
        foreach (var card in game.All<PokerCard>())
            card.TurnAtOnce(isBack: false);
        game.Step();

        var dealt = game.All<PokerCard>().SelectMany(card => card.Node.AllBelow<Image>()).Select(image => image.Sprite).ToHashSet();
        // An empty set is a subset of anything, so without this line the next one could pass with
        // no card won.
        Assert.NotEmpty(faces);
        Assert.Subset(dealt, faces);
    }

    [Fact]
    public void Each_tier_lasts_six_boxes_and_the_first_row_serves_past_the_last()
    {
        using var game = AtHome();
        var box = game.All<HomeGameLevelComponent>().Single();

        // Dividing by 10 drops the last digit of the id. 29 / 6 = 4 gives 21004, while 36 opened
        // boxes give 21005 and not 21006.
        foreach (var (opened, tier) in (ReadOnlySpan<(int, int)>)[(0, 21000), (5, 21000), (6, 21001), (29, 21004), (36, 21005)])
        {
            GameSystem.Instance.HomeTotalBoxCount = opened;
            Assert.Equal(tier, box.GetTargetBoxId() / 10);
        }
    }
}
