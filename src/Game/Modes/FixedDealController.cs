using Tidepool.Game.Cards;
using Tidepool.Game.Cards.Board;
using Tidepool.Game.Services.Analytics;

namespace Tidepool.Game.Modes;

/// <summary>The board of a mode that hands it one deal, which can be played again but not swapped for another.</summary>
public abstract class FixedDealController<T>(SolitaireGameType gameType) : ModeController<T>
    where T : FixedDealController<T>
{
    private const int FramesBeforeDeal = 4;

    /// <summary>Deals once the page has settled. Until there are cards, the buttons have nothing to work on.</summary>
    public async Task DealShortly(List<Poker> deal)
    {
        using var mask = HoldMask();
        for (var frame = 0; frame < FramesBeforeDeal; frame++)
            await Wait.NextFrame();

        StartNewGame(deal).Forget();
    }

    /// <summary>Gives up the running game and deals the same cards again.</summary>
    public Task RetryGame() => Retry(endsGame: true);

    protected async Task Retry(bool endsGame)
    {
        Murro.PublishEvent(KlondikeEvents.GameWillRetry);
        if (endsGame)
            EndGame(isWin: false);

        await DealAgain();
        Murro.PublishEvent(KlondikeEvents.GameDidRetry);
    }

    protected virtual Task DealAgain() => RestartGame();

    protected override void OnGameDidEnd(KlondikeEndingInfo endingInfo)
    {
        base.OnGameDidEnd(endingInfo);
        var how = endingInfo.isWin ? SolitaireGameEndFrom.normal : SolitaireGameEndFrom.give_up;
        GameLogEventManager.Instance.LogGameEnd(gameType, how, endingInfo);
    }
}
