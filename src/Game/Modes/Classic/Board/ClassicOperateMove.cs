/*
 * Extends the ordinary move with a payment of coins when a gold card lands in a
 * ContainerCollection, after which the card is plain both on the board and in the save.
 */
using Tidepool.Game.Cards;
using Tidepool.Game.Cards.Board;
using Tidepool.Game.Cards.Operations;
using Tidepool.Game.Cards.Piles;
using Tidepool.Game.Shell.Profile;
using Tidepool.Game.Shell.Rewards;

namespace Tidepool.Game.Modes.Classic.Board;

/// <summary>A move that pays when it brings a gold card to a foundation.</summary>
public sealed class ClassicOperateMove(PokerCard card, ICardContainer target, KlondikeController controller, float duration)
    : OperateMove(card, target, controller, duration)
{
    protected override void OnDidExecute()
    {
        base.OnDidExecute();
        if (targetCard is not PokerCard { IsGold: true } gold || targetContainer is not ContainerCollection)
            return;

        // Cleared before the payment, so that taking the card back and moving it up again pays
        // nothing more.
        gold.IsGold = false;
        var coins = Chance.Range(ClassicConsts.MinGoldCardReward, ClassicConsts.MaxGoldCardReward + 1);
        GameSystem.Instance.AddItemCount(ItemType.coin, coins, ItemChangedReason.gold_card);
        WinCoinsPopup.ShowAddCoins(coins, gold.Node.WorldPosition).Forget();
        // Without this, restoring the deal would turn the card gold again.
        ClassicKlondikeSystem.Instance.RemoveGoldCards(gold.poker.Number);
    }
}
