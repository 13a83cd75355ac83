/*
 * Shows a floating video icon whose click opens ADDebugPage; Build must have set the icon before
 * OnPageCreate binds it.
 */
namespace Tidepool.Game.Debug.Capture;

/// <summary>The floating icon that opens the filming tools.</summary>
public sealed class ADDebugsEnterTools : PageBase
{
    private Button _enterIcon = null!;

    public static void Build(Node root)
    {
        var page = root.Add<ADDebugsEnterTools>();
        page._enterIcon = page.FloatingIcon(Palette.Buy, Glyphs.Video, y: 30).Node.Pressable();
    }

    protected override void OnPageCreate(Arguments args) =>
        _enterIcon.AddButtonClick(() => Murro.OpenPageAsyncForget(ADDebugConst.ADDebugPage), this);
}
