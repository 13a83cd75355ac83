using Tidepool.Game.Modes.Adventure;
using Tidepool.Game.Modes.Challenge.Board;
using Tidepool.Game.Shell.Switching;

namespace Tidepool.Game.Debug;

/// <summary>The paths of the debug pages, and of the game pages that they can act on.</summary>
public static class DebugConstDefine
{
    public const string DebugEnterPage = "DebugTools/UIPrefabs/DebugsEnterTools";
    public const string CommonSettingPage = "DebugTools/UIPrefabs/CommonDebugSettingPage";
    public const string GameSettingPage = "DebugTools/UIPrefabs/GameDebugPage";

    public static readonly IReadOnlyList<string> GamePages = [PagePaths.ClassicGame, ChallengeGamePage.PATH, AdventurePage.PATH];
}
