/*
 * Runs the whole start-up from OnPageStart. StartGame brings up the systems, sets the logo and bar
 * going on their own, and meanwhile loads the game scene. The two strands meet at one wait, for
 * the sea to be open and the bar to be full. Only then is the first screen asked for and this page
 * closed, so a fast device still shows the full animation and a slow one holds the full bar.
 */
using Tidepool.Game.Aquarium.Fishes;
using Tidepool.Game.Debug;
using Tidepool.Game.Services;
using Tidepool.Game.Services.Analytics;
using Tidepool.Game.Shell.Profile;
using Tidepool.Game.Tables;
using Tidepool.Nivra;

namespace Tidepool.Game.Startup;

/// <summary>The loading page, which brings the game up behind its logo and bar, and then fades into the first screen.</summary>
public sealed partial class LaunchPage : PageBase, IUpdatable
{
    public const string PATH = "Launch/UIPrefabs/LaunchPage";

    /// <summary>How long the logo and the bar take together.</summary>
    public const float ShowSeconds = LogoSeconds + BarSeconds;

    private const string TitleClip = "title";
    private const float LogoSeconds = 0.6f;
    private const float BarSeconds = 2;
    /// <summary>
    /// Just under 1, so that a rounding error in the last step of the fill cannot keep StartGame
    /// waiting for ever.
    /// </summary>
    private const float FullBar = 0.999999f;

    private Label txtLoading = null!;
    private Node progressGo = null!;
    private Image _progressBar = null!;
    private Node logGo = null!;
    private Node fishGo = null!;
    private Node _rehearsal = null!;
    /// <summary>
    /// Holds the moment at which loading began, and after the page closes the seconds that it took.
    /// </summary>
    private float _loadingTime;

    public void PlayLogAnimation() => PlayLogoThenBar().Forget();

    public void ShowProgress()
    {
        progressGo.IsActive = true;
        var (width, resting, began) = (_progressBar.Node.Width, fishGo.LocalPosition, Stage.RealTime);
        _progressBar.Fill = 0;
        // The larger share wins: if the animation stands at 0.3 when one real second of the two
        // has passed, the bar shows 0.5.
        Node.Animate(0, 1, BarSeconds, fill =>
        {
            // Loading stalls frames, in which game time falls behind; the bar must not.
            _progressBar.Fill = Math.Max(fill, (float)(Stage.RealTime - began) / BarSeconds);
            fishGo.LocalPosition = resting with { X = width * _progressBar.Fill };
        }).Eased(Ease.Linear);
    }

    public void Update(float seconds)
    {
        if (Stage.Input.WentDown)
            LogViewer.LoadingViewClickCount++;
    }

    protected override void OnPageAwake()
    {
        Stage.TargetFrameRate = 60;
        Stage.KeepsScreenAwake = true;
    }

    protected override void OnPageStart() => StartGame().Forget();

    /// <summary>
    /// A preference that was never stored counts as 1, so music and sound start switched on.
    /// </summary>
    private static float VolumeOf(string preference) => Preferences.GetInt(preference, 1) == 1 ? 1 : 0;

    private async Task StartGame()
    {
        _ = GameGlobalRemoteManager.Instance;
        await AddGameSystems();
        PlayLogAnimation();
        txtLoading.Node.IsActive = true;

        // The curtain between screens must be whole the moment it rises, and its crest takes too long to draw within a frame.
        Stage.Rasters.Prepare(WaveArt.Crest);

        SDKManager.Instance.Init();
        Murro.AudioMgr.MusicVolume = VolumeOf(GameConsts.MusicKey);
        Murro.AudioMgr.SoundVolume = VolumeOf(GameConsts.SoundKey);

        GameLogEventManager.Instance.StartLoading();
        _loadingTime = (float)Stage.RealTime;
        // Loaded without being activated; the launcher opens the sea only after Activate below.
        var scene = await Murro.LoadSceneAsync(GameConsts.GameScene, SceneMode.Single, activateOnLoad: false, priority: 100);
        scene.Activate();
        // Not awaited, so the fish do not hold up the first screen. The rehearsal waits for each
        // of them itself.
        FishManager.Instance.PreloadAllFishModes().Forget();
        await Wait.Until(() => GameSceneLauncher.Instance is { IsLoadFinished: true } && _progressBar.Fill >= FullBar);

        // Returns at once, while the first screen is still opening behind the fade.
        GameSceneLauncher.Instance!.OnGameSceneDidLaunched();
        Murro.PlaySound(AudioEnumType.Bubble_show);
        Murro.PlayMusic(GameSceneLauncher.HasHomeGuideStarted ? AudioEnumType.Bgm : AudioEnumType.LevelBgm);
        CloseAsyncForget();
        _loadingTime = (float)Stage.RealTime - _loadingTime;
        GameLogEventManager.Instance.FinishLoading(_loadingTime);
        // Outlasts the closing fade of 0.25 s, so that starting the ads cannot make it stutter.
        await Stage.Wait.Seconds(0.3f);
        NivraSdk.sdkBridge.InitAds();
    }

    private async Task PlayLogoThenBar()
    {
        await Wait.NextFrame();
        await logGo.Require<ClipPlayer>().Play(TitleClip);
        ShowProgress();
        // Comes after the logo, so that the frames which the rehearsal slows fall under the bar,
        // which keeps to real time.
        _rehearsal.IsActive = Stage.Options.PaintsInRealTime;
    }
}
