/*
 * Builds a tab's toggle and restyles its title whenever the toggle redraws. Build returns the
 * toggle, not this component, because the tab bar needs only the toggle to bind to.
 */
namespace Tidepool.Game.Home.SkinShop;

/// <summary>Colours a tab's title by whether the tab is chosen.</summary>
public sealed class SkinShopTitleToggle : Component
{
    private readonly SKColor _selectColor = Palette.White;
    private readonly SKColor _unSelectColor = new(50, 129, 205);
    private Toggle _toggle = null!;
    private Label title = null!;

    public static Toggle Build(Node node, string key, ToggleGroup group) => node.Add(new SkinShopTitleToggle
    {
        _toggle = node.Pressable(new Toggle { Group = group }),
        title = node.Child("Title").Stretch(14, 0, 14, 0).Text(key, TextStyles.Body),
    })._toggle;

    protected override void OnCreated()
    {
        _toggle.Redrawn += Show;
        // The toggle may have been drawn before the subscription, so its present state is shown by
        // hand.
        Show(_toggle.IsOn);
    }

    private void Show(bool isOn) => title.Style = isOn
        ? TextStyles.Body.On(Palette.Secondary).Colored(_selectColor)
        : TextStyles.Value.Sized(28).Colored(_unSelectColor);
}
