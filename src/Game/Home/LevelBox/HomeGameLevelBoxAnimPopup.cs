/*
 * Plays the opening clip of the level box once and then closes itself. A caller awaits ShowAnim,
 * which opens the page and returns after the close, so the rewards can follow the burst.
 */
using Tidepool.Game.Shell.Rewards;

namespace Tidepool.Game.Home.LevelBox;

/// <summary>The level box bursting open, before its rewards are listed.</summary>
public sealed class HomeGameLevelBoxAnimPopup : PageBase
{
    public const string PATH = "Home/UIPrefabs/HomeGameLevelBoxAnimPopup";

    private const string OpeningClip = "box_start3";

    private ClipPlayer boxAnim = null!;

    /// <summary>Completes when the page has closed again.</summary>
    public static async Task ShowAnim()
    {
        var page = await Murro.OpenPageAsync<HomeGameLevelBoxAnimPopup>(PATH);
        await page.WaitForClose();
    }

    public static void Build(Node root)
    {
        var page = root.Add<HomeGameLevelBoxAnimPopup>();
        var scene = BoxScene.Build(page, OpeningClip);
        // The shared scene brings its own claim and tap controls, which are hidden because this
        // page ends by itself.
        scene.Claim.Node.IsActive = scene.Anywhere.Node.IsActive = false;
        page.boxAnim = scene.Player;
    }

    protected override void OnPageCreate(Arguments args) => PlayAndClose().Forget();

    private async Task PlayAndClose()
    {
        // Closing waits for the clip, and the close in turn releases whoever awaits ShowAnim.
        await boxAnim.Play(OpeningClip);
        await CloseAsync();
    }
}
