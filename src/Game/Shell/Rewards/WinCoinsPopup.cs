using Tidepool.Game.Shell.Coins;
using Tidepool.Game.Shell.Profile;

namespace Tidepool.Game.Shell.Rewards;

/// <summary>Flies coins that were just granted into a counter of its own, says how many they were, and goes.</summary>
public sealed partial class WinCoinsPopup : PageBase
{
    public const string PATH = "Common/UIPrefabs/WinCoinsPopup";

    private const float AddTextSeconds = 1;

    private Node _coinTarget = null!;
    private Node _topBar = null!;
    private Node _coinPrefab = null!;
    private Label txtCoin = null!;
    private Label _addText = null!;
    private Node _coinCollectEffect = null!;

    /// <summary>Flies from a world position, and completes when the popup has closed.</summary>
    public static async Task ShowAddCoins(int coins, Vector2 startPos) => await (await Open()).AddCoins(coins, startPos);

    public static async Task<WinCoinsPopup> ShowAddCoins(int coins)
    {
        var popup = await Open();
        await popup.AddCoins(coins, popup._coinPrefab.WorldPosition);
        return popup;
    }

    public static async Task ShowAddCoinsWithCustomTarget(int coins, Vector2 startPos, Node target, Node textParent, Vector2 offset)
    {
        var popup = await Open();
        popup.SetTargets(target, textParent, offset);
        await popup.AddCoins(coins, startPos);
    }

    /// <summary>Borrows another page's counter in place of the popup's own.</summary>
    public void SetTargets(Node target, Node textParent, Vector2 offset)
    {
        _topBar.IsActive = false;
        _coinTarget = target;
        _addText.Node.SetParent(textParent);
        _addText.Node.LocalPosition = offset;
    }

    public async Task AddCoins(int coins, Vector2 startPos)
    {
        await Wait.NextFrame();
        var shares = IconFlight.Shares(coins);
        foreach (var (index, share) in shares.Index())
        {
            var coin = _coinPrefab.Copy(Node);
            (coin.WorldPosition, coin.Size, coin.IsActive) = (startPos, _coinTarget.Size, true);
            _ = IconFlight.Start(coin, index, _coinTarget.WorldPosition).OnComplete(() => Land(coin, share));
        }

        await Wait.Seconds(shares.Length * IconFlight.Stagger + 2 * IconFlight.LegSeconds);
        _addText.Text = $"+{coins}";
        _addText.Node.IsActive = true;
        await Wait.Seconds(AddTextSeconds);
        Close();
    }

    protected override void OnPageAwake() => txtCoin.FollowCoins(this);

    protected override void OnPageCreate(Arguments args) => _addText.Node.IsActive = false;

    // The label may have been lent to another page, which would keep it for good.
    protected override void OnPageDestroy() => _addText.Node.Destroy();

    private static Task<WinCoinsPopup> Open() => Murro.OpenPageAsync<WinCoinsPopup>(PATH);

    private void Land(Node coin, int share)
    {
        GameSystem.Instance.AddItemViewCount(ItemType.coin, share);
        var sparks = _coinCollectEffect.Copy(_coinCollectEffect.Parent!);
        (sparks.WorldPosition, sparks.IsActive) = (coin.WorldPosition, true);
    }
}
