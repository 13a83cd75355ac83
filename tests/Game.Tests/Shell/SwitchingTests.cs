using Tidepool.Game.Shell.Switching;

namespace Tidepool.Game.Tests.Shell;

public sealed class SwitchingTests : IDisposable
{
    private const string Board = "Test/Board";
    private const string Calendar = "Test/Calendar";

    private readonly RunningGame _game = RunningGame.WithoutPages();
    /// <summary>
    /// Read by the Home template when the page is built, so a test must set it before opening Home.
    /// Null leaves the page without art.
    /// </summary>
    private Sprite? _homeArt;

    public SwitchingTests()
    {
        _game.Stage.Assets.AddTemplate(PagePaths.Home, root =>
        {
            root.Add<HomePage>();
            if (_homeArt is { } art)
                root.Child("Shore").Sized(art.Size.X, art.Size.Y).Add(new Image { Sprite = art });
        });
        _game.Stage.Assets.AddTemplate(Board, root =>
        {
            root.Stretch().Add<PlainPage>();
            // Two images of the full screen size make the board hold exactly two screenfuls once
            // painted.
            foreach (var name in (string[])["Sand", "Rocks"])
                root.Child(name).Stretch().Add(new Image { Sprite = new Sprite(name, Screen.X, Screen.Y, canvas => canvas.Clear()) });
        });
        _game.Stage.Assets.AddTemplate(Calendar, root => root.Add<PlainPage>().Configure(popup: true, transparent: true));
    }

    private Vector2 Screen => _game.Stage.Root.Size;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void HomeAndGameTakeTurnsEachWithItsMusic()
    {
        _game.Open(PagePaths.Home);

        GameUtils.SwitchToGame(Board);
        _game.Wait(2);
        Assert.Equal([Board], _game.Pages());
        Assert.Equal(AudioEnumType.LevelBgm, Murro.AudioMgr.playingMusic);

        var board = Murro.FindPage(Board);
        GameUtils.SwitchToHome(board, Calendar).Forget();
        // The first switch is still under way, so this second call must return at once and add
        // nothing. The page list below would show a second Home or a missing Calendar otherwise.
        Assert.True(GameUtils.SwitchToHome(board).IsCompletedSuccessfully);
        _game.Wait(2);
        Assert.Equal([PagePaths.Home, Calendar], _game.Pages());
        Assert.Equal("result", _game.All<HomePage>().Single().from);
        Assert.Equal(AudioEnumType.Bgm, Murro.AudioMgr.playingMusic);
    }

    [Fact]
    public void GoingHomeLetsGoOfTheGamesArtButAScreenful()
    {
        // Four bytes per pixel, so a window of 1920 by 1080 makes 8,294,400 bytes. The long factor
        // keeps the product out of int range trouble.
        var screenful = 4L * _game.Stage.PixelSize.Width * _game.Stage.PixelSize.Height;
        _game.Open(PagePaths.Home);
        GameUtils.SwitchToGame(Board);
        _game.WaitForPage(Board);
        Paint();
        Assert.Equal(2 * screenful, _game.Stage.Rasters.HeldBytes);

        GameUtils.SwitchToHome(Murro.FindPage(Board)).Forget();
        _game.WaitUntil(() => _game.Pages() is [PagePaths.Home]);
        _game.Step();
        Paint();

        Assert.InRange(_game.Stage.Rasters.HeldBytes, 0, screenful);
    }

    [Fact]
    public void ComingInBehindTheCurtainLetsGoOfHomesArtAndTheCurtainsButAScreenful()
    {
        var screenful = 4L * _game.Stage.PixelSize.Width * _game.Stage.PixelSize.Height;
        // Home's art takes one and a half screenfuls. Together with the board's two that makes
        // 3.5, over the limit of three checked below, so the test fails if Home's art is kept.
        _homeArt = new Sprite("Shore", Screen.X, Screen.Y * 1.5f, canvas => canvas.Clear());
        _game.Open(PagePaths.Home);
        Paint();
        var isCalledBack = false;

        GameUtils.SwitchToDailyChallengeGame(Board, () => isCalledBack = true);
        _game.WaitForPage(Board);
        Paint();
        _game.WaitUntil(() => isCalledBack);
        _game.Step(2);
        Paint();

        Assert.InRange(_game.Stage.Rasters.HeldBytes, 2 * screenful, 3 * screenful);
    }

    [Fact]
    public void ThePagesChangeWhileTheCurtainCoversTheWindow()
    {
        // A wide window, in which the curtain must still reach all the edges.
        _game.Stage.Resize(new SKSizeI(1920, 1080));
        _game.Open(PagePaths.Home);
        string[]? pagesAtCallback = null;

        // The pages are recorded inside the callback, as reading them afterwards would not show
        // that Home had already gone by then.
        GameUtils.SwitchToDailyChallengeGame(Board, () => pagesAtCallback = _game.Pages());
        _game.WaitForPage(Board);
        Assert.Equal(SKRectI.Create(1920, 1080), SKRectI.Round(_game.Look("SwitchPage._anim").Rect));
        _game.WaitUntil(() => pagesAtCallback is not null);

        Assert.Equal([Board], pagesAtCallback!);
    }

    [Fact]
    public void WithoutTheHomePageNoGameOpensAndTheCurtainStillGoes()
    {
        // Home is never opened here. Both switches must log an error and open nothing, yet the
        // callback still has to run, or its caller would wait for ever.
        var isCalledBack = false;

        GameUtils.SwitchToGame(Board);
        GameUtils.SwitchToDailyChallengeGame(Board, () => isCalledBack = true);
        _game.WaitUntil(() => isCalledBack);

        Assert.Empty(_game.Pages());
        Assert.Equal(2, _game.Errors().Length);
    }

    /// <summary>
    /// Minutes show even when zero, hours and days only when reached. 93,784 seconds are 86,400 +
    /// 7,200 + 180 + 4, which gives 01:02:03:04, and a hundred days keep all three digits.
    /// </summary>
    [Theory]
    [InlineData(59, "00:59")]
    [InlineData(3600, "01:00:00")]
    [InlineData(93_784, "01:02:03:04")]
    [InlineData(8_640_000, "100:00:00:00")]
    public void APlayTimeShowsOnlyTheUnitsItNeeds(int seconds, string expected) =>
        Assert.Equal(expected, GameUtils.GetGameTimeString(TimeSpan.FromSeconds(seconds)));

    /// <summary>
    /// Draws one frame at the window's pixel size into a bitmap that is thrown away; only the
    /// rasters it leaves behind matter.
    /// </summary>
    private void Paint()
    {
        using var pixels = new SKBitmap(_game.Stage.PixelSize.Width, _game.Stage.PixelSize.Height);
        using var canvas = new SKCanvas(pixels);
        _game.Stage.Paint(canvas);
    }

    private sealed class PlainPage : PageBase;

    private sealed class HomePage : PageBase, IHomePage
    {
        public string from { get; set; } = "";

        /// <summary>
        /// Home closes itself, and only after 0.3 seconds, so a switch has to cope with a page that
        /// is still open for a while after being told to hide.
        /// </summary>
        public async Task OnHide()
        {
            await Wait.Seconds(0.3f);
            Close();
        }
    }
}
