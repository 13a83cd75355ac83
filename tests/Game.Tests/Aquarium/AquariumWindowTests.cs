/*
 * Plays the aquarium chooser and the selling windows as a player would, by pressing their
 * controls. The _game field starts a new game for each test, and Grant adds fish before a window
 * is visited. Results are read both from the screen, as texts, toasts and open pages, and from the
 * aquarium data behind it.
 */
using Tidepool.Game.Aquarium.Fishes;
using Tidepool.Game.Aquarium.Shop.Choosing;
using Tidepool.Game.Aquarium.Shop.Selling;
using static Tidepool.Game.Tests.Aquarium.ShopGame;
using static Tidepool.Game.Tests.Ids;
using static Tidepool.Game.Tests.Wallet;

namespace Tidepool.Game.Tests.Aquarium;

public sealed class AquariumWindowTests : IDisposable
{
    private readonly RunningGame _game = Start();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void An_aquarium_can_be_applied_once_enough_fish_have_opened_it()
    {
        // Forest opens at twelve fish, so with eight the toast must name four more and leave Cove
        // chosen.
        Grant(Clownfish, times: 8);
        _game.Visit(NewAquariumWindow.PATH);
        Assert.Equal(5, _game.All<NewAquariumItem>().Count(cell => cell.Node.IsShown));

        _game.Press("NewAquariumItem#1._button");
        Assert.Equal((I18n.__("AquariumUnlockTips", 4), Cove), (_game.Toast, Aquariums.ApplyAquarium.id));

        Grant(Clownfish, times: 4);
        _game.Tap("NewAquariumItem#1._button");
        _game.Wait(3);
        // Choosing an open aquarium also closes the window.
        Assert.Equal(Forest, Aquariums.ApplyAquarium.id);
        Assert.Empty(_game.Pages());
    }

    [Fact]
    public void A_confirmed_sale_pays_for_one_fish_once()
    {
        Grant(BlueTang, times: 2);
        _game.Visit(NewAquariumWindow.PATH);
        _game.Press("NewAquariumItem.btnSell");

        _game.Press("SellFishItem.btnSell");
        _game.Press("SellFishAlertPopup.btnNo");
        // Saying no leaves the count, the price and the 100 coins as they were.
        Assert.Equal(("x2", "60", (100, 100)), Cell());

        _game.Press("SellFishItem.btnSell");
        _game.Tap("SellFishAlertPopup.btnYes");
        // A second tap while the popup is closing must not sell again: the coins stop at 130 and
        // one fish remains.
        _game.TryTap("SellFishAlertPopup.btnYes");
        _game.Wait(0.5);
        Assert.Equal(("x1", "30", (130, 130)), Cell());

        _game.Press("SellFishItem.btnSell");
        _game.Press("SellFishAlertPopup.btnYes");
        Assert.False(_game.IsShown("SellFishItem.btnSell"));
        _game.Press("SellFishWindow.btnClose");
        // With the last fish sold, the window must have returned the fish it borrowed for display,
        // or the lent count would stay above zero.
        Assert.Equal((0, 0), (Aquariums.ApplyAquarium.fishCount, FishManager.Instance.LentCount));

        (string?, string?, (int, int)) Cell() =>
            (_game.Look("SellFishItem.txtName").Text, _game.Look("SellFishItem.txtSellPrice").Text, CoinCounts);
    }

    [Fact]
    public void Neither_a_prize_nor_a_fish_of_another_aquarium_is_for_sale()
    {
        // The twelve clownfish open Forest but stay in Cove. Only the discus, granted after the
        // switch, swims in Forest, so one cell is listed, and as a prize it is refused.
        Grant(Clownfish, times: 12);
        Aquariums.ApplyingAquariumId.Value = Forest;
        Grant(Discus);
        _game.Visit(SellFishWindow.PATH, Forest);

        Assert.Single(_game.All<SellFishItem>(), cell => cell.Node.IsShown);
        _game.Press("SellFishItem.btnSell");
        Assert.Equal(I18n.__("SellFishWindow_Special"), _game.Toast);
        Assert.DoesNotContain(SellFishAlertPopup.PATH, _game.Pages());
    }
}
