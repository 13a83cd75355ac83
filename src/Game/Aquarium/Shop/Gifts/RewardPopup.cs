/*
 * Opens a popup for a single reward and fills it according to its kind. Both public overloads pass
 * a fill action to Open, which applies it to the page once opening has finished. Only the fish
 * path sets _fishId, and OnPageClose relies on that to release a fish but do nothing for an icon.
 */
using Tidepool.Game.Tables;

namespace Tidepool.Game.Aquarium.Shop.Gifts;

/// <summary>Presents one thing that was granted: an icon, or a live fish that swims off into the sea when the popup closes.</summary>
public sealed partial class RewardPopup : PageBase
{
    public const string PATH = "CommonPrefabs/UIPrefabs/RewardPopup";

    private const float SkeletonScale = 0.3f;
    private const float ButtonFadeSeconds = 1;

    private SurfaceView _fishImg = null!;
    private Node _spineFish = null!;
    private Image _iconImg = null!;
    private Button _closeButton = null!;
    private int _fishId;

    private FishPortrait Portrait => field ??= new FishPortrait(_fishImg, _spineFish, SkeletonScale);

    public static void ShowRewardPopup(Sprite sprite) => Open(popup => popup.ShowIcon(sprite)).Forget();

    public static void ShowRewardPopup(int fishId) => Open(popup => popup.ShowFish(fishId)).Forget();

    protected override void OnPageAwake() => _closeButton.AddButtonClick(CloseAsyncForget, this);

    protected override void OnPageCreate(Arguments args)
    {
        Murro.PlaySound(AudioEnumType.Reward);
        _closeButton.Node.Opacity = 0;
        _closeButton.Node.FadeTo(1, ButtonFadeSeconds);
    }

    protected override void OnPageClose()
    {
        if (_fishId != 0)
            Portrait.SwimToSea().Forget();
    }

    private static async Task Open(Action<RewardPopup> fill) => fill(await Murro.OpenPageAsync<RewardPopup>(PATH));

    private void ShowIcon(Sprite sprite)
    {
        (_iconImg.Node.IsActive, _fishImg.Node.IsActive) = (true, false);
        _iconImg.Sprite = sprite;
        _iconImg.UseNaturalSize();
        // The longer side decides the scale, which keeps the proportions: a 460 by 115 sprite is
        // scaled by 230 / 460 = 0.5 and fills 230 by 57.5.
        _iconImg.Node.Scaled(IconSide / Math.Max(sprite.Size.X, sprite.Size.Y));
    }

    private void ShowFish(int fishId)
    {
        var row = Murro.GetCfg<FishCfg>().GetEntryByKey(fishId) ?? throw new ArgumentException($"There is no fish {fishId}.");
        // Recorded only after the lookup has succeeded, so an unknown id leaves 0 here and closing
        // does not try to release a fish.
        _fishId = fishId;
        _iconImg.Node.IsActive = false;
        Portrait.Show(row, Palette.White);
        Portrait.CountAsSwimming();
        _nameText.Translated(row.NameKey);
    }
}
