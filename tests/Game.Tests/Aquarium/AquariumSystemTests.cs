/*
 * Checks the aquarium rules without a screen: prices, the limit on placed fish, unlocking,
 * selling, star boxes, saving and the upgrade of stored data. The constructor's work is done by
 * the _test field, which boots the stage and then the systems, so each test starts from a fresh
 * profile. Sea looks up the current system instance and so stays valid when a test restarts and
 * boots again. Grant is the usual way to add fish.
 */
using Tidepool.Game.Aquarium;
using Tidepool.Game.Shell;
using Tidepool.Game.Shell.Profile;
using Tidepool.Game.Tables;
using static Tidepool.Game.Tests.Ids;
using static Tidepool.Game.Tests.Wallet;

namespace Tidepool.Game.Tests.Aquarium;

public sealed class AquariumSystemTests : IDisposable
{
    private const int Narwhal = 120001;

    private readonly TestStage _test = new TestStage().Boot().BootAquarium();

    private static AquariumSystem Sea => AquariumSystem.Instance;

    public void Dispose() => _test.Dispose();

    [Fact]
    public void Each_copy_costs_more_and_a_purchase_takes_coins_down_to_the_last()
    {
        // Exactly the price of three copies: 15, 22 and 30. The fourth would cost 37, so it is
        // refused with the purse at 0.
        GameSystem.Instance.SetItemCount(ItemType.coin, 15 + 22 + 30);
        var bought = 0;
        Murro.RegisterEvent(GameEvent.OnBuyFish, _ => bought++);

        Assert.Equal([true, true, true, false], Enumerable.Range(0, 4).Select(_ => Sea.BuyFish(Clownfish)));
        Assert.Equal((0, 3, 37), (Coins, bought, Sea.GetFish(Clownfish)!.GetFishPrice()));
        Assert.Equal((3, 0), (Sea.GetFish(Clownfish)!.BoughtCount, Sea.ChestCount));
    }

    [Fact]
    public void A_grant_places_one_fish_and_a_full_aquarium_takes_only_prizes()
    {
        List<bool> placed = [];
        // Nineteen fish leave one free place out of twenty. Of the three blue tangs one takes it
        // and two go to the box, and the next grant makes that three in the box. The narwhal, a
        // prize, still goes in as fish 21.
        Grant(Clownfish, times: 19);
        Murro.RegisterEvent(GameEvent.OnAddFish, arguments => placed.Add(arguments.Get<bool>(2)));

        Sea.AddFish(BlueTang, 3, FishGetType.SignIn);
        Grant(BlueTang);
        Grant(Narwhal);

        Assert.Equal([true, false, false], placed);
        Assert.Equal((4, 3, 0), (Sea.GetFish(BlueTang)!.Count, Sea.GetFish(BlueTang)!.BoxCount, Sea.GetFish(Narwhal)!.BoxCount));
        // The chest count goes up by one per call, not per fish: 19 + 1 + 1 + 1 = 22.
        Assert.Equal((21, 22), (Sea.ApplyAquarium.fishCount, Sea.ChestCount));
    }

    [Theory]
    [InlineData(BlueTang, 0, 0)]
    [InlineData(BlueTang, 20, 0)]
    [InlineData(Clownfish, 21, 1)]
    public void The_gift_chest_places_its_fish_even_in_a_full_aquarium_and_says_so_once(int fish, int grants, int boxed)
    {
        Grant(fish, grants);
        var announced = 0;
        Murro.RegisterEvent(GameEvent.OnPutOutFish, _ => announced++);

        Assert.Equal(Clownfish, Sea.OpenTutorialGiftChest());

        // Ordinary grants stop at 20 placed fish and the gift comes on top. With 21 clownfish
        // granted, 20 swim and 1 is boxed; the gift makes 21 swimming and leaves the box at 1.
        Assert.Equal((Math.Min(grants, 20) + 1, boxed, 1), (Sea.ApplyAquarium.fishCount, Sea.GetFish(Clownfish)!.BoxCount, announced));
    }

