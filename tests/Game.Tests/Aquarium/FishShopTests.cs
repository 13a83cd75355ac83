/*
 * Plays through the fish shop and the pages around it: the list, the purchase popup, the coin
 * popup, the buying guide and the gift chest. Each test starts its own game, opens a page by its
 * path and presses buttons as a player would. It then compares the open pages, the fish owned and
 * both coin counts, the real one and the one on screen. Game time moves only when a test waits or
 * a helper steps the game.
 */
using Tidepool.Game.Aquarium.Fishes;
using Tidepool.Game.Aquarium.Shop;
using Tidepool.Game.Aquarium.Shop.Gifts;
using Tidepool.Game.Services;
using Tidepool.Game.Shell;
using Tidepool.Game.Shell.Rewards;
using Tidepool.Game.Tables;
using static Tidepool.Game.Tests.Aquarium.ShopGame;
using static Tidepool.Game.Tests.Ids;
using static Tidepool.Game.Tests.Wallet;

namespace Tidepool.Game.Tests.Aquarium;

public sealed class FishShopTests
{
    [Fact]
    public void Prizes_come_first_and_scrolling_passes_every_fish_on_a_few_lines()
    {
        using var game = Start();
        Grant(Discus);
        game.Visit(FishWindow.PATH, Cove);
        var list = game.All<RecyclingList>().Single();
        Assert.Equal(
            ["EmptyLine", "SplitLine", "ItemLine", "SplitLine", "ItemLine"], list.ShownLines.Take(5).Select(line => line.Node.Name));

        List<int> seen = [];
        for (var turn = 0; turn < 40; turn++)
        {
            // Notes the fish on show before each scroll. Cells without a fish give null, which
            // OfType drops.
            seen.AddRange(list.ShownLines.SelectMany(line => line.Node.AllBelow<FishItem>()).Select(cell => cell.Fish?.Id).OfType<int>());
            game.Scroll(list, 1);
            game.Wait(0.3);
        }

        var onSale = TableFile.Load<FishCfg>()!.EntryList.Where(row => !row.SpecialFish).Select(row => row.Id);
        // Distinct keeps the order of first sight, so this also checks that the prize leads and
        // the rest follow the order of the table.
        Assert.Equal([Discus, .. onSale], seen.Distinct());
        // The lines are reused while scrolling, so the number of cells stays small however long
        // the list is.
        Assert.InRange(game.All<FishItem>().Length, 9, 18);
        game.Press("FishWindow._closeButton");
        Assert.Equal(0, FishManager.Instance.LentCount);
    }

    [Fact]
    public void A_locked_fish_names_its_level_and_a_prize_takes_no_tap()
    {
        using var game = Start(level: 2);
        Grant(Discus);
        game.Visit(FishWindow.PATH, Cove);

        game.Press(game.CellOf(Discus));
        // The prize opens no page on top of the shop.
        Assert.Equal([FishWindow.PATH], game.Pages());
        game.Press(game.CellOf(BlueTang));
        Assert.Contains("level 3", game.Look("MoreGamesPopup._descText").Text);
    }

    [Fact]
    public void Repeated_taps_buy_one_fish_and_lead_back_home()
    {
        using var game = Start();
        var homeCalls = 0;
        Murro.RegisterEvent(GameEvent.HomePageContentWillAppear, _ => homeCalls++);
        game.Visit(FishWindow.PATH, Cove);
        game.Press(game.CellOf(BlueTang));
        var popup = game.All<FishDetailPopup2>().Single();
        Assert.Equal("30", game.Look("FishDetailPopup2.priceText").Text);

        game.Tap("FishDetailPopup2.buyButton");
        // Calls the handler again before the first purchase has had time to finish. A second sale
        // would leave 40 coins and two fish instead of 70 and one.
        popup.OnBuyClick().Forget();
        game.Wait(1);

        Assert.Equal(((70, 70), 1, 1), (CoinCounts, Aquariums.GetFish(BlueTang)!.Count, homeCalls));
        Assert.Empty(game.Pages());
        Assert.Equal(0, FishManager.Instance.LentCount);
    }

