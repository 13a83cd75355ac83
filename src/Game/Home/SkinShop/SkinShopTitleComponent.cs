/*
 * Turns three grouped toggles into one event that names the chosen tab. Build creates the toggles
 * and ticks the first, OnCreated binds each to its segment, and a tab that turns on slides the
 * marker beneath itself before listeners hear of it. The marker starts where the first tab stands,
 * so no slide is needed at opening.
 */
namespace Tidepool.Game.Home.SkinShop;

/// <summary>The skin shop's tabs.</summary>
public enum SkipShopTitleSegment
{
    CardFace = 0,
    Anim = 1,
    CardBack = 2,
}

/// <summary>The skin shop's tab bar, with a marker that slides under the chosen tab.</summary>
public sealed class SkinShopTitleComponent : Component
{
    private const float TabWidth = 198;
    private const float SlideSeconds = 0.25f;

    private Image titleSelectImg = null!;
    private Toggle cardFaceToggle = null!;
    private Toggle animToggle = null!;
    private Toggle cardBackToggle = null!;
    private Tween? _titleSelectAnimTweener;

    public event Action<SkipShopTitleSegment>? OnSelectValueChanged;

    public static SkinShopTitleComponent Build(Node node)
    {
        var bar = node.Sized(3 * TabWidth + 14, 78).Well().Add<SkinShopTitleComponent>();
        var group = node.Add<ToggleGroup>();
        bar.titleSelectImg = node.Child("Marker").At(-TabWidth, 3).Image(ButtonArt.Wide(Palette.Secondary, TabWidth, 60));
        bar.cardFaceToggle = Tab("Faces", -1);
        bar.animToggle = Tab("Animations", 0);
        bar.cardBackToggle = Tab("Backs", 1);
        bar.cardFaceToggle.IsOn = true;
        return bar;

        Toggle Tab(string name, int place) =>
            SkinShopTitleToggle.Build(node.Child(name).At(place * TabWidth, 3).Sized(TabWidth, 72), $"ThemeShop.{name}", group);
    }

    protected override void OnCreated()
    {
        Bind(cardFaceToggle, SkipShopTitleSegment.CardFace);
        Bind(animToggle, SkipShopTitleSegment.Anim);
        Bind(cardBackToggle, SkipShopTitleSegment.CardBack);
    }

    private void Bind(Toggle tab, SkipShopTitleSegment segment) => tab.Changed += isOn =>
    {
        // Changing tabs also reports the one that turns off, which must neither move the marker
        // nor raise the event.
        if (!isOn)
            return;

        // A quick second choice would otherwise leave two tweens pulling the marker towards
        // different tabs.
        _titleSelectAnimTweener?.Kill();
        _titleSelectAnimTweener = titleSelectImg.Node.MoveLocalTo(tab.Node.LocalPosition, SlideSeconds);
        OnSelectValueChanged?.Invoke(segment);
    };
}
