/*
 * Names screens by the paths that open them, so that callers such as
 * GameSceneLauncher.ShowGamePage pass a constant to Murro.OpenPageAsync and not a literal.
 */
namespace Tidepool.Game.Shell.Switching;

/// <summary>The screens that the shell moves between.</summary>
public static class PagePaths
{
    public const string Home = "Home/UIPrefabs/GameHomePage";
    public const string ClassicGame = "ClassicKlondike/UIPrefabs/GamePage";
    public const string Settings = "ClassicKlondike/UIPrefabs/SettingsPopup";
    public const string SkinShop = "Skin/UIPrefabs/SkinShopWindow";
    public const string WinWindow = "CompleteWindow/UIPrefabs/CompleteWindow2";
}