    [Fact]
    public void Unlocks_placements_and_the_chosen_aquarium_survive_every_restart()
    {
        // Forest opens at twelve fish, so after eleven one is still needed, and the next grant
        // opens it.
        Grant(Clownfish, times: 11);
        Assert.Equal((1, false), (Sea.GetAquariumUnlockNNeedFishCount(Forest), Sea.IsAquariumUnlock(Forest)));
        Grant(Clownfish);
        Sea.ApplyingAquariumId.Value = Forest;
        Grant(BlueTang);
        Sea.SellFish(Clownfish, Cove, 2);
        GameSystem.Instance.AddExp(10);

        // The second round shows that loading and saving after the first restart lost nothing.
        for (var launch = 0; launch < 2; launch++)
        {
            _test.Restart();
            _test.Boot().BootAquarium();
            // Ten clownfish remain in Cove after the sale, at 10 points each, which gives 100. The
            // blue tang went to Forest, chosen by then, and gives 14.
            Assert.Equal(
                [(100, true), (14, true), (0, false)], Sea.AquariumList.Take(3).Select(one => (one.TotalFineness, one.isUnlocked)));
            Assert.Equal(Forest, Sea.ApplyAquarium.id);
            Assert.Equal([Clownfish], Sea.FishDic.Values.Where(fish => fish.IsUnlock).Select(fish => fish.Id));
        }
    }

    [Fact]
    public void Unknown_ids_and_fish_that_swim_elsewhere_change_nothing()
    {
        // One of the two fish swims in Cove and the other lies in the box, so selling two from
        // Cove must fail as a whole.
        Sea.AddFish(Clownfish, 2, FishGetType.SignIn);

        Sea.AddFish(7, 1, FishGetType.SignIn);
        Assert.False(Sea.BuyFish(7));
        Assert.False(Sea.SellFish(Clownfish, Cove, 2));
        Assert.False(Sea.SellFish(Clownfish, Forest, 1));
        Assert.False(Sea.SellFish(Clownfish, 7, 1));
        Assert.Equal(0, Sea.PutOutFish(Sea.GetFish(Clownfish)!, 7, false, 1, true));

        Assert.Equal((2, 1, 1, 50), (Sea.GetFish(Clownfish)!.Count, Sea.ApplyAquarium.fishCount, Sea.ChestCount, Coins));
    }

    [Fact]
    public void A_star_pays_once_however_often_its_box_is_asked_for()
    {
        List<(int Pack, Action Pay)> shown = [];
        var boxes = new StarBoxes(
            (pack, pay) =>
            {
                shown.Add((pack, pay));
                return _test.Stage.Wait.Seconds(1);
            },
            Sea.Save);
        var (aquarium, told) = (Sea.ApplyAquarium, 0);
        // Fourteen clownfish make 140 points, short of the 150 for the first star, so no box is
        // shown. The fifteenth reaches it.
        Grant(Clownfish, times: 14);
        _test.Finish(boxes.Offer(aquarium, () => told++));
        Assert.Empty(shown);

        Grant(Clownfish);
        // The two offers overlap, since showing a box takes a second here. Only one box may
        // appear, and paying it twice must raise the reward level just once.
        boxes.Offer(aquarium, () => told++).Forget();
        boxes.Offer(aquarium, () => told++).Forget();
        shown[0].Pay();
        shown[0].Pay();
        _test.Finish(boxes.Offer(aquarium, () => told++));

        Assert.Equal((200011, 1, 2), (Assert.Single(shown).Pack, aquarium.finenessRewardLevel, told));
    }

    [Fact]
    public void The_upgrade_pays_out_the_fish_in_the_box()
    {
        Sea.AddFish(BlueTang, 3, FishGetType.SignIn);
        Sea.AddFish(Narwhal, 2, FishGetType.SignIn);
        Sea.GetAquarium(Forest)!.isLocked = true;
        _test.Restart();
        // Boots without the aquariums, so that Upgrade works on the stored data before the regular
        // system loads it.
        _test.Boot();

        new AquariumSystem().Upgrade();
        _test.BootAquarium();

        // The 50 starting coins, 30 for each of the two boxed blue tangs, and 1000 for the boxed
        // narwhal. The placed fish are not paid for.
        Assert.Equal(50 + 2 * 30 + 1000, Coins);
        Assert.Equal((3, 0, true), (Sea.GetFish(BlueTang)!.Count, Sea.GetFish(BlueTang)!.BoxCount, Sea.GetFish(BlueTang)!.IsUnlock));
        Assert.Equal([true, false, true], Sea.AquariumList.Take(3).Select(aquarium => aquarium.isUnlocked));
    }

    private static void Grant(int fishId, int times = 1)
    {
        // Adds the fish in separate calls, because a single call places only one fish, whatever
        // its count.
        for (var time = 0; time < times; time++)
            Sea.AddFish(fishId, 1, FishGetType.SignIn);
    }
}
