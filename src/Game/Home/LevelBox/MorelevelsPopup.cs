/*
 * Shows a chest under an arch of stars with a hint on how the box is filled.
 * HomeGameLevelComponent opens it when the box is tapped before it is full, and both of its
 * buttons merely close it.
 */
using Tidepool.Game.Shell.Rewards;

namespace Tidepool.Game.Home.LevelBox;

/// <summary>Tells a player who tapped the level box too early how it is filled.</summary>
public sealed class MorelevelsPopup : PageBase
{
    public const string PATH = "Home/UIPrefabs/MorelevelsPopup";

    private Button _closeButton = null!;
    private Button _okButton = null!;

    public static void Build(Node root)
    {
        var page = root.Add<MorelevelsPopup>();
        var frame = page.Popup("LevelBox.Title", 580, 680);
        var show = frame.Body.Child("Show").Pin(Anchor.Top, 0, -270);
        show.Child("Rays").Sized(400, 400).Sunburst(LightArt.GoldenRays);
        show.Child("Chest").At(0, -24).Icon(ChestArt.Closed, 240);
        for (var place = -2; place <= 2; place++)
        {
            // The square bends the row into an arch: the middle star stands at 0, 140 and the
            // outer ones at x -176 and 176, y 80, turned by 24 away from the middle.
            var star = show.Child($"Star{place + 3}").At(place * 88, 140 - 15 * place * place).Turned(-12 * place);
            // The second number runs from 2.2 to 3.0 across the row, so the stars do not bob in
            // step.
            star.Icon(Icons.Star, 64).Node.Bobbing(4, 2.6f + 0.2f * place);
        }

        frame.Body.Child("Desc").Pin(Anchor.Bottom, 0, 214).Sized(480, 124).Paragraph("LevelBox.Hint");
        page._okButton = frame.Body.Child("btnOK").Pin(Anchor.Bottom, 0, 90).Button(Palette.Primary, "Common.OK");
        page._closeButton = frame.Close;
    }

    protected override void OnPageAwake()
    {
        _closeButton.AddButtonClick(CloseAsyncForget, this);
        _okButton.AddButtonClick(CloseAsyncForget, this);
    }
}
