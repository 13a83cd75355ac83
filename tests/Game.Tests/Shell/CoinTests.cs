/*
 * Follows coins as they fly from a source to the coin bar, and the toast popup's timing. The real
 * count rises at once, while the shown count follows the icons, so the tests watch the two
 * separately. The constructor puts a bar and a source straight on the stage of a game without
 * pages, and Fly sends coins between them.
 */
using R3;
using Tidepool.Game.Shell;
using Tidepool.Game.Shell.Coins;
using Tidepool.Game.Shell.Profile;
using Tidepool.Game.Tables;

namespace Tidepool.Game.Tests.Shell;

public sealed class CoinTests : IDisposable
{
    private readonly RunningGame _game = RunningGame.WithoutPages();
    private readonly CoinBar _bar;
    private readonly Node _source;

    public CoinTests()
    {
        _bar = new Template("Bar", node => CoinBar.Build(node.At(-200, 560))).Create<CoinBar>(_game.Stage.Root);
        _source = _game.Stage.Root.Child("Source").At(150, -300);
    }

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// 25 coins on 8 icons give 3 each: seven landings take 50 to 71 and the last brings the
    /// remaining 4, making 75. With fewer coins than icons, or no icons, the count moves in one
    /// step.
    /// </summary>
    [Theory]
    [InlineData(25, 8, new[] { 53, 56, 59, 62, 65, 68, 71, 75 })]
    [InlineData(5, 8, new[] { 55 })]
    [InlineData(7, 0, new[] { 57 })]
    public void TheShownCountCatchesUpAsTheIconsLandAndNothingIsLeftBehind(int coins, int icons, int[] expected)
    {
        List<int> shown = [];
        GameSystem.Instance.itemViewCountList[ItemType.coin].Skip(1).Subscribe(shown.Add);
        // Counted before the flight, so an icon or label left under the bar would show as a higher
        // number at the end.
        var nodes = _bar.Node.Subtree().Count;

        var fly = Fly(coins, icons, _bar.iconTrans);
        Assert.Equal(50 + coins, GameSystem.Instance.GetItemInfo(ItemType.coin)!.count);
        _game.WaitUntil(() => fly.IsCompletedSuccessfully);
        _bar.PlayAddCoinAnim(coins).Forget();
        Assert.Contains(_game.Tree(), node => node.Text == $"+{coins}");
        _game.Wait(2);

        Assert.Equal(expected, shown);
        Assert.Equal($"{50 + coins}", _bar.coinText.Text);
        Assert.Equal(Vector2.One, _bar.iconTrans.Scale);
        Assert.Equal(nodes, _bar.Node.Subtree().Count);
        Assert.Empty(_game.Pages());
    }

    [Fact]
    public void FliesShareTheOverlayAndReachTheCounterFromASourceThatIsGone()
    {
        // The third flight has no target but its coins still count: 50 + 3 + 4 + 10 = 67. The
        // source is destroyed while all three are under way.
        Task[] flies = [Fly(3, 3, _bar.iconTrans), Fly(4, 4, _bar.iconTrans), Fly(10, 3, target: null)];
        _source.Destroy();
        var overlay = Assert.Single(_game.All<AnimPlayer>());

        _game.Wait(0.2);
        var icons = overlay.Node.AllBelow<Image>();
        // After 0.2 seconds the icons are still spread within 100 units of the source; by 0.9
        // seconds the first has reached the counter.
        Assert.All(icons, icon => Assert.InRange(Vector2.Distance(icon.Node.CanvasPosition, new Vector2(150, -300)), 0, 100));
        _game.Wait(0.7);
        Assert.InRange(Vector2.Distance(icons[0].Node.CanvasPosition, _bar.iconTrans.CanvasPosition), 0, 1);
        _game.WaitUntil(() => flies.All(fly => fly.IsCompletedSuccessfully));

        Assert.Equal("67", _bar.coinText.Text);
    }

    [Fact]
    public void AToastShowsItsTextForASecondAndAHalf()
    {
        ToastPopup.Show("Not a key");
        _game.Wait(1);
        Assert.Equal("Not a key", _game.Look("ToastPopup.toastText").Text);

        ToastPopup.Show("Common.OK");
        // The second toast gets its full time although the first was still showing: it is there
        // after 1.4 seconds and gone after 1.6.
        _game.Wait(1.4);
        Assert.Equal("OK", _game.Look("ToastPopup.toastText").Text);
        _game.Wait(0.2);
        Assert.Empty(_game.Pages());
    }

    [Fact]
    public void EveryItemHasItsIcon() =>
        Assert.All(Murro.GetCfg<ItemConfig>().EntryList, item => Assert.NotNull(ItemIcons.Atlas.Find(item.Icon)));

    private Task Fly(int coins, int icons, Node? target) =>
        AnimPlayer.PlayCoinFly(AnimPlayer.CoinFly, _source, target, coins, icons, ItemChangedReason.coinBubble);
}
