namespace Tidepool.Game.Cards.Board;

public partial class KlondikeController
{
    public const string DeadGamePopupPath = "Common/UIPrefabs/DeadGamePopup";

    private float _lastCheckTime;

    /// <summary>Offers help when there is no move to hint at and no card of the stock or the waste fits anywhere.</summary>
    public void CheckDeadGame()
    {
        if (Status != GameStatus.InGame || Stage.RealTime - _lastCheckTime < KlondikeConsts.DeadGameCheckSpace)
            return;
        if (GetTwoStepAvailableHintList().Count > 0 || originContainer.Cards.Any(card => IsNeeded(card.poker)))
            return;

        OnGameCheckDead();
        ResetDeadGameCheckTime();
    }

    public void ResetDeadGameCheckTime() => _lastCheckTime = (float)Stage.RealTime;

    protected virtual void OnGameCheckDead() => Murro.OpenPageAsyncForget(DeadGamePopupPath, this);

    private bool IsNeeded(Poker poker) =>
        horizontalContainers.Exists(column => column.Needs(poker)) || collectionContainers.Exists(pile => pile.Needs(poker));
}
