using Tidepool.Game.Shell.Profile;

namespace Tidepool.Game.Shell.Rewards;

/// <summary>Lists what was just granted. When the player closes it, the shown counts catch up with the real ones.</summary>
public sealed partial class CommonRewardPopup : PageBase
{
    public const string PATH = "Common/UIPrefabs/CommonRewardPopup";

    /// <summary>Whether coins that fly nowhere are still added to the shown count.</summary>
    public bool needAddViewCoinCount = true;

    private readonly OrderedDictionary<ItemType, List<CommonRewardItem>> _rewardItemsMono = [];
    private Label _titleLbl = null!;
    private Label _descLbl = null!;
    private CommonRewardItem _rewardItem = null!;
    private Button _closeBtn = null!;
    private List<RewardInfo> _rewardInfos = [];
    private bool _isCollected;

    /// <summary>The node whose opacity is the whole page's.</summary>
    public Node canvasGroup => Node;

    public static Task<CommonRewardPopup> Show(RewardInfo reward) => Show([reward]);

    public static Task<CommonRewardPopup> Show(RewardInfo reward, string title, string description) => Show([reward], title, description);

    public static Task<CommonRewardPopup> Show(List<RewardInfo> rewards) =>
        Show(rewards, I18n.__("CommonRewardPopup.Title"), I18n.__("CommonRewardPopup.Desc"));

    /// <summary>Completes when the popup is shown, not when it closes.</summary>
    public static async Task<CommonRewardPopup> Show(List<RewardInfo> rewards, string title, string description)
    {
        var popup = await Murro.OpenPageAsync<CommonRewardPopup>(PATH);
        (popup._titleLbl.Text, popup._descLbl.Text) = (title, description);
        popup.ConfigDisplay(rewards);
        return popup;
    }

    protected override void OnPageAwake()
    {
        _rewardItem.Node.IsActive = false;
        _closeBtn.AddButtonClick(() => OnCloseClickAction().Forget(), this);
    }

    private void ConfigDisplay(List<RewardInfo> rewards)
    {
        _rewardInfos = rewards;
        MakeRoomFor(rewards.Count);
        foreach (var (index, reward) in _rewardInfos.Index())
        {
            var cell = _rewardItem.Node.Copy(_rewardItem.Node.Parent!).Require<CommonRewardItem>();
            cell.rewardInfo = reward;
            Reveal(cell.Node, index, rewards.Count);
            _rewardItemsMono.TryAdd(reward.type, []);
            _rewardItemsMono[reward.type].Add(cell);
        }
    }

    private async Task OnCloseClickAction()
    {
        // The page stays, unseen, while its rewards fly, and so does its button.
        if (_isCollected)
            return;

        _isCollected = true;
        canvasGroup.Opacity = 0;
        List<CommonAnimRewardItem> flights = [];
        foreach (var cell in _rewardItemsMono.Values.SelectMany(cells => cells))
        {
            var (type, count) = (cell.rewardInfo.type, cell.rewardInfo.count);
            if (cell.rewardInfo.animTargetPos is { } target)
                flights.Add(new CommonAnimRewardItem(type, count, target, cell.animOriginTransform, useOriginSize: !type.IsSkin));
            else if (type == ItemType.coin ? needAddViewCoinCount : !type.IsSkin)
                GameSystem.Instance.AddItemViewCount(type, count);
        }

        await CommonAnimRewardPopup.ShowAnims(flights);
        CloseAsyncForget();
    }
}
