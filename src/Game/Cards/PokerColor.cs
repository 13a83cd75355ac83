namespace Tidepool.Game.Cards;

/// <summary>The suit of a card: the last digit of its number. The black suits come first.</summary>
public enum PokerColor
{
    Spade = 1,
    Club = 2,
    Heart = 3,
    Diamond = 4,
}
