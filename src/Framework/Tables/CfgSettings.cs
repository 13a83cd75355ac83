namespace Tidepool.Framework.Tables;

/// <summary>Where tables and per-language fonts are found among the assets.</summary>
public sealed class CfgSettings : SettingsBase
{
    public string cfgAssetDir = "Resources/Murro/Cfgs";
    public string cfgCodeNamespace = "Game.Cfg";
    public string cfgAssetsLoadPath = "Murro/Cfgs";
    public string localFontsLoadPath = "Murro/Fonts";

    public override string SettingsName => "游戏配置路径设置";

    public override int PriotyInWindow => 2;
}