    [Fact]
    public void Too_few_coins_and_a_full_aquarium_each_refuse_in_their_own_way()
    {
        // One coin short of the price of 30.
        using var game = Start(coins: 29);
        game.Visit(FishWindow.PATH, Cove);
        game.Press(game.CellOf(BlueTang));

        game.Press("FishDetailPopup2.buyButton");
        Assert.Equal("+80 ", game.Look("MoreCoinsPopup._rewardCoinTxt").Text);
        Assert.Same(game.All<FishWindow>().Single().coinAnimTargetPos, game.All<MoreCoinsPopup>().Single().animTargetPos);
        game.Press("MoreCoinsPopup._closeButton");
        // Twenty fish fill the aquarium while the purchase popup stays open, so the same button
        // now meets the other refusal.
        Grant(Clownfish, times: 20);
        game.Press("FishDetailPopup2.buyButton");

        // The player still has only 29 coins, so the toast also shows that room is checked before
        // the price.
        Assert.Equal((I18n.__("TooMuchFish.Desc"), (29, 29)), (game.Toast, CoinCounts));
        Assert.Contains(FishDetailPopup2.PATH, game.Pages());
    }

    [Fact]
    public void A_video_that_runs_out_pays_its_coins()
    {
        using var game = RunningGame.Started();
        game.WaitUntil(SDKManager.Instance.IsRewardVideoReady);
        game.Visit(MoreCoinsPopup.PATH);

        game.Tap("MoreCoinsPopup._rvMoreCoinsBtn");
        game.WaitForPage(CommonRewardPopup.PATH);
        game.Wait(0.5);
        // The 80 coins are in the balance at once, 50 + 80 = 130, but the counter on screen keeps
        // 50 until the reward popup is closed.
        Assert.Equal((130, 50), CoinCounts);
        game.Press("CommonRewardPopup._closeBtn");

        Assert.Equal((130, 130), CoinCounts);
        Assert.DoesNotContain(MoreCoinsPopup.PATH, game.Pages());
    }

    /// <summary>
    /// The fish costs 15, so 14 coins are one too few. The last row fails with plenty of coins, so
    /// there it isn't the price that stops the guide.
    /// </summary>
    [Theory]
    [InlineData(Clownfish, 15, true)]
    [InlineData(Clownfish, 14, false)]
    [InlineData(110024, 5000, false)]
    public void The_guide_buys_its_fish_or_else_leaves_the_shop_usable(int fishId, int coins, bool isBought)
    {
        using var game = Start(coins: coins);
        var guide = new TappingGuide { buyFishGuideStep = 1, buyFishGuideId = fishId };
        // Must be in place before the shop opens, as the window acts on the waiting guide step by
        // itself.
        PerStage<IBuyFishGuide>.Value = guide;

        game.Visit(FishWindow.PATH, Cove);
        game.Wait(2);

        // Step and fish are cleared even when nothing was bought, or the guide would remain
        // pending.
        Assert.Equal((0, 0, isBought), (guide.buyFishGuideStep, guide.buyFishGuideId, guide.GuideShowPlayHand));
        Assert.Equal(isBought ? 1 : 0, Aquariums.GetFish(fishId)!.Count);
        // A purchase closes the shop by itself. Otherwise the close button has to work, which
        // shows that the guide doesn't block the page.
        if (!isBought)
            game.Press("FishWindow._closeButton");
        Assert.Empty(game.Pages());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_gift_chest_gives_its_fish_only_when_it_is_opened(bool isOpened)
    {
        using var game = Start();
        game.Visit(GiftChestWindow.PATH);
        if (isOpened)
        {
            game.Tap("GiftChestWindow._buyButton");
            game.WaitUntil(() => game.IsShown("GiftChestWindow._newGameButton"));
            Assert.Equal("Your new Clownfish is moving into Coral Cove!", game.Look("GiftChestWindow._descText").Text);
        }

        // Closes the page directly instead of by a button, so leaving an unopened chest can be
        // tested the same way as an opened one.
        Murro.FindPage(GiftChestWindow.PATH)!.Close();
        game.Wait(0.5);

        Assert.Equal(isOpened ? 1 : 0, Aquariums.ApplyAquarium.fishCount);
    }

    /// <summary>
    /// Stands in for the guide's display. Its hint ends after half a second of stage time, and the
    /// shop then goes on with the purchase.
    /// </summary>
    private sealed class TappingGuide : IBuyFishGuide
    {
        public int buyFishGuideStep { get; set; }

        public int buyFishGuideId { get; set; }

        public bool GuideShowPlayHand { get; set; }

        public Task GuideDisplayAsync(Node target, Vector2 handOffset, float fishOffset, string descKey, float delay, bool isRoundMask) =>
            target.Wait.Seconds(0.5f);
    }
}
