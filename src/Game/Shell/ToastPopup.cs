namespace Tidepool.Game.Shell;

/// <summary>A short message that rises from the middle of the window and fades. A new one takes the place of the last.</summary>
public sealed class ToastPopup : PageBase
{
    public const string PATH = "Common/UIPrefabs/ToastPopup";

    private const float WidestLine = 580;

    private static readonly Vector2 Margins = new(72, 48);

    private Node CanvasGroup = null!;
    private Label toastText = null!;

    /// <param name="localKey">A text that is no key is shown as it is.</param>
    public static void Show(string localKey) => Murro.OpenPageAsyncForget(PATH, I18n.__(localKey));

    /// <summary>The same for a longer message, which stays in place for a while before it fades.</summary>
    public static void Show(string localKey, float holdSeconds) => Murro.OpenPageAsyncForget(PATH, I18n.__(localKey), holdSeconds);

    public static void Build(Node root)
    {
        var page = root.Add<ToastPopup>();
        page.Configure(layer: E_PageLayer.Top, transparent: true);
        page.CanvasGroup = root.Glass();

        // One pane of glass would let the words of a page show through.
        root.Child("Pane").Stretch().Glass();
        page.toastText = root.Child("Text").Sized(WidestLine, 0).Paragraph(style: TextStyles.Body.OnSea());
    }

    protected override void OnPageCreate(Arguments args)
    {
        CanvasGroup.Opacity = 1;
        toastText.Text = args.Get<string>(0);
        Node.Size = toastText.PreferredSize + Margins;
        Node.LocalPosition = Vector2.Zero;
        Node.Sequence()
            .Then(Node.MoveYTo(100, 1))
            .Rest(args.Get<float>(1))
            .Then(CanvasGroup.FadeTo(0, 0.5f))
            .Call(Close);
    }
}
