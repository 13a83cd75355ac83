using Tidepool.Game.Cards.Piles;
using Tidepool.Game.Cards.WinAnimations;
using Tidepool.Game.Shell.Profile;
using Tidepool.Game.Shell.Skins;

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

    /// <summary>Plays one of the win animations that the player has selected, until it ends or is tapped away.</summary>
    public async Task PlayWinAnimation()
    {
        var templates = await CardAnimManager.Instance.SettleAnimPrefabs();
        if (templates.Count == 0)
            return;

        var anim = Chance.Pick(templates).Create<GameSettleAnim>(Node);
        anim.isAnimating = true;
        anim.OnMove(collectionContainers);
        await Wait.While(() => anim.isAnimating);
        if (!anim.isClickDismiss)
        {
            anim.isAnimating = true;
            anim.OnDismiss();
            await Wait.While(() => anim.isAnimating);
        }

        anim.OnReset(_moveContainer);
        anim.Node.Destroy();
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

        // What a mode books and pays for the game reaches the disk as one act, with the end of its saved game.
        using (DataBase.AllOrNothing())
            OnGameWillEnd(result);
        using var mask = HoldMask();
        _operateStack.Clear();
        DisableAutoSolve();
        if (result.isWin && isShowWinAnimate)
            await PlayWinAnimation();
        ResetScores();
        OnGameDidEnd(result);
    }
}
