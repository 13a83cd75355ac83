using Tidepool.Game.Home.Hub;
using Tidepool.Game.Shell.Profile;
using Tidepool.Game.Shell.Rewards;
using Tidepool.Game.Tables;

namespace Tidepool.Game.Home.LevelBox;

/// <summary>The chest on the home page. The stars of won games fill it, and when full it opens on coins and skins.</summary>
public sealed partial class HomeGameLevelComponent : Component
{
    public const int MaxProgress = 100;
    public const float RewardProgressDuration = 1;

    private const string FullClip = "box_animation";
    private const string IdleClip = "box_animation_idle";

    public GameHomePage _gameHomePage = null!;

    private Image progressFill = null!;
    private Button button = null!;
    private Node uiShiny = null!;
    private Node nodeRedPoint = null!;
    private ClipPlayer Animation = null!;
    private Node nodeEffect1 = null!;
    private Node nodeEffect2 = null!;
    private bool _isOpening;

    public static bool IsFull => Progress >= MaxProgress;

    private static int Progress => GameSystem.Instance.itemCountList[ItemType.BoxProgress].Value;

    private static float Share => (float)Math.Min(Progress, MaxProgress) / MaxProgress;

    public void UpdateUI()
    {
        progressFill.Fill = Share;
        uiShiny.IsActive = nodeRedPoint.IsActive = nodeEffect1.IsActive = nodeEffect2.IsActive = IsFull;
        Animation.Play(IsFull ? FullClip : IdleClip);
    }

    /// <summary>Adds a win's stars, unless the box is full already, and ends when the bar has caught up.</summary>
    public async Task UpdateRewardProgress(int boxProcess)
    {
        var isTaken = !IsFull;
        GameSystem.Instance.SettleBoxStars(boxProcess, isTaken);
        if (!isTaken)
            return;

        await progressFill.FillTo(Share, RewardProgressDuration);
        UpdateUI();
    }

    public void OnClickReward() => OnGetRewrd(forceReward: false);

    public void OnGetRewrd(bool forceReward)
    {
        if (IsFull || forceReward)
            Open().Forget();
        else
            Murro.OpenPageAsyncForget(MorelevelsPopup.PATH);
    }

    /// <summary>Draws the reward pack of the next box. Each tier lasts for as many boxes as there are tiers.</summary>
    public int GetTargetBoxId()
    {
        var tiers = Murro.GetCfg<LevelboxConfig>().EntryList;
        var reached = GameSystem.Instance.HomeTotalBoxCount / tiers.Count;
        return Chance.Pick((tiers.FirstOrDefault(tier => tier.LevelCondition == reached) ?? tiers[0]).BoxList);
    }

    protected override void OnCreated()
    {
        button.AddButtonClick(OnClickReward, this);
        UpdateUI();
    }

    protected override void OnShown() => UpdateUI();

    private async Task Open()
    {
        if (_isOpening)
            return;

        List<RewardInfo> rewards;
        try
        {
            _isOpening = true;
            Murro.PlaySound(AudioEnumType.CompleteShell);
            var pack = Murro.GetCfg<RewardPackCfg>().GetEntryByKey(GetTargetBoxId())!;
            var skins = await DrawSkins(pack);

            // The stars, everything the box holds and its count reach the disk together.
            using (DataBase.AllOrNothing())
            {
                GameSystem.Instance.AddItemCount(ItemType.BoxProgress, -Progress, ItemChangedReason.box);
                rewards = Grant(pack, skins);
                GameSystem.Instance.HomeTotalBoxCount++;
            }
        }
        finally
        {
            _isOpening = false;
        }

        UpdateUI();

        await HomeGameLevelBoxAnimPopup.ShowAnim();
        var popup = await CommonRewardPopup.Show(rewards);
        await popup.WaitForClose();
        _gameHomePage.LogAct("click_level_box");
    }
}
