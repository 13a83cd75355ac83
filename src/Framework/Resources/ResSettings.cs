/*
 * Names the folders for assets and downloads; after a change of netResCachePath, earlier downloads
 * stay in the old folder and are no longer found.
 */
namespace Tidepool.Framework.Resources;

/// <summary>Where assets and the cache of downloads lie.</summary>
public sealed class ResSettings : SettingsBase
{
    public string aaRootAssetPath = "AddressablesAssets";
    public string netResCachePath = "NetResources";
    public bool isShowWarnning = true;
    public List<string> commonAssetsGroup = ["Common"];

    public string AARootPath => Path.Combine("Assets", aaRootAssetPath);

    public override string SettingsName => "资源管理器设置";

    public override int PriotyInWindow => 3;
}
