using Tidepool.Playtest.Cards;

namespace Tidepool.Playtest;

public partial class Driver
{
    /// <summary>Where the cards of the shown board lie.</summary>
    public BoardState Board() => BoardState.Of(BoardState.ControllerOn(Stage));
}
