/*
 * Plays the parade of cards that follows a win, once for each of six figures, and checks its
 * order, bounds and length, and that a tap cuts it short. Win deals, forces the win and hands back
 * the running animation with a list that fills when GameDidEnd is raised, so an empty list means
 * that the parade is still on.
 */
using Tidepool.Game.Cards.Board;
using Tidepool.Game.Cards.WinAnimations;
using Tidepool.Game.Shell.Skins;
using Tidepool.Game.Tables;

namespace Tidepool.Game.Tests.Cards;

public sealed class WinAnimationTests : BoardFixture
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void EveryFigureParadesAllCardsInsideTheWindowForAboutEightSeconds(int index)
    {
        var (skins, rows) = (CardAnimManager.Instance, Murro.GetCfg<CardAnimCfg>().EntryList);
        skins.UnlockCardAnim(rows[index].Id);
        skins.SelectCardAnim(rows[index].Id);
        // Row 0 is dropped so that the chosen figure is the one to play; for index 0 it is the row
        // under test and must stay.
        if (index > 0)
            skins.UnSelectCardAnim(rows[0].Id);
        var (anim, ended) = Win();
        Assert.EndsWith(anim.Node.Name, rows[index].AnimPrefab, StringComparison.Ordinal);

        Game.Wait(4);
        Assert.Equal(Board.Cards.Select(card => card.poker.Number).Reverse(), anim.cards.Select(card => card.poker.Number));
        Assert.All(anim.cards, card => Assert.InRange(Math.Abs(card.Node.CanvasPosition.X), 0, 335));
        // At 4 + 3.5 = 7.5 seconds the game has not ended; at 8.5 it has.
        Game.Wait(3.5);
        Assert.Empty(ended);
        Game.Wait(1);

        Assert.Single(ended);
        Assert.True(anim.IsDestroyed);
        Assert.False(Board.IsMasked);
    }

    [Fact]
    public void ATapEndsItAtOnceAndTheNextDealShowsTheCardsAgain()
    {
        var (anim, ended) = Win();
        Game.Wait(1);

        Game.Tap("at:40,1240");
        Game.Step(2);
        Assert.Single(ended);
        Assert.True(anim.IsDestroyed);

        Deal();
        Assert.All(Board.Cards, card => Assert.Equal(1, card.CGroup.Opacity));
    }

    private (GameSettleAnim Anim, List<string> Ended) Win()
    {
        Board.isShowWinAnimate = true;
        Deal();
        var ended = Listen(KlondikeEvents.GameDidEnd);
        Board.DebugWinGame();
        Game.WaitUntil(() => Game.All<GameSettleAnim>().Length > 0);
        return (Game.All<GameSettleAnim>()[0], ended);
    }
}
