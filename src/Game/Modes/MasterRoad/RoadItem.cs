/*
 * Builds a line of the list once and fills it again whenever the list uses it for another stop.
 * Build makes the nodes, OnCreated connects the button, and Init swaps in the entry and the
 * callback that a tap will use.
 */
using System.Globalization;
using Tidepool.Game.Tables;

namespace Tidepool.Game.Modes.MasterRoad;

/// <summary>One stop in the master road's list: its number, and the points that reach it.</summary>
public sealed class RoadItem : Component
{
    public Image iconImg = null!;
    public Image progressImg = null!;
    public Node current = null!;

    private Label nameText = null!;
    private Label pointText = null!;
    private Button btn = null!;
    private MasterRoadCfgEntry _masterRoadCfgEntry = null!;
    private Action<int>? _onClick;

    public static void Build(Node root)
    {
        var item = root.Sized(584, 128).Well().Add<RoadItem>();
        item.btn = root.Pressable();
        item.current = root.Child("Current").Stretch().Inactive().Image(PanelArt.LitWell).Node;
        var badge = root.Child("Badge").Pin(Anchor.Left, 66).Icon(Icons.LevelBadge, 88).Node;
        item.nameText = badge.Child("Number").At(0, 2).Sized(56, 48).Label(TextStyles.Value.On(Palette.Experience));
        root.Child("Crown").At(-140, 26).Icon(Icons.Crown, 42);
        item.pointText = root.Child("Points").At(10, 24).Sized(240, 44).Label(TextStyles.Value.Left());
        item.progressImg = root.Child("Bar").At(-12, -26).Sized(304, 34).ProgressBar(Palette.Gold).Fill;
        item.iconImg = root.Child("Prize").Pin(Anchor.Right, -76).Icon(ChestArt.Closed, 104);
        item.iconImg.Node.Add<MasterRoadPlaceItemComponent>();
    }

    /// <summary>
    /// Replaces the entry and the callback together, so a reused line reports the stop it now
    /// shows. Text that depends on the entry must be set here, or it would be left over from the
    /// previous stop.
    /// </summary>
    public void Init(MasterRoadCfgEntry masterRoadCfgEntry, Action<int>? onClick)
    {
        (_masterRoadCfgEntry, _onClick) = (masterRoadCfgEntry, onClick);
        // The invariant culture keeps the number's format the same whatever the player's language.
        nameText.Text = masterRoadCfgEntry.Id.ToString(CultureInfo.InvariantCulture);
        pointText.Text = masterRoadCfgEntry.TargetMasterPoint.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Connected here and not in Init, which runs again on reuse and would add a further handler
    /// each time.
    /// </summary>
    protected override void OnCreated() => btn.AddButtonClick(OnClick, this);

    /// <summary>
    /// With no callback the entry is not read either, so a tap before Init does nothing.
    /// </summary>
    private void OnClick() => _onClick?.Invoke(_masterRoadCfgEntry.Id);
}

/// <summary>Marks the place of a stop's prize.</summary>
public sealed class MasterRoadPlaceItemComponent : Component;
