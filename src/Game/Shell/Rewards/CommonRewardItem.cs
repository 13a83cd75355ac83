/*
 * Builds and fills a single reward cell. Build makes an inactive pattern, which the popup copies
 * for each reward; assigning rewardInfo to a copy then draws its icon and count.
 */
using System.Globalization;

namespace Tidepool.Game.Shell.Rewards;

/// <summary>One cell of the <see cref="CommonRewardPopup"/>.</summary>
public sealed class CommonRewardItem : Component
{
    public static readonly Vector2 Size = new(164, 184);

    private Image _icon = null!;
    private Label _countLbl = null!;
    private Atlas itemsAtlas = null!;
    private RewardInfo _rewardInfo = null!;

    /// <summary>
    /// Has no value until it is assigned, so assign it before reading it or starting a flight from
    /// the cell.
    /// </summary>
    public RewardInfo rewardInfo
    {
        get => _rewardInfo;
        set
        {
            _rewardInfo = value;
            ConfigDisplay();
        }
    }

    /// <summary>
    /// A flight takes its starting position from this node, and for a skin its sprite as well, so
    /// it must be the node that holds the Image.
    /// </summary>
    public Node animOriginTransform => _icon.Node;

    internal static void Build(Node root)
    {
        root.Sized(Size.X, Size.Y).Inactive().Well();
        root.Child("Rays").At(0, 10).Sized(164, 164).Sunburst(LightArt.GoldenRays);
        var icon = root.Child("Icon").At(0, 22).Icon(null, 100);
        var count = root.Child("Count").At(0, -58).Sized(140, 52).Label(TextStyles.Heading);
        root.Add(new CommonRewardItem { _icon = icon, _countLbl = count, itemsAtlas = ItemIcons.Atlas });
    }

    private void ConfigDisplay()
    {
        var type = _rewardInfo.type;
        _icon.Sprite = type.IsSkin ? _rewardInfo.sprite : type.IconIn(itemsAtlas);
        _countLbl.Text = _rewardInfo.count.ToString(CultureInfo.InvariantCulture);
        _countLbl.Node.IsActive = !type.IsSkin;
        if (!type.IsSkin)
            return;

        // A skin shows no count, so its picture can take its natural size and the middle of the
        // cell.
        _icon.UseNaturalSize();
        _icon.Node.At(0, 0);
    }
}
