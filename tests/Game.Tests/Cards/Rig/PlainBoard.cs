using Tidepool.Game.Cards;
using Tidepool.Game.Cards.Board;
using Tidepool.Game.Cards.Components;
using Tidepool.Game.Cards.Operations;

namespace Tidepool.Game.Tests.Cards.Rig;

/// <summary>The least that a play mode can be: it keeps a record of its operations and notes what the engine tells it.</summary>
public sealed class PlainBoard : KlondikeController
{
    public List<OperateData> Records { get; } = [];

    public List<KlondikeEndingInfo> Results { get; } = [];

    public int DeadOffers { get; private set; }

    public bool IsQuick { get; set; }

    public bool FailsToDeal { get; set; }

    public override bool IsQuickPlayMode => IsQuick;

    public static PlainBoard Open(RunningGame game, int draw = 1, bool isQuick = false)
    {
        var board = new PlainBoard { ShouldFlipCount = draw, IsQuick = isQuick, isShowWinAnimate = false };
        board.IsRightHandMode.Value = true;
        Murro.OpenPageSync(new Template("Plain", root =>
        {
            root.Stretch().Add<Page>();
            root.Add(new Wash { Color = Palette.MidWater });
            var layout = new BoardLayout(root, board);
            layout.AddFigures();
            layout.AddButtons(new ButtonsComponent(), layout.AddDock());
        }));
        game.Step();
        return board;
    }

    /// <summary>
    /// Lays out columns such as "1021 14|81", and a stock and waste. Each foundation holds its suit up to the face
    /// <paramref name="collected"/> but stops short of a card that is named; the cards left over stay out of the game.
    /// </summary>
    public void Lay(string columns, string origin = "", int collected = 0)
    {
        int[][] named = [Numbers(origin), .. columns.Split('|').Select(Numbers)];
        var inPlay = named.SelectMany(pile => pile).Select(number => number % FaceDownMark).ToHashSet();
        var foundations = Enum.GetValues<PokerColor>().Select(suit =>
            Enumerable.Range(1, collected).Select(face => Poker.NumberOf(face, suit)).TakeWhile(card => !inPlay.Contains(card)).ToArray());
        StartTheFinalPhase([.. foundations, .. named]);
        foreach (var card in Cards.Where(card => card.Container is null))
            card.Node.IsActive = false;

        static int[] Numbers(string pile) => [.. pile.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(int.Parse)];
    }

    protected override void OnDidSendPokers(KlondikeStartArgument args)
    {
        if (FailsToDeal)
            throw new InvalidOperationException("The deal went wrong.");
        base.OnDidSendPokers(args);
    }

    protected override void OnDidExecuteOperate(Operate operate)
    {
        base.OnDidExecuteOperate(operate);
        Records.Add(RecordOf(operate));
    }

    protected override void OnUndoOperate(Operate operate)
    {
        base.OnUndoOperate(operate);
        Records.RemoveAt(Records.Count - 1);
    }

    protected override void OnGameWillEnd(KlondikeEndingInfo endingInfo)
    {
        base.OnGameWillEnd(endingInfo);
        Results.Add(endingInfo);
    }

    protected override void OnGameCheckDead() => DeadOffers++;

    private sealed class Page : PageBase;
}
