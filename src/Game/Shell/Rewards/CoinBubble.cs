using Tidepool.Game.Services;
using Tidepool.Game.Shell.Coins;
using Tidepool.Game.Shell.Profile;

namespace Tidepool.Game.Shell.Rewards;

/// <summary>A bubble of coins that drifts across the home page, and bursts for a tap or, later in the game, for a video.</summary>
public sealed partial class CoinBubble : Component
{
    private const int FreeIcons = 3;
    private const int VideoIcons = 8;
    private const float ShrinkSeconds = 0.2f;
    private const float BurstSeconds = 2;

    private Image icon = null!;
    private Button btn = null!;
    private Image rvIcon = null!;
    private Label amountText = null!;
    private Template vfx = null!;
    private List<Sprite?> itemIcons = [];
    private bool _isFree;
    private ItemType _rewardType;
    private int _rewardAmount;
    private bool _shouldReward;
    private Node? _targetTrans;
    private Tween[] _tweens = [];
    private Action<bool>? _onReward;

    /// <param name="tweens">The drift, which waits while a tap is dealt with.</param>
    /// <param name="onReward">Hears true as the coins set off, and false when they have landed.</param>
    public void Init(ItemType type, int amount, bool isFree, Node? target, Tween[] tweens, Action<bool>? onReward)
    {
        (_rewardType, _rewardAmount, _isFree, _targetTrans, _tweens, _onReward) = (type, amount, isFree, target, tweens, onReward);
        icon.Sprite = itemIcons[(int)_rewardType];
        rvIcon.Node.IsActive = !isFree;
        amountText.Text = $"+{amount}";
    }

    protected override void OnCreated() => btn.AddButtonClick(() => OnBtnClick().Forget(), this);

    protected override void OnDestroyed()
    {
        foreach (var tween in _tweens)
            tween.Kill();
    }

    private async Task OnBtnClick()
    {
        Murro.PlaySound(AudioEnumType.Button_click);
        Hold(true);
        _shouldReward = _isFree || await SDKManager.Instance.ShowRewardVideo(RewardVideoSourceType.CoinBubble);
        if (!_shouldReward)
        {
            Hold(false);
            return;
        }

        // A watched video pays even if the page went away under it.
        if (!Node.IsDestroyed)
            Burst();
        _onReward?.Invoke(true);
        var icons = _isFree ? FreeIcons : VideoIcons;
        await AnimPlayer.PlayCoinFly(AnimPlayer.CoinFly, Node, _targetTrans, _rewardAmount, icons, ItemChangedReason.coinBubble);
        _onReward?.Invoke(false);
        Node.Destroy();
    }

    private void Hold(bool isHeld)
    {
        btn.IsInteractable = !isHeld;
        foreach (var tween in _tweens)
            tween.IsPaused = isHeld;
    }

    private void Burst()
    {
        Node.ScaleTo(0, ShrinkSeconds);
        var burst = vfx.Create(Node.Parent!);
        burst.WorldPosition = Node.WorldPosition;
        burst.Sequence().Rest(BurstSeconds).Call(burst.Destroy);
    }
}
