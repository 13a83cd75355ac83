/*
 * Checks the skin shop's three tabs of card faces, backs and animations, and how the shop lives
 * over other pages. The private Open visits the shop and picks a tab; Ticked then reads which
 * cells are on, to be compared with the ids in the saved data. The tabs keep different rules:
 * backs hold one choice, faces keep the first theme ticked beside the chosen one, and animations
 * may have several on but never none. The last tests cover paying, returning to a board and
 * releasing loaded cells.
 */
using Tidepool.Framework.Resources;
using Tidepool.Game.Aquarium.Shop;
using Tidepool.Game.Home.SkinShop;
using Tidepool.Game.Modes.Classic;
using Tidepool.Game.Shell.Profile;
using Tidepool.Game.Shell.Skins;
using Tidepool.Game.Tests.Aquarium;
using Tidepool.Game.Tests.Cards.Rig;
using static Tidepool.Game.Tests.Wallet;

namespace Tidepool.Game.Tests.Home;

public sealed class SkinShopTests
{
    private const string Confirm = "AlertToastPopup.btnOK";
    private const string Wave = "CardAnimItem#1.animIcon";

    [Fact]
    public void A_face_theme_is_chosen_by_its_cell_or_its_box_unless_it_is_locked()
    {
        using var game = ShopGame.Start();
        // One card is enough to unlock a theme; the fourth cell gets none and stays locked.
        CardFaceManager.Instance.AddCard(400002, 11);
        CardFaceManager.Instance.AddCard(400003, 11);
        Open(game, "cardFaceToggle");
        Assert.Equal("<color=#FFF330>1</color><color=#74CEFF> /52</color>", game.Look("CardFaceItem#1.countTxt").Text);

        // A target without a number means the first cell, and #1 the second. The locked cell comes
        // last because its alert is left open.
        foreach (var (target, chosen) in new[] { ("#1.toggle", 1), ("#2.faceImg", 2), (".faceImg", 0), ("#3.faceImg", 0) })
        {
            game.Press($"CardFaceItem{target}");
            Assert.Equal(400001 + chosen, game.Saved<SkinShopCardFaceData>().GetProperty("curId").GetInt32());
            // The first theme stays ticked under the chosen one. Distinct reduces { 0, 0 } to a
            // single 0 when the first theme is itself the choice.
            Assert.Equal(new[] { 0, chosen }.Distinct(), Ticked<CardFaceItem>(game));
            Assert.Equal(target.StartsWith("#3", StringComparison.Ordinal), game.Pages().Contains(AlertToastPopup.PagePath));
        }
    }

    [Fact]
    public void Exactly_one_back_is_ticked_and_it_is_the_saved_one()
    {
        using var game = ShopGame.Start();
        Open(game, "cardBackToggle");

        // Pressing the ticked back again must not clear it, and pressing the sixth leaves the
        // choice on the first.
        foreach (var (target, chosen) in new[] { ("#1._cardBackImg", 1), ("#1._toggle", 1), ("._toggle", 0), ("#5._cardBackImg", 0) })
        {
            game.Press($"CardBackItem{target}");
            Assert.Equal(500001 + chosen, game.Saved<SkinShopCardBackData>().GetProperty("curId").GetInt32());
            Assert.Equal([chosen], Ticked<CardBackItem>(game));
        }
    }

    [Fact]
    public void An_animation_is_bought_with_the_last_coins_and_the_last_tick_stays()
    {
        using var game = ShopGame.Start(coins: 150);
        Open(game, "animToggle");
        game.Press(Wave);
        game.Press("AlertToastPopup.btnClose");
        // Closing the question spends nothing, so the same 150 coins can still buy the animation
        // below.
        Assert.Equal((150, 150), CoinCounts);

        game.Press(Wave);
        game.Press(Confirm);
        Assert.Equal((0, 0), CoinCounts);
        Assert.Equal([0, 1], Ticked<CardAnimItem>(game));

        // The first press unticks cell 0. The other two go at the one tick left, by its box and by
        // its icon, and must change nothing.
        foreach (var target in new[] { "CardAnimItem.toggle", "CardAnimItem#1.toggle", Wave })
        {
            game.Press(target);
            Assert.Equal([1], Ticked<CardAnimItem>(game));
            Assert.Equal(600002, Assert.Single(game.Saved<SkinShopCardAnimData>().GetProperty("curIds").EnumerateArray()).GetInt32());
        }
    }

