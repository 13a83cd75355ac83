using Tidepool.Game.Cards.Piles;
using Tidepool.Game.Shell.Profile;

namespace Tidepool.Game.Cards.Board;

public partial class KlondikeController
{
    private const float TimeBonusBase = 53000;
    private const int DebugExperience = 100;

    public bool IsComplete() => collectionContainers.TrueForAll(foundation => foundation.Cards.Count == Poker.King);

    public virtual bool CheckIsWin() => IsComplete();

    /// <summary>Ends the game if the foundations are full, and tells whether they are.</summary>
    public bool CheckComplete()
    {
        if (!IsComplete())
            return false;

        IsGameComplete = true;
        EndGame(CheckIsWin());
        return true;
    }

    /// <summary>Ends the game, unless it is over already. Without a win animation, both hooks have run when this returns.</summary>
    public void EndGame(bool isWin)
    {
        if (Status != GameStatus.End)
            End(isWin ? MeasureWin() : new KlondikeEndingInfo()).Forget();
    }

    public void DebugWinGame()
    {
        if (Status != GameStatus.InGame)
            return;

        StopHint();
        foreach (var (index, card) in Cards.Index().Take(collectionContainers.Count * Poker.King))
        {
            card.Unlink();
            card.RemoveFromContainer(CardChangeMode.SimpleChange);
            card.Node.IsActive = true;
            card.TurnAtOnce(isBack: false);
            LayDown(card, collectionContainers[index / Poker.King], CardChangeMode.SimpleChange);
        }

        collectionContainers.ForEach(foundation => foundation.ResetCardsActive());
        EndGame(isWin: true);
    }

    public void DebugLevelUp() => GameSystem.Instance.AddExp(DebugExperience);

    private KlondikeEndingInfo MeasureWin()
    {
        var bonus = (int)MathF.Ceiling(TimeBonusBase / Math.Max(1, GameTime.Value));
        return new KlondikeEndingInfo
        {
            isWin = true,
            time = (int)GameTime.Value,
            baseScore = Score.Value,
            timeBounus = bonus,
            totalScore = Score.Value + bonus,
            moves = Step.Value,
            magic = UseMagic,
        };
    }

    private async Task End(KlondikeEndingInfo result)
    {
        StopHint();
        OnGameWillEnd(result);
        using var mask = HoldMask();
        _operateStack.Clear();
        DisableAutoSolve();
        await Task.CompletedTask;
        ResetScores();
        OnGameDidEnd(result);
    }
}
