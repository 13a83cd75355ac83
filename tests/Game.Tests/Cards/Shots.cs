/*
 * Walks one board through a deal, a drag, wands and a collected card, and writes a picture at
 * chosen moments under /tmp/shots/cards. The scenes share the board and follow on from each other,
 * so their order matters. No picture is compared with anything; the run fails only when a step
 * throws.
 */
using Tidepool.Game.Tests.Cards.Rig;
namespace Tidepool.Game.Tests.Cards;
public sealed class Shots : BoardFixture
{
    [Fact]
    public void Take()
    {
        void Shot(string n) => Game.Shot($"/tmp/shots/cards/{n}.png");
        Board.ShouldFlipCount = 3;
        Board.StartNewGame(DealOf(3)).Forget();
        Game.Wait(0.6); Shot("1deal");
        Game.WaitForDeal();
        Game.PlayLine(Game.WinningLine().Take(30));
        Game.Settle(); Game.Wait(1);
        // Takes the column whose first face-up card heads the longest run, so that the drag
        // carries several cards.
        var c = Game.Look(Board.HorizontalContainers.MaxBy(c => c.FindFirstFaceCard()?.Run.Count())!.FindFirstFaceCard()!).Rect;
        Game.Stage.Input.Press(new(c.MidX, c.Top + 10)); Game.Stage.Input.Move(new(330, 640)); Game.Step(5); Shot("2drag");
        Game.Stage.Input.Release(new(330, 640)); Game.Settle();
        Board.IsRightHandMode.Value = false; Game.Settle();
        Board.PlayerMagic(); Game.Wait(0.42); Shot("3magic");
        Game.Settle();
        Board.IsRightHandMode.Value = true; Game.Settle(); Board.EndGame(false);
        Board.ShouldFlipCount = 1;
        Board.Lay("131 123 111 103 91 83 71 63 51 43 31 23|11", "92"); Game.Tap("card:11"); Game.Wait(0.3); Shot("4collect");
        Board.Lay("1011 1012 1013 92"); Board.PlayerMagic(); Game.Wait(0.42); Shot("5magic");
        Game.Stage.Resize(new(1920,1080)); Game.Settle(); Board.EndGame(false); Deal(); Game.Play("stock"); Shot("wide");
    }
}
