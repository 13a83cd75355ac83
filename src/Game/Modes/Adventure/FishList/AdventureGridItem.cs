/*
 * Shows one fish of the list and opens its story choice when pressed. The list puts a fish in
 * entry and then calls Refresh, which rewrites the cell from the fish table and the player's
 * progress, because a recycled cell still shows its previous fish. A received reward calls Refresh
 * again for the fish on show. A press on a locked fish only brings up a hint.
 */
using Tidepool.Game.Aquarium.Fishes;
using Tidepool.Game.Aquarium.Shop;
using Tidepool.Game.Modes.Adventure.Art;
using Tidepool.Game.Modes.Adventure.Popups;
using Tidepool.Game.Shell;
using Tidepool.Game.Tables;

namespace Tidepool.Game.Modes.Adventure.FishList;

/// <summary>One fish of the list, with its lock or its story box.</summary>
public sealed class AdventureGridItem : Component
{
    public static readonly Vector2 Size = new(300, 262);

    private const float SkeletalScale = 0.25f;
    private const float ModelScale = 0.7f;
    private const float FishSize = 156;

    private static readonly SKColor Silhouette = 0xFF4C6484;

    public Button handleBtn = null!;
    public SurfaceView fishImg = null!;
    public Node spineFish = null!;
    public Image boxImg = null!;
    public Node lockGameObject = null!;
    public Node redPointObj = null!;
    public Atlas atlas = StoryArt.Boxes;
    public FishCfgEntry entry = null!;

    /// <summary>
    /// The row behind the current picture, null until the first Refresh; reward events are matched
    /// against it.
    /// </summary>
    private FishCfgEntry? _fishEntry;
    private FishPortrait _portrait = null!;
    private Image _orb = null!;
    private Label _name = null!;

    private static AdventureSystem Progress => AdventureSystem.Instance;

    public static AdventureGridItem Build(Node node)
    {
        var cell = node.Sized(Size.X, Size.Y).Well().Add<AdventureGridItem>();
        cell.handleBtn = node.Pressable();
        cell._orb = node.Child("Orb").At(0, 22).Icon(SeaTrinkets.Orb, 196);
        var frame = node.Child("Fish").At(0, 24);
        cell.fishImg = frame.Child("fishImg").Add<SurfaceView>();
        cell.spineFish = frame.Child("spineFish");
        cell._portrait = new FishPortrait(cell.fishImg, cell.spineFish, SkeletalScale);
        cell._name = node.Child("Name").Pin(Anchor.Bottom, 0, 30).Sized(270, 36).Label(TextStyles.Value.Sized(28))
            .SteppingDown(TextStyles.Value.Sized(24));
        cell.boxImg = node.Child("Box").At(96, -34).Icon(null, 80);
        cell.lockGameObject = node.Child("Lock").At(84, -44).Icon(Icons.Lock, 62).Node;
        cell.redPointObj = node.Child("RedPoint").Pin(Anchor.TopRight, -30, -30).RedDot();
        return cell;
    }

    public void Refresh()
    {
        _fishEntry = Murro.GetCfg<FishCfg>().GetEntryByKey(entry.Id)!;
        var isUnlocked = Progress.FishIsUnlock(entry.Id);
        ShowFish(_fishEntry, isUnlocked);
        _name.Translated(entry.NameKey);
        _orb.Sprite = isUnlocked ? SeaTrinkets.Orb : SeaTrinkets.LockedOrb;
        // Missing progress data counts as not new, so the dot stays off.
        redPointObj.IsActive = Progress.GetFishData(entry.Id) is { isNewLevel: true };
        lockGameObject.IsActive = !isUnlocked;
        boxImg.Node.IsActive = isUnlocked;
        boxImg.Sprite = atlas.Find(Progress.FishRewardIsReceived(entry.Id) ? StoryArt.PaidBox : StoryArt.UnpaidBox);
    }

    protected override void OnCreated()
    {
        handleBtn.AddButtonClick(OnFishClick, this);
        Murro.RegisterEvent(AdventureEvent.OnAdventureRewardReceived, OnRewardReceived, this);
    }

    protected override void OnDestroyed()
    {
        _portrait.Clear();
        Murro.UnregisterAll(this);
    }

    private void ShowFish(FishCfgEntry fish, bool isUnlocked)
    {
        _portrait.Show(fish, isUnlocked ? Palette.White : Silhouette);
        fishImg.UseNaturalSize();
        // Has to be set before the width is worked out below, which reads this scale back.
        fishImg.Node.Scaled(fish.Scale * ModelScale);

        // Whatever its size in the sea, a fish fills its orb.
        var width = fishImg.Node.IsActive ? fish.RenderTextureSize * fishImg.Node.Scale.X : FishTemplates.Side * SkeletalScale;
        // Both kinds of picture hang under this parent, so one scale fits either. A texture of 400
        // with a fish scale of 1 is drawn 280 wide, and the parent's 156 / 280, about 0.56, brings
        // it to 156.
        spineFish.Parent!.Scaled(FishSize / width);
    }

    private void OnRewardReceived(EventArguments args)
    {
        // A cell hears of rewards for other fish too and answers only for its own. Before the
        // first Refresh the comparison with null is false.
        if (args.Get<int>(0) == _fishEntry?.Id)
            Refresh();
    }

    private void OnFishClick()
    {
        if (!Progress.FishIsUnlock(entry.Id))
        {
            ToastPopup.Show("Obtain the fish to unlock corresponding levels");
            return;
        }

        // Hides the dot at once without touching isNewLevel, so a later Refresh brings it back if
        // that flag is still set.
        redPointObj.IsActive = false;
        Murro.PublishEvent(AdventureEvent.OnAdventureLevelClick, entry.Id);
        Murro.OpenPageAsyncForget(AdventureStoryChoosePopup.PATH, Progress.GetFishData(entry.Id));
    }
}
