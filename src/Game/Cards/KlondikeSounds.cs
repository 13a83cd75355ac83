namespace Tidepool.Game.Cards;

/// <summary>The paths of the sounds that cards make.</summary>
internal static class KlondikeSounds
{
    public const string Put = Folder + "card_movePut";
    public const string Draw = Folder + "card_moveDeal";
    public const string Deal = Folder + "card_moveRefresh";
    public const string Wrong = Folder + "card_wrong";

    private const string Folder = "Common/Audios/Sound/";
    private const int BellCount = 15;

    /// <summary>The bell climbs one tone with every collected card, and starts again from the bottom.</summary>
    public static string Bell(int collected) => $"{Folder}card_bell1_{(collected + BellCount - 1) % BellCount + 1}";
}
