using System.Globalization;

namespace Tidepool.Game.Shell.Switching;

/// <summary>The moves between the home page and the game pages, which take turns above the sea.</summary>
public static class GameUtils
{
    /// <summary>Raised when the curtain before a game has started to rise.</summary>
    public static event Action OnSwitchToGame
    {
        add => Stage.Current.Shared<Listeners>().ToGame += value;
        remove => Stage.Current.Shared<Listeners>().ToGame -= value;
    }

    public static event Action OnSwitchToHome
    {
        add => Stage.Current.Shared<Listeners>().ToHome += value;
        remove => Stage.Current.Shared<Listeners>().ToHome -= value;
    }

    public static void SwitchToGame(string gamePageName, params object?[] objects) => LeaveHomeFor(gamePageName, objects).Forget();

    /// <param name="extraOpenPage">A page to open over the home page.</param>
    public static async Task SwitchToHome(PageBase? gamePage, string? extraOpenPage = null, params object?[] extraPageObjects)
    {
        if (gamePage is null || gamePage.IsDestroyed)
            return;

        var leaving = gamePage.WaitForClose();
        gamePage.CloseAsyncForget();
        await OpenHome(from: "result");
        Murro.PlayMusic(AudioEnumType.Bgm);
        if (!string.IsNullOrEmpty(extraOpenPage))
            Murro.OpenPageAsyncForget(extraOpenPage, extraPageObjects);
        ReleaseArtOnceGone(leaving).Forget();
    }

    /// <param name="openCallback">Runs once the curtain has gone.</param>
    public static void SwitchToDailyChallengeGame(string gamePageName, Action? openCallback, params object?[] objects) =>
        SwitchBehindCurtain(gamePageName, objects, () => Murro.PlayMusic(AudioEnumType.LevelBgm), openCallback).Forget();

    public static void SwitchToMiniGame(string gamePageName, params object?[] objects) =>
        SwitchBehindCurtain(gamePageName, objects, Murro.StopMusic, openCallback: null).Forget();

    /// <summary>Minutes and seconds, after the hours and days if there are any: "01:15:00".</summary>
    public static string GetGameTimeString(TimeSpan span) => span.ToString(
        span.TotalDays >= 1 ? @"dd\:hh\:mm\:ss" : span.TotalHours >= 1 ? @"hh\:mm\:ss" : @"mm\:ss",
        CultureInfo.InvariantCulture);

    internal static async Task OpenHome(string from)
    {
        var home = (IHomePage)await Murro.OpenPageAsync<PageBase>(PagePaths.Home);
        home.from = from;
    }

    private static async Task LeaveHomeFor(string gamePageName, object?[] objects)
    {
        await (Murro.FindPage(PagePaths.Home) as IHomePage ?? throw HomeIsNotOpen(gamePageName)).OnHide();
        Murro.OpenPageAsyncForget(gamePageName, objects);
        Murro.PlayMusic(AudioEnumType.LevelBgm);
    }

    private static async Task SwitchBehindCurtain(string gamePageName, object?[] objects, Action changeMusic, Action? openCallback)
    {
        var home = Murro.FindPage(PagePaths.Home);
        var curtain = await Murro.OpenPageAsync<SwitchPage>(SwitchPage.PATH);
        Log.GuardEach(Stage.Current.Shared<Listeners>().ToGame, listener => listener());
        Task? gone = null;
        await curtain.CloseWithAnimation(() =>
        {
            var leaving = home ?? throw HomeIsNotOpen(gamePageName);
            gone = leaving.WaitForClose();
            leaving.CloseAsyncForget();
            Murro.OpenPageAsyncForget(gamePageName, objects);
            changeMusic();
        });
        openCallback?.Invoke();

        // By now the game has been shown for the curtain's second half, so art that it shares with home is seen to be in use.
        if (gone is not null)
            ReleaseArtOnceGone(Task.WhenAll(gone, curtain.WaitForClose())).Forget();
    }

    /// <summary>
    /// Has the next frame let go of the art of the pages that were left for good and have gone, but for what a live node shows and
    /// the screenful kept for a quick return.
    /// </summary>
    internal static void ReleaseArtOfGonePages() => Stage.Current.Rasters.ReleaseUnused();

    // A page takes a moment to leave, and only then is its art no longer shown by anything.
    private static async Task ReleaseArtOnceGone(Task leaving)
    {
        await leaving;
        ReleaseArtOfGonePages();
    }

    private static InvalidOperationException HomeIsNotOpen(string goal) => new($"Cannot switch to {goal}: the home page is not open.");

    private sealed class Listeners
    {
        public Action? ToGame { get; set; }

        public Action? ToHome { get; set; }
    }
}
