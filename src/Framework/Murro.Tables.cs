using R3;

namespace Tidepool.Framework;

public static partial class Murro
{
    public static CfgManager CfgMgr => CfgManager.Instance;

    public static ReactiveProperty<GameLanguage> Language => CfgMgr.Language;

    /// <summary>A table. Every table ships with the game, so this is null, after a logged error, only in a broken installation.</summary>
    public static T GetCfg<T>()
        where T : CfgBase, new() => CfgMgr.GetCfg<T>()!;

    public static void ClearAll() => CfgMgr.ClearAll();
}
