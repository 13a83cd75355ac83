/*
 * Reads the settings from JSON into private fields and offers them through read-only properties.
 * Load goes through the stage's assets, and NivraSdk.Settings keeps the result for the stage. The
 * two lookup tables are built from the placement list on first use, and the Get methods answer
 * from them, with null for an unknown name or unit.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Tidepool.Nivra.Ads;

namespace Tidepool.Nivra;

/// <summary>The keys of the outside services and the game's ad placements, from <c>assets/settings/NivraSettings.json</c>.</summary>
public sealed class NivraSettings
{
    public const string AssetName = "NivraSettings";

    /// <summary>
    /// IncludeFields covers public fields, while private ones need JsonInclude. Enum values may be
    /// written by name.
    /// </summary>
    private static readonly JsonSerializerOptions Format = new() { IncludeFields = true, Converters = { new JsonStringEnumConverter() } };

    /// <summary>
    /// The JSON key is the field's exact name, underscore included. A key that is absent leaves the
    /// initial value, so the longest retry pause stays 60.
    /// </summary>
    [JsonInclude] private string? _appFlyerKey = null;
    [JsonInclude] private string? _appFlyerAppId = null;
    [JsonInclude] private string? _applovinKey = null;
    [JsonInclude] private float[] _bannerBackgroundColor = [1, 1, 1, 1];
    [JsonInclude] private bool _autoLoadAds = true;
    [JsonInclude] private int _adRetryMaxInternal = 60;
    [JsonInclude] private List<NivraAdItem> _googleAdsConfig = [];
    [JsonInclude] private List<NivraAdItem> _iOSAdsConfig = [];
    [JsonInclude] private List<NivraAdItem> _huaweiAdsConfig = [];
    [JsonInclude] private string? _thinkingAPPID = null;
    [JsonInclude] private string? _thinkingServerURL = null;

    /// <summary>
    /// Kept after the first read, so a later change to the list wouldn't show in the tables.
    /// </summary>
    private Dictionary<string, NivraAdItem>? _adsHash;
    private Dictionary<string, NivraAdItem>? _adsIDHash;

    public string? AppFlyerKey => _appFlyerKey;

    public string? AppFlyerAppId => _appFlyerAppId;

    public string? ApplovinKey => _applovinKey;

    /// <summary>
    /// Takes exactly four numbers, in the order red, green, blue, alpha. [0, 0, 0, 1] gives opaque
    /// black, while a list of three gives white.
    /// </summary>
    public SKColorF BannerBackgroundColor =>
        _bannerBackgroundColor is [var r, var g, var b, var a] ? new SKColorF(r, g, b, a) : SKColors.White;

    public bool AutoLoadAds => _autoLoadAds;

    /// <summary>The longest pause, in seconds, before a failed load is tried again.</summary>
    public int ADRetryMaxInternal => _adRetryMaxInternal;

    public string? ThinkingAPPID => _thinkingAPPID;

    public string? ThinkingServerURL => _thinkingServerURL;

    /// <summary>The placements by name.</summary>
    public IReadOnlyDictionary<string, NivraAdItem> AdsHash => _adsHash ??= FirstOfEach(item => item.placement);

    /// <summary>The first placement of each ad unit.</summary>
    public IReadOnlyDictionary<string, NivraAdItem> AdsIDHash => _adsIDHash ??= FirstOfEach(item => item.adId);

    /// <summary>The run's settings: those that were put among its assets, or else the shipped ones.</summary>
    public static NivraSettings Load()
    {
        var assets = Stage.Current.Assets;
        if (!assets.Contains(AssetName))
            assets.Add(AssetName, () => Parse(AssetFiles.ReadText($"settings/{AssetName}.json")));
        return assets.Load<NivraSettings>(AssetName)!;
    }

    /// <summary>
    /// A JSON text of null gives settings with the initial values; malformed JSON throws.
    /// </summary>
    public static NivraSettings Parse(string json) => JsonSerializer.Deserialize<NivraSettings>(json, Format) ?? new();

    public NivraAdItem? GetAdItem(string placement) => AdsHash.GetValueOrDefault(placement);

    public NivraAdItem? GetAdItemWithID(string adID) => AdsIDHash.GetValueOrDefault(adID);

    public string? GetAdID(string placement) => GetAdItem(placement)?.adId;

    public string? GetAdPlacement(string adID) => GetAdItemWithID(adID)?.placement;

    /// <summary>
    /// ToDictionary throws on a repeated key, so DistinctBy first keeps the earliest item of each.
    /// If "shop" and "level" are listed in that order with the same unit, AdsHash holds both, but
    /// AdsIDHash gives only "shop" for the unit.
    /// </summary>
    private Dictionary<string, NivraAdItem> FirstOfEach(Func<NivraAdItem, string> key) =>
        _googleAdsConfig.DistinctBy(key).ToDictionary(key);
}
