namespace Tidepool.Game.Look.Kit;

/// <summary>Turns a page into a popup over the page below, which eases in and out.</summary>
public static class PopupKit
{
    private const float OpenSeconds = 0.3f;
    private const float CloseSeconds = 0.16f;
    private const float WidestRibbon = 420;

    // With no panel to stand on, words and buttons would be lost among those of the page below.
    private const byte OverlayAlpha = 243;

    extension(PageBase page)
    {
        /// <summary>
        /// A panel of this size in the middle of a shade, with a title on a ribbon. Keep what is put on it 84 from the top and 40 from
        /// the other edges. Without a key, code supplies the title.
        /// </summary>
        public PopupFrame Popup(string? titleKey, float width, float height, bool closeButton = true)
        {
            var content = Veil(page, Palette.PopupDimming);
            var body = content.Child("Panel").Sized(width, height).Panel();
            // Without a close button the ribbon may also take the corner that it would have kept clear.
            var title = body.Child("Ribbon").Pin(Anchor.Top, 0, -8).Ribbon(titleKey, Math.Min(width - (closeButton ? 240 : 160), WidestRibbon));
            var close = body.Child("btnClose").Pin(Anchor.TopRight, -24, -18).Sized(62, 62).CloseButton();
            close.Node.IsActive = closeButton;
            return new PopupFrame(content, body, title, close);
        }

        /// <summary>A popup without a panel: a shade that stops the pointer, and on it the returned play area.</summary>
        public Node Overlay() => Veil(page, Palette.PopupDimming.WithAlpha(OverlayAlpha));
    }

    extension(Node node)
    {
        /// <summary>Fills the parent with deep blue dimming that stops the pointer.</summary>
        public Wash Shade() => node.Stretch().Add(new Wash { Color = Palette.PopupDimming, TakesInput = true });
    }

    private static Node Veil(PageBase page, SKColor color)
    {
        var shade = page.Node.Stretch().Child("Shade").Shade();
        var content = page.Node.Child("Content").PlayArea();
        shade.Color = color;
        page.Configure(popup: true, transparent: true, openClip: Opening(shade.Node, content), closeClip: Closing(shade.Node, content));
        return content;
    }

    private static Clip Opening(Node shade, Node content) => new Clip("PopupOpen")
        .Track(0, 0, _ => content.TakesInput = true)
        .Fade(shade, 0, 0.2f, 0, 1)
        .Fade(content, 0, 0.1f, 0, 1)
        .Scale(content, 0, OpenSeconds, 0.8f, 1, Ease.OutBack);

    // A second click must not reach a button of a popup that is on its way out.
    private static Clip Closing(Node shade, Node content) => new Clip("PopupClose")
        .Track(0, 0, _ => content.TakesInput = false)
        .Scale(content, 0, CloseSeconds, 1, 0.85f, Ease.InBack)
        .Fade(content, CloseSeconds / 3, CloseSeconds, 1, 0, Ease.InQuad)
        .Fade(shade, 0, CloseSeconds, 1, 0, Ease.InQuad);
}

/// <summary>The parts of a popup that its page fills and binds.</summary>
/// <param name="Content">The play area, which eases in and out; for what stands outside the panel.</param>
/// <param name="Body">The panel.</param>
/// <param name="Close">Does nothing until the page binds it.</param>
public sealed record PopupFrame(Node Content, Node Body, Label Title, GlossyButton Close);
