namespace Tidepool.Game.Tables;

/// <summary>The kinds of fish.</summary>
public sealed class FishCfg : CfgTable<int, FishCfgEntry>;

/// <summary>One kind of fish.</summary>
public sealed class FishCfgEntry : EERowData
{
    private readonly int _id;
    private readonly string _nameKey = "";
    private readonly int _unlockLevel;
    private readonly bool _specialFish;
    private readonly int _price;
    private readonly int _assetType;
    private readonly string _renderPrefab = "";
    private readonly int _renderTextureSize;
    private readonly string _spinePrefab = "";
    private readonly int _aquariumId;
    private readonly int _maxCount;
    private readonly int _screenGroup;
    private readonly float _scale;
    private readonly float[] _speed = [];
    private readonly int _fineness;
    private readonly int[] _adventure = [];
    private readonly string _unlockImg = "";

    [EEKeyProperty] public int Id => _id;

    public string NameKey => _nameKey;

    public int UnlockLevel => _unlockLevel;

    /// <summary>A prize: it is neither bought nor sold, and finds room even in a full aquarium.</summary>
    public bool SpecialFish => _specialFish;

    /// <summary>What the first one costs, and what selling one pays.</summary>
    public int Price => _price;

    /// <summary>A <see cref="FishAssetType"/>.</summary>
    public int AssetType => _assetType;

    /// <summary>Whether it is a filmed model rather than a skeletal drawing.</summary>
    public bool IsModel => _assetType == (int)FishAssetType.Model;

    public string RenderPrefab => _renderPrefab;

    /// <summary>The side, in pixels, of the picture that a model is drawn into.</summary>
    public int RenderTextureSize => _renderTextureSize;

    public string SpinePrefab => _spinePrefab;

    /// <summary>The aquarium it belongs to, or 0 for whichever is in use.</summary>
    public int AquariumId => _aquariumId;

    public int MaxCount => _maxCount;

    /// <summary>Which cap of the global row "screen_max_fish" it counts against.</summary>
    public int ScreenGroup => _screenGroup;

    public float Scale => _scale;

    /// <summary>The least and the greatest swimming speed.</summary>
    public float[] Speed => _speed;

    /// <summary>What each one adds to its aquarium's progress towards three stars.</summary>
    public int Fineness => _fineness;

    /// <summary>Its adventure levels, in order.</summary>
    public int[] Adventure => _adventure;

    public string UnlockImg => _unlockImg;
}
