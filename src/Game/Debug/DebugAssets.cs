/*
 * Pairs the path of each debug page with the Build method that makes it, so Register has to run
 * before any of these pages is opened by its path.
 */
using Tidepool.Game.Debug.Capture;

namespace Tidepool.Game.Debug;

/// <summary>Lists the testers' pages.</summary>
public static class DebugAssets
{
    public static void Register(AssetCatalog assets)
    {
        assets.AddTemplate(DebugConstDefine.DebugEnterPage, DebugsEnterTools.Build);
        assets.AddTemplate(DebugConstDefine.CommonSettingPage, CommonDebugSettingPage.Build);
        assets.AddTemplate(DebugConstDefine.GameSettingPage, GameDebugPage.Build);
        assets.AddTemplate(ADDebugConst.ADDebugsEnterTools, ADDebugsEnterTools.Build);
        assets.AddTemplate(ADDebugConst.ADDebugPage, ADGameDebugPage.Build);
    }
}
