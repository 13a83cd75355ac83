namespace Tidepool.Framework.Localization;

/// <summary>The languages that the game tells apart. The numbers are stored in the player's profile.</summary>
public enum GameLanguage
{
    Arabic = 1,
    Catalan = 5,
    Chinese = 6,
    Dutch = 9,
    English = 10,
    French = 14,
    German = 15,
    Indonesian = 20,
    Italian = 21,
    Japanese = 22,
    Korean = 23,
    Portuguese = 28,
    Russian = 30,
    Spanish = 34,
    Thai = 36,
    Turkish = 37,
    ChineseSimplified = 40,
    ChineseTraditional = 41,
    Unknown = 42,
}
