/*
 * StartGame notes the day and the deal's index and deals from a seed; the hooks of the base class
 * then count undos and hints and close the game in two steps. OnGameWillEnd books the result, and
 * OnGameDidEnd opens the popup for a win.
 */
using Tidepool.Game.Cards.Board;
using Tidepool.Game.Cards.Deals;
using Tidepool.Game.Cards.Operations;
using Tidepool.Game.Services.Analytics;
using Tidepool.Game.Shell.Profile;

namespace Tidepool.Game.Modes.Challenge.Board;

/// <summary>Plays one of a day's three deals and books its result.</summary>
public sealed class ChallengeGameController() : FixedDealController<ChallengeGameController>(SolitaireGameType.challenge)
{
    private int _index;
    private DayData _dayData = null!;
    private bool _hasEarnedCrystal;

    public Task StartGame(double seed, int index, DayData day)
    {
        (_index, _dayData) = (index, day);
        // The hard deal turns three cards at a time, the others one. It is set before dealing
        // begins.
        ShouldFlipCount = index == DailyChallengeConsts.HardIndex ? 3 : 1;
        return DealShortly(new CardGameFactory().ShuffleDeckBySeed(seed));
    }

    protected override void OnUndoOperate(Operate operate)
    {
        base.OnUndoOperate(operate);
        GameSystem.Instance.TotalUndoCount++;
    }

    protected override void OnWillHint() => GameSystem.Instance.TotalHintCount++;

    // Booked before the win animation, so that quitting during it does not cost the crystal.
    protected override void OnGameWillEnd(KlondikeEndingInfo endingInfo)
    {
        base.OnGameWillEnd(endingInfo);
        StopRecordTime();
        // Kept in a field because the popup that reports it opens only in OnGameDidEnd. Losses are
        // booked here too, but open no popup.
        _hasEarnedCrystal = DailyChallengeSystem.Instance.EndChallengeGame(endingInfo, _dayData, _index);
    }

    protected override void OnGameDidEnd(KlondikeEndingInfo endingInfo)
    {
        base.OnGameDidEnd(endingInfo);
        if (endingInfo.isWin)
            Murro.OpenPageAsyncForget(ChallengeFinishedPopup.PATH, endingInfo, _dayData, _hasEarnedCrystal);
    }
}
