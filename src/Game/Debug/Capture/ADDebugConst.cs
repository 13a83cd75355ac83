namespace Tidepool.Game.Debug.Capture;

/// <summary>The paths of the pages for filming promotional clips. Nothing in the game opens them.</summary>
public static class ADDebugConst
{
    public const string ADDebugsEnterTools = "ForADTools/UIPrefabs/ADDebugsEnterTools";
    public const string ADDebugPage = "ForADTools/UIPrefabs/ADGameDebugPage";
}
