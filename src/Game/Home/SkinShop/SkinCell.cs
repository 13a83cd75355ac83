namespace Tidepool.Game.Home.SkinShop;

/// <summary>A cell of the skin shop: a well that lights up while its check box is ticked, and takes a tap anywhere.</summary>
public abstract class SkinCell<TInfo> : Component
    where TInfo : class
{
    private static readonly SKColor LockedTint = 0xFF8FA3BC;

    public TInfo ItemInfo
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = null!;

    protected static void TellWhereSkinsComeFrom() => AlertToastPopup.Open(LocalizationManager.Localize("ThemeShop.GetStarChest"));

    /// <summary>Shows what the collections hold. It must set the check box silently.</summary>
    protected abstract void Refresh();

    protected abstract void OnClick();

    protected abstract void OnToggled(bool isOn);

    /// <summary>Builds what every cell has around a picture of this size, which stands this far above the middle.</summary>
    protected (Image Picture, Image Cover, Image Lock, Toggle Toggle) Furnish(float width, float height, float lift, Vector2 boxPlace)
    {
        var well = Node.Add(new Image { Sprite = PanelArt.Well });
        Node.Pressable().AddButtonClick(OnClick, this);
        var picture = Node.Child("Picture").At(0, lift).Sized(width, height).Add(new Image { KeepsAspect = true });
        var cover = picture.Node.Child("Cover").Stretch().Add(new Image { KeepsAspect = true, Color = LockedTint });
        var padlock = picture.Node.Child("Lock").Icon(Icons.Lock, 64);
        var toggle = Node.Child("Toggle").Pin(Anchor.Bottom, boxPlace.X, boxPlace.Y).CheckBox();
        toggle.Redrawn += isOn => well.Sprite = isOn ? PanelArt.LitWell : PanelArt.Well;
        toggle.Changed += OnToggled;
        return (picture, cover, padlock, toggle);
    }
}