    [Fact]
    public void Coins_spent_before_the_confirmation_stop_the_purchase_and_going_to_play_closes_the_shop()
    {
        using var game = ShopGame.Start(coins: 150);
        Open(game, "animToggle");
        game.Press(Wave);
        // Takes a coin while the question is open. The balance has to be checked again on
        // confirming, or 149 coins would buy what costs 150.
        GameSystem.Instance.AddItemCount(ItemType.coin, -1, ItemChangedReason.buy_skin);

        game.Press(Confirm);

        Assert.Equal((149, false), (CoinCounts.Real, CardAnimManager.Instance.CardAnimIsUnlock(600002)));
        Assert.Contains(MoreCoinsPopup.PATH, game.Pages());
        game.Press("MoreCoinsPopup._goToPlayButton");
        // No page at all may remain, neither the shop nor the popup that led away from it.
        Assert.Empty(game.Pages());
    }

    [Fact]
    public void The_shop_opens_over_the_board_and_gives_it_back()
    {
        using var game = new RunningGame().With<ClassicKlondikeSystem.SolitaireData>(data => data.isTutorialFinished = true).PastLoading();
        game.WaitForHome();
        game.Tap("GameHomePage.playGameButton");
        game.WaitForDeal();
        game.Wait(2);

        game.Press("ClassicButtonsComponent._skinButton");
        game.Press("SkinShopTitleComponent.cardBackToggle");
        game.Press("CardBackItem#1._cardBackImg");
        game.Press("SkinShopWindow.closeBtn");
        // A move after closing proves that the board takes input again; the count of 1 also shows
        // that the presses in the shop made no moves.
        game.Play("stock");

        Assert.Equal((500002, 1), (CardBackManager.Instance.CurID.Value, game.Board().Moves));
    }

    [Theory]
    [InlineData(2)]
    [InlineData(60)]
    public void Closing_releases_every_cell_even_while_the_lists_are_filling(int frames)
    {
        using var game = ShopGame.Start();
        var shop = game.Open(SkinShopWindow.PATH);
        game.Step(frames);
        // Reaches into the resource manager's tree of loads, where the shop's prefabs are listed
        // by name.
        var loads = ((AAResManager)Murro.ResMgr).RootHandlers["Skin"].children["UIPrefabs"].children;
        // Proves that a cell was loaded before the close; otherwise the final check could pass
        // with nothing to release.
        Assert.NotEmpty(loads["CardBackItem"].handles);

        shop.Close();
        game.Wait(1);

        // Reads the same dictionary after the close, so a cell prefab still held would appear
        // among its keys.
        Assert.DoesNotContain(loads.Keys, name => name.EndsWith("Item", StringComparison.Ordinal));
    }

    private static void Open(RunningGame game, string tab)
    {
        game.Visit(SkinShopWindow.PATH);
        game.Press($"SkinShopTitleComponent.{tab}");
    }

    /// <summary>
    /// Gives the positions, from 0, of the cells whose toggle is on, in the order All returns them:
    /// with the first two on, 0 and 1. The query is lazy and reads the toggles when the assertion
    /// runs through it.
    /// </summary>
    private static IEnumerable<int> Ticked<TCell>(RunningGame game)
        where TCell : Component =>
        game.All<TCell>().Index().Where(cell => cell.Item.Node.Find("Toggle")!.Require<Toggle>().IsOn).Select(cell => cell.Index);
}
