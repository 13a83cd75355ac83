/*
 * Draws one fish into a shop cell and opens a page when it is tapped. Setting Fish starts it all:
 * Draw chooses between the looks of a prize, a locked fish and a fish on sale, and SetFishTags
 * adds the stickers and shapes the plate. The list reuses cells, so each drawing sets every part
 * both ways instead of relying on what was there before. Setting null gives back the portrait's
 * texture.
 */
using Tidepool.Game.Shell.Profile;
using Tidepool.Game.Tables;

namespace Tidepool.Game.Aquarium.Shop;

/// <summary>A cell of the shop: a fish in an orb, over its price, the level that unlocks it, or the name of a prize.</summary>
public sealed partial class FishItem : Component
{
    /// <summary>The scale at which a skeletal fish is made for a cell.</summary>
    public const float SkeletonScale = 0.2f;

    /// <summary>
    /// A locked model fish turns half transparent, while a locked skeletal one is tinted an opaque
    /// grey. Draw tells them apart by alpha.
    /// </summary>
    private static readonly SKColor LockedModel = Palette.White.Faded(0.5f);
    private static readonly SKColor LockedSkeleton = 0xFFB5B5B5;

    private readonly Sprite _normalNameBG = PlateArt.Counter(PlateHeight);
    private readonly Sprite _prizeNameBG = PlateArt.Counter(PrizePlateHeight);
    private readonly Sprite _specialBubble = ShopArt.GoldenOrb;
    private readonly Sprite _normalBubble = SeaTrinkets.Orb;
    private Button _content = null!;
    private SurfaceView _fishRawImg = null!;
    private Node _fishObj = null!;
    private Image _bubbleImg = null!;
    private Image _buttomImg = null!;
    private Node _depth = null!;
    private Label _levelLbl = null!;
    private Node _lockImg = null!;
    private Label _fishNameLbl = null!;
    private Image _nameBGImg = null!;
    private Node _plate = null!;
    private Node _newTag = null!;
    private Node _notOwnTag = null!;
    private Node _collectTag = null!;
    private Node _priceBox = null!;
    private Label txtPrice = null!;
    private AquariumSystem.Fish? _fish;
    private bool _isLocked;

    public Node Content => _content.Node;

    public Image BubbleImg => _bubbleImg;

    public AquariumSystem.Fish? Fish
    {
        get => _fish;
        set
        {
            // The same fish is drawn again too, since its count or the player's level may have
            // changed; the portrait itself skips a picture that is unchanged.
            _fish = value;
            if (value is null)
                Portrait.Clear();
            else
                Draw(value);
        }
    }

    private FishPortrait Portrait => field ??= new FishPortrait(_fishRawImg, _fishObj, SkeletonScale);

    /// <summary>Shows a skeletal fish in place of whatever a node holds.</summary>
    public static void LoadFish(Node parent, FishCfgEntry row, SKColor color) =>
        FishPortrait.LoadSpineFish(parent, row, SkeletonScale, color).Forget();

    protected override void OnCreated() => _content.AddButtonClick(OnClick, this);

    /// <summary>
    /// Goes through the setter, so that a borrowed texture is returned with the cell.
    /// </summary>
    protected override void OnDestroyed() => Fish = null;

    private static bool IsUnlocked(FishCfgEntry row) => GameSystem.Instance.Level.CurrentValue >= row.UnlockLevel;

    private void Draw(AquariumSystem.Fish fish)
    {
        var row = fish.CfgEntry;
        // A prize is not locked, whatever its unlock level. For the others, a level of 12 locks
        // the fish at player level 11 and frees it at 12.
        _isLocked = !row.SpecialFish && !IsUnlocked(row);
        var color = !_isLocked ? Palette.White : row.IsModel ? LockedModel : LockedSkeleton;
        Portrait.Show(row, color);
        _bubbleImg.Color = _buttomImg.Color = _levelLbl.Color = color;
        _buttomImg.Node.IsActive = row.SpecialFish;
        // Only the faded colour of a locked model fish has an alpha below the full value, so the
        // dusky orb stays off for skeletal ones.
        _depth.IsActive = color.Alpha < byte.MaxValue;
        _lockImg.IsActive = _levelLbl.Node.IsActive = _isLocked;
        _levelLbl.Text = I18n.__("FishWindow.Level", row.UnlockLevel);
        // The plate shows one of three things: the price if on sale, the level if locked, the name
        // if a prize. Its background turns transparent behind the price, which brings its own
        // button art.
        _priceBox.IsActive = !row.SpecialFish && !_isLocked;
        _nameBGImg.Color = _priceBox.IsActive ? SKColors.Transparent : SKColors.White;
        txtPrice.Text = $"{fish.GetFishPrice()}";
        _fishNameLbl.Text = row.SpecialFish ? I18n.__(row.NameKey) : "";
        // A locked fish can still be tapped, because OnClick has another page to open for it.
        _content.IsInteractable = !row.SpecialFish;
        SetFishTags(fish);
    }

    private void SetFishTags(AquariumSystem.Fish fish)
    {
        var row = fish.CfgEntry;
        ShapePlate(row.SpecialFish);
        _bubbleImg.Sprite = row.SpecialFish ? _specialBubble : _normalBubble;
        // An unlocked fish with a count of 0 is new. With a count of 2 and a box count of 1 it
        // gets the box sticker instead, so the two never show together.
        _newTag.IsActive = !row.SpecialFish && IsUnlocked(row) && fish.Count == 0;
        _notOwnTag.IsActive = false;
        _collectTag.IsActive = IsUnlocked(row) && fish is { Count: not 0, BoxCount: > 0 };
    }

    private void OnClick()
    {
        if (_fish is null)
            return;

        Murro.OpenPageAsyncForget(_isLocked ? MoreGamesPopup.PATH : FishDetailPopup2.PATH, _fish.Id);
        if (!_isLocked)
            SetFishTags(_fish);
    }
}
