namespace Tidepool.Game.Cards.Piles;

/// <summary>How much of its rules a pile applies when it takes or gives up a card.</summary>
public enum CardChangeMode
{
    /// <summary>Only the list changes.</summary>
    SimpleChange,

    /// <summary>Links and faces follow, without animation.</summary>
    DataOnly,

    /// <summary>Links, faces and what is seen all follow.</summary>
    Normal,
}
