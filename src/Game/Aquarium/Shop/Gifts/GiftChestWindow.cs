/*
 * Runs a gift chest from closed to open and then releases the fish it gave. OnPageCreate sets up
 * the idle chest with its buy button; tapping that button starts OpenChest, which obtains the
 * fish, shows its portrait and plays the chest's clips before the texts and the closing button
 * appear. The two halves meet in _fishId: it stays 0 until the chest has been opened, and
 * OnPageClose reads it to decide whether there is a fish to send to the sea.
 */
using Tidepool.Game.Tables;

namespace Tidepool.Game.Aquarium.Shop.Gifts;

/// <summary>A chest that holds the tutorial's gift fish, which swims into the sea when the window closes.</summary>
public sealed partial class GiftChestWindow : PageBase
{
    public const string PATH = "Aquarium/UIPrefabs/GiftChestWindow";

    private const string IdleClip = "box_idle";
    private const string OpeningClip = "box_start";
    private const string OpenClip = "box_loop";
    private const float SkeletonScale = 0.8f;

    private Node _congratulationsText = null!;
    private Label _descText = null!;
    private Node _titleText = null!;
    private ClipPlayer _chestAni = null!;
    private SurfaceView _fishImg = null!;
    private Node _spineFish = null!;
    private Button _buyButton = null!;
    private Button _newGameButton = null!;
    private FishCfg _cfg = null!;
    private int _fishId;

    /// <summary>
    /// Created on first use, since the slots it wraps are not yet filled in when the page is
    /// constructed.
    /// </summary>
    private FishPortrait Portrait => field ??= new FishPortrait(_fishImg, _spineFish, SkeletonScale);

    protected override void OnPageAwake()
    {
        _cfg = Murro.GetCfg<FishCfg>();
        _buyButton.AddButtonClick(() => OpenChest().Forget(), this);
        _newGameButton.AddButtonClick(CloseAsyncForget, this);
    }

    protected override void OnPageCreate(Arguments args)
    {
        _chestAni.Play(IdleClip);
        _buyButton.Node.IsActive = true;
        ShowTexts(isOpen: false);
    }

    protected override void OnPageClose()
    {
        if (_fishId != 0)
            Portrait.SwimToSea().Forget();
    }

    private async Task OpenChest()
    {
        _fishId = AquariumSystem.Instance.OpenTutorialGiftChest();
        var row = _cfg.GetEntryByKey(_fishId)!;
        // Hidden before the first await, so a second tap cannot ask for another gift while the
        // chest is still opening.
        _buyButton.Node.IsActive = false;
        Portrait.Show(row, Palette.White);
        Portrait.CountAsSwimming();

        _ = _chestAni.Play(OpeningClip);
        // The looping clip and the texts wait here until the opening clip has run out.
        await Wait.While(() => _chestAni.IsPlaying);
        _ = _chestAni.Play(OpenClip);
        _descText.Text = I18n.__("Buy Fish Desc", I18n.__(row.NameKey), I18n.__(AquariumSystem.Instance.ApplyAquarium.CfgEntry!.NameKey));
        ShowTexts(isOpen: true);
    }

    private void ShowTexts(bool isOpen)
    {
        _titleText.IsActive = !isOpen;
        _congratulationsText.IsActive = _descText.Node.IsActive = _newGameButton.Node.IsActive = isOpen;
    }
}
