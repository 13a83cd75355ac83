/*
 * Gives each board test a fresh game with an open board, and disposes of the game afterwards.
 * Tests either call Deal for a full numbered deal or lay out cards on Board themselves, then read
 * plain numbers through Column and FoundationSizes.
 */
using Tidepool.Game.Cards;
using Tidepool.Game.Cards.Deals;
using Tidepool.Game.Tests.Cards.Rig;

namespace Tidepool.Game.Tests.Cards;

/// <summary>A running game that shows nothing but a plain board.</summary>
public abstract class BoardFixture : IDisposable
{
    /// <summary>
    /// Property initialisers run before this body, so Game is already there when the board opens on
    /// it.
    /// </summary>
    protected BoardFixture() => Board = PlainBoard.Open(Game);

    protected RunningGame Game { get; } = RunningGame.WithoutPages();

    protected PlainBoard Board { get; }

    public void Dispose() => Game.Dispose();

    protected static List<Poker> DealOf(int index) => new CardGameFactory().ShuffleDeck(index);

    protected void Deal(int index = 0)
    {
        Board.StartNewGame(DealOf(index)).Forget();
        Game.WaitForDeal();
    }

    protected int[] Column(int index) => Game.Board().Columns[index];

    protected int[] FoundationSizes() => [.. Game.Board().Foundations.Select(foundation => foundation.Length)];

    /// <summary>Collects the keys of these events as they are published.</summary>
    protected static List<string> Listen(params string[] keys)
    {
        List<string> heard = [];
        Murro.RegisterEvent(keys, args => heard.Add(args.eventKey));
        return heard;
    }
}
