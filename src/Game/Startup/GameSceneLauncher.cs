/*
 * Opens the pages of the sea as soon as the scene's root is created, and raises IsLoadFinished
 * when they are open. LaunchPage waits for that flag and then calls OnGameSceneDidLaunched, which
 * chooses the first screen. A player who has begun the home guide or finished the tutorial goes
 * home; anyone else is first asked whether they have played before.
 */
using Tidepool.Game.Aquarium.Map;
using Tidepool.Game.Home.Guide;
using Tidepool.Game.Home.Win;
using Tidepool.Game.Modes.Classic;
using Tidepool.Game.Modes.Classic.Tutorial;
using Tidepool.Game.Shell.Profile;
using Tidepool.Game.Shell.Switching;

namespace Tidepool.Game.Startup;

/// <summary>The root of the game scene. It opens the sea, which stays under every other page, and then the first screen.</summary>
public sealed class GameSceneLauncher : Component
{
    private static readonly string[] SeaPages = [MapPage.PATH, MapUIPage.PATH];

    public static GameSceneLauncher? Instance => PerStage<GameSceneLauncher>.Value;

    public bool IsLoadFinished { get; private set; }

    internal static bool HasHomeGuideStarted => HomeNewUserGuideManager.Instance.GuideStep != 0;

    public void OnGameSceneDidLaunched()
    {
        (HasHomeGuideStarted || ClassicKlondikeSystem.Instance.IsTutorilFinished ? ShowHomePage() : Welcome()).Forget();
    }

    public async Task ShowHomePage()
    {
        await GameUtils.OpenHome(from: "loading");
        // Runs only after the home page has opened.
        InterruptedWin.BringStarsHome();
    }

    public Task ShowGamePage() => Murro.OpenPageAsync(PagePaths.ClassicGame);

    protected override void OnCreated()
    {
        PerStage<GameSceneLauncher>.Value = this;
        OpenSea().Forget();
    }

    private async Task Welcome()
    {
        var page = await Murro.OpenPageAsync<UserSelectPage>(UserSelectPage.PATH);
        page.OnNeverPlayCallback = () => Begin(() => GameSystem.Instance.IsPlayedGuide = true).Forget();
        page.OnHadPlayedCallback = () => Begin(() => ClassicKlondikeSystem.Instance.IsTutorilFinished = true).Forget();

        async Task Begin(Action noteChoice)
        {
            // Both callbacks go before anything is awaited, so a second tap, on either button,
            // cannot open the game page twice.
            page.OnNeverPlayCallback = page.OnHadPlayedCallback = null;
            noteChoice();
            await ShowGamePage();
            // The question closes only when the game page is open, so the bare sea does not show
            // between them.
            page.CloseAsyncForget();
        }
    }

    private async Task OpenSea()
    {
        // Opened one at a time, so the map is there before its controls.
        foreach (var path in SeaPages)
            await Murro.OpenPageAsync(path);
        IsLoadFinished = true;
    }
}
