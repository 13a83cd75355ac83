/*
 * Shows one achievement in one of three states and lets the player claim its reward. Init stores
 * the achievement and calls Refresh, which reads the state afresh and picks the board, the colours
 * and the foot of the cell. A click runs Claim, which plays the flight of coins, pays through
 * AchievementSystem and then refreshes the cell for the next level. The mask belongs to the caller
 * and is only switched on and off here.
 */
using System.Globalization;
using Tidepool.Game.Shell.Rewards;

namespace Tidepool.Game.Home.Achievements;

/// <summary>A cell of the achievement window: the level being worked on, a reward to claim, or the day it was all done.</summary>
public sealed partial class AchievementItem : Component
{
    private readonly SKColor _highLightColor = 0xFFB4500A;
    private readonly SKColor _normalColor = Palette.Cocoa;
    private AchievementHeading _heading = null!;
    private Node _content = null!;
    private Image _board = null!;
    private Node _progress = null!;
    private Image _progressFill = null!;
    private Label _progressText = null!;
    private Label _finishText = null!;
    private GlossyButton _rewardButton = null!;
    private Node _starEffect = null!;
    private Node _mask = null!;
    private Achievement _achievement = null!;

    /// <param name="mask">Shown while a reward is in flight.</param>
    public void Init(Achievement achievement, Node mask)
    {
        (_achievement, _mask) = (achievement, mask);
        Refresh();
    }

    /// <summary>
    /// Attached here and not in Init, so giving the cell another achievement does not add a second
    /// handler.
    /// </summary>
    protected override void OnCreated() => _rewardButton.AddButtonClick(() => Claim().Forget(), this);

    private void Refresh()
    {
        var (row, claimed) = (_achievement.CfgEntry, _achievement.currentLevel.Value);
        var (isRewardable, isFinished) = (_achievement.IsRewardable.CurrentValue, _achievement.IsFinished);
        // Levels count from 1, so the one being worked on is claimed + 1. The limit matters once
        // all are claimed: with 3 of 3 it gives 3, not a fourth level with no name or medal.
        _heading.Show(_achievement, Math.Min(claimed + 1, row.Level));
        _heading.Title.Style = _heading.Title.Style.Colored(isRewardable ? _highLightColor : _normalColor);
        _heading.Description.Style = _heading.Description.Style.Colored(isRewardable ? _highLightColor : _normalColor);
        _board.Sprite = AchievementArt.Atlas.Find(isRewardable ? "board_highlight" : isFinished ? "board_completed" : "board_normal");
        _rewardButton.Node.IsActive = _starEffect.IsActive = isRewardable;
        _finishText.Node.IsActive = isFinished;
        _progress.IsActive = !isRewardable && !isFinished && row.ChallengeType == 0;
        // The pulse from ShowReward repeats without end, so it is stopped and the scale reset
        // before the new state is shown.
        _content.KillTweens();
        _content.Scaled(1);

        // Claimed also serves as the index of the next level, counted from 0: with 1 claimed,
        // Reward[1] is the second level's. The finished case must come before ShowProgress, since
        // Target[claimed] would then lie past the last level.
        if (isRewardable)
            ShowReward(row.Reward[claimed]);
        else if (isFinished)
            ShowFinishDate();
        else
            ShowProgress(_achievement.finishedCount.Value, row.Target[claimed]);
    }

    private void ShowReward(int coins)
    {
        _rewardButton.Caption.Text = $"{coins}";
        _content.Scaled(0.95f).ScaleTo(1.05f, 1).Eased(Ease.InOutSine).Repeat(swing: true);
    }

    private void ShowFinishDate()
    {
        // The invariant culture keeps the digits and the calendar the same whatever the device's
        // language.
        var day = TimeUtil.UnixTimeStampToDateTime(_achievement.finishedTime).ToString("MM.dd.yyyy", CultureInfo.InvariantCulture);
        _finishText.Text = LocalizationManager.Localize("ChallengeFinish", day);
    }

    /// <summary>
    /// With 7 of 20 the fill is 0.35 and the text "35%"; fractions are cut off, so 199 of 200 reads
    /// "99%". 100L keeps the product from overflowing an int at large counts. The target must not
    /// be 0, as the whole-number division would throw.
    /// </summary>
    private void ShowProgress(int count, int target) =>
        (_progressFill.Fill, _progressText.Text) = ((float)count / target, $"{100L * count / target}%");

    private async Task Claim()
    {
        // Kept in a local because Init may give the cell another achievement during the wait; the
        // payment must still go to the one that was clicked.
        var achievement = _achievement;
        if (!achievement.IsRewardable.CurrentValue)
            return;

        _mask.IsActive = true;
        // Read before the payment, since claiming raises currentLevel and the index would then
        // point to the next level.
        var coins = achievement.CfgEntry.Reward[achievement.currentLevel.Value];
        await WinCoinsPopup.ShowAddCoins(coins, _rewardButton.Icon.Node.WorldPosition);
        AchievementSystem.Instance.GetChallengeReward(achievement);
        // The cell may be gone after the flight of coins. The payment comes before this test, so
        // the player receives it either way.
        if (IsDestroyed)
            return;

        Refresh();
        _mask.IsActive = false;
    }
}
