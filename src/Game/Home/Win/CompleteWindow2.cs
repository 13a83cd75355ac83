/*
 * Shows the result of a won game and carries it home. OnPageCreate fills in the figures and plays
 * one of two entrances; when that ends, AnimationComplete reveals the prizes and the fitting
 * buttons. Every button goes through Leave, which lets one way out run at a time. Both ways end in
 * OnBackHome, which closes the window, opens home and queues what should fly into its counters.
 */
using Tidepool.Game.Cards.Board;
using Tidepool.Game.Home.Guide;
using Tidepool.Game.Modes.Classic;
using Tidepool.Game.Modes.Classic.Board;
using Tidepool.Game.Modes.Classic.Streak;
using Tidepool.Game.Services;
using Tidepool.Game.Shell;
using Tidepool.Game.Shell.Collecting;
using Tidepool.Game.Shell.Profile;
using Tidepool.Game.Shell.Switching;
using Tidepool.Game.Tables;

namespace Tidepool.Game.Home.Win;

/// <summary>Shows what a won classic game has paid, offers more for a video, and leads home. It is opened with the result.</summary>
public sealed partial class CompleteWindow2 : PageBase
{
    private readonly int _extraCoinFactor = 4;
    private int _extraCoinReward;
    private ClassicEndingInfo _endInfo = null!;

    /// <summary>One way out has been taken, and the others are shut unless it fails.</summary>
    private bool _isLeaving;

    protected override void OnPageAwake()
    {
        btnHomePage.AddButtonClick(() => Leave(OnClickHomePage), this);
        btnHomePage2.AddButtonClick(() => Leave(OnClickHomePage), this);
        btnExtraReward.AddButtonClick(() => Leave(OnDoubleRewardClick), this);
        skeleton.Completed += AnimationComplete;
    }

    protected override void OnPageCreate(Arguments args)
    {
        _endInfo = args.Get<ClassicEndingInfo>(0)!;
        // The offer multiplies the base pay alone: a base of 50 with 10 streak coins offers 200
        // more, on top of what was already won.
        _extraCoinReward = _endInfo.baseRewardCoin * _extraCoinFactor;
        if (_endInfo.countsForStreak)
            WinningStreakSystem.Instance.OnWinningStreakIncrease();

        var hasBonus = arrowImg.Node.IsActive = _endInfo.streakCoins > 0;
        txtCoin.Text = $"{_endInfo.baseRewardCoin}" + (hasBonus ? $"<color=#FFF000> +{_endInfo.streakCoins}</color>" : "");
        txtExp.Text = $"{_endInfo.exp}";
        txtTime.Text = GameUtils.GetGameTimeString(TimeSpan.FromSeconds(_endInfo.time));
        txtScore.Text = $"{_endInfo.totalScore}";
        txtMoves.Text = $"{_endInfo.moves}";
        Murro.PlaySound(AudioEnumType.Card_win);

        var offersVideo = ClassicKlondikeSystem.Instance.TotalGame >= GameGlobalRemoteConfig.Instance.CompleteWindowRvOpenLevel;
        // An idle loop left on track 1 would play over the new entrance.
        skeleton.ClearTracks();
        // The entrance's name also carries the choice of buttons, which AnimationComplete reads
        // back from the track.
        skeleton.Play(0, offersVideo ? WinStars.Entrance : WinStars.PlainEntrance, loop: false);
        UpdateRvButton(interactable: true);
    }

    private static void Queue(EGameHomeItemCollectType type, int count) =>
        GameHomeManager.Instance.collectAnimInfos.Add(new GameHomeItemCollectAnimInfo { collectType = type, collectCount = count });

    private void AnimationComplete(TrackEntry trackEntry)
    {
        // Other animations can complete too, and the idle loop must not reveal the prizes again or
        // restart itself.
        if (trackEntry.Name is not (WinStars.Entrance or WinStars.PlainEntrance))
            return;

        var offersVideo = trackEntry.Name == WinStars.Entrance;
        rewardsNote.IsActive = true;
        btnHomePage.Node.IsActive = btnExtraReward.Node.IsActive = offersVideo;
        btnHomePage2.Node.IsActive = !offersVideo;
        skeleton.Play(1, WinStars.Idle, loop: true);
    }

    private void UpdateRvButton(bool interactable)
    {
        btnExtraReward.IsInteractable = nodeRvFlag.IsActive = interactable;
        txtRewardRatio.Text = $"x{_extraCoinFactor}";
        txtExtraCoinReward.Text = $"+{_extraCoinReward}";
    }

    private void Leave(Func<Task> way)
    {
        // Taps are dropped while a way out is running, so two buttons pressed together cannot pay
        // or go home twice.
        if (_isLeaving)
            return;

        _isLeaving = true;
        way().Forget();
    }

    private async Task OnDoubleRewardClick()
    {
        _attention.Stop();
        if (!await SDKManager.Instance.ShowRewardVideo(RewardVideoSourceType.NormalGameSuccess))
        {
            // Without a finished video nothing is paid; the button swells again and all the ways
            // out reopen.
            _ = _attention.Play();
            _isLeaving = false;
            return;
        }

        // Paid as the video ends, not a cool-down later.
        using (DataBase.AllOrNothing())
            GameSystem.Instance.AddItemCount(ItemType.coin, _extraCoinReward, ItemChangedReason.normal_level_win_rv);
        // The coins are already credited; this raises the total that OnBackHome queues, so home's
        // animation includes them.
        _endInfo.totalWinCoins += _extraCoinReward;
        UpdateRvButton(interactable: false);
        await OnBackHome();
    }

    private async Task OnClickHomePage()
    {
        await SDKManager.Instance.ShowInterstitial(InterSourceType.CompleteWindowHome);
        await OnBackHome();
    }

    private async Task OnBackHome()
    {
        CloseAsyncForget();
        // Home is opened first and the queue filled next, so the event comes when the page is
        // there and its items are ready.
        await GamePage.GoHome();
        Queue(EGameHomeItemCollectType.Exp, _endInfo.exp);
        Queue(EGameHomeItemCollectType.Coin, _endInfo.totalWinCoins);
        Queue(EGameHomeItemCollectType.BoxPoint, _endInfo.stars);
        Murro.PublishEvent(GameEvent.CompletePage2HomePageNotification);
    }
}
