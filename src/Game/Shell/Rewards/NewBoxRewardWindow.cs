/*
 * Runs a reward chest from opening to claim. OnPageCreate loads the pack, fills the cells and
 * plays the idle clip; the first click grants the pack and plays the opening, and a later click on
 * the claim button ends the show. An auto-opened window makes that first click itself, and its
 * claim flies the prizes away instead of closing. _isStart tells the two stages apart, and
 * isFromCompleteWindow picks the ending.
 */
using Tidepool.Game.Shell.Profile;
using Tidepool.Game.Tables;

namespace Tidepool.Game.Shell.Rewards;

/// <summary>Presents a reward pack as a treasure chest, and grants it on the tap that opens the chest.</summary>
public sealed partial class NewBoxRewardWindow : PageBase
{
    public const string PATH = "CommonPrefabs/UIPrefabs/NewBoxRewardWindow";

    private const string OpeningClip = "box_start3";

    private Node nodeBG = null!;
    private Label buttonText = null!;
    private ClipPlayer boxAnim = null!;
    private Button claimButton = null!;
    private Button clickButton = null!;
    /// <summary>
    /// Holds the isAutoOpen argument.
    /// </summary>
    private bool isFromCompleteWindow;
    private Vector2 itemAnimEndPos;
    private Action? onReward;
    private Action? onChangeLayer;
    private List<int> _rewardsType = [];
    private List<int> _rewardsId = [];
    private List<int> _rewardsCount = [];
    /// <summary>
    /// Set once the pack has been granted, and not reset, so a window pays only once.
    /// </summary>
    private bool _isStart;

    /// <param name="isAutoOpen">Opens the chest at once, and has the claim fly the prizes away and leave the closing to the caller.</param>
    /// <param name="itemAnimEndPos">The world position they fly to.</param>
    /// <param name="onReward">Runs right after a tap has granted the pack.</param>
    public static async Task<NewBoxRewardWindow> OpenReward(int rewardCfgId, bool isAutoOpen, Vector2 itemAnimEndPos, Action? onReward)
    {
        var window = await Murro.OpenPageAsync<NewBoxRewardWindow>(PATH, rewardCfgId, isAutoOpen, itemAnimEndPos);
        window.onReward = onReward;
        return window;
    }

    /// <summary>
    /// Opens the chest under another page. Its callback runs when the prizes are about to fly, not
    /// when the pack is granted.
    /// </summary>
    public static async Task<NewBoxRewardWindow> OpenRewardChild(
        Node pageParent, int rewardCfgId, bool isAutoOpen, Vector2 itemAnimEndPos, Action? onChangeLayer)
    {
        var window = await Murro.OpenChildPageAsync<NewBoxRewardWindow>(PATH, pageParent, rewardCfgId, isAutoOpen, itemAnimEndPos);
        window.onChangeLayer = onChangeLayer;
        return window;
    }

    protected override void OnPageAwake()
    {
        clickButton.AddButtonClick(OnBackgroundClick, this);
        claimButton.AddButtonClick(OnClick, this);
    }

    protected override void OnPageCreate(Arguments args)
    {
        if (!isFromCompleteWindow)
            Murro.PlaySound(AudioEnumType.Reward);

        var packId = args.Get<int>(0);
        (isFromCompleteWindow, itemAnimEndPos) = (args.Get<bool>(1), args.Get<Vector2>(2));
        // An unknown pack stops the opening here, before any cell is made or anything is granted.
        var pack = Murro.GetCfg<RewardPackCfg>().GetEntryByKey(packId) ?? throw new ArgumentException($"There is no reward pack {packId}.");
        (_rewardsType, _rewardsId, _rewardsCount) = ([.. pack.RewardsType], [.. pack.RewardsId], [.. pack.RewardsCount]);
        // A prize's kind comes from its id; the list of types only sets how many cells there are.
        // The ids and counts must be at least as long as that list.
        for (var i = 0; i < _rewardsType.Count; i++)
            AddCell((ItemType)_rewardsId[i], _rewardsCount[i]);

        OnPlayAnim();
        if (!isFromCompleteWindow)
            return;

        nodeBG.Scaled(2);
        // Stands in for the player's tap. _isStart is still false, so this grants the pack and
        // opens the chest, and it must come after the lists are filled.
        OnClick();
    }

    private void OnPlayAnim() => boxAnim.Play(BoxScene.IdleClip);

    /// <summary>
    /// A tap anywhere can only open the chest. Once it is open, such taps do nothing, so the prizes
    /// are not dismissed by accident.
    /// </summary>
    private void OnBackgroundClick()
    {
        if (!_isStart)
            PlayClaimAni().Forget();
    }

    /// <summary>
    /// Serves the claim button in both stages: it opens a closed chest, and afterwards either
    /// closes the window or starts the flight.
    /// </summary>
    private void OnClick()
    {
        if (!_isStart)
        {
            PlayClaimAni().Forget();
        }
        else if (!isFromCompleteWindow)
        {
            CloseAsyncForget();
        }
        else
        {
            // Leaves only the prizes in view. With both buttons gone, a second press cannot start
            // the flight again, which would look for a row layout that has already been removed.
            nodeBG.IsActive = claimButton.Node.IsActive = clickButton.Node.IsActive = false;
            onChangeLayer?.Invoke();
            PlayItemFlyAnim(itemAnimEndPos).Forget();
        }
    }

    /// <summary>
    /// The flag goes up first, so further taps cannot grant again. The grant comes before the
    /// animation, so the prizes do not depend on its being watched to the end.
    /// </summary>
    private Task PlayClaimAni()
    {
        _isStart = true;
        ClaimReward();
        return BoxScene.PlayOpening(boxAnim, OpeningClip, claimButton, buttonText);
    }

    // The box's contents and whatever marks it paid reach the disk together.
    private void ClaimReward()
    {
        using var act = DataBase.AllOrNothing();
        foreach (var (id, count) in _rewardsId.Zip(_rewardsCount))
        {
            GameSystem.Instance.AddItemCount(id, count, ItemChangedReason.box);
            // The shown count rises at once with the real one, so the later flight must not add to
            // it.
            GameSystem.Instance.AddItemViewCount(id, count);
        }

        if (onReward is not null)
            Log.Guard(onReward);
    }
}
