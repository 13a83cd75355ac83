/*
 * Checks which pages stay visible as others open and close above them, on different layers and
 * among popups. Tests open pages with OpenNew or OpenPopup, then read Shown and the noted hooks.
 * An opaque page can hide the one it covers on its own layer, and a new popup pauses and hides the
 * popup below it.
 */
namespace Tidepool.Framework.Tests.Pages;

public sealed class PageStackTests : PageFixture
{
    /// <summary>
    /// Home is hidden only in the first case, where it may be, New is opaque and both share a
    /// layer. Each later case changes one of these. The background lies lower, so there New is
    /// listed first.
    /// </summary>
    [Theory]
    [InlineData(true, false, E_PageLayer.Window, "New")]
    [InlineData(false, false, E_PageLayer.Window, "Home New")]
    [InlineData(true, true, E_PageLayer.Window, "Home New")]
    [InlineData(true, false, E_PageLayer.Top, "Home New")]
    [InlineData(true, false, E_PageLayer.BG, "New Home")]
    public void APageHidesTheOneItCoversUntilItCloses(bool mayHide, bool transparent, E_PageLayer layer, string shown)
    {
        var home = OpenNew("Home", page => page.Configure(hidesWhenCovered: mayHide));
        var cover = OpenNew("New", page => page.Configure(layer: layer, transparent: transparent));
        Assert.Equal(shown.Split(' '), Shown);
        Assert.Equal(home.Node.IsShown, home.IsAppear);

        cover.Close();

        Assert.Equal(["Home"], Shown);
        Assert.True(home.IsAppear);
    }

    [Fact]
    public void ClosingTheTopPopupResumesTheOneBelowWithItsOpeningClip()
    {
        var lower = OpenPopup("Lower");
        // The opening clip lasts 0.3 seconds and is over after this wait, so finding it playing at
        // the end proves that it was started again.
        Test.Wait(1);
        var upper = OpenPopup("Upper");
        Assert.Contains("Lower.pause", TakeHooks());
        Assert.Equal(["Upper"], Shown);

        upper.Close();

        Assert.Equal("Lower.resume Upper.close Upper.disappear", TakeHooks());
        Assert.True(lower.Node.IsShown && lower.PageAnimation!.IsPlayingClip("in"));
    }

    [Fact]
    public void APopupClosedWhilePausedIsClosedInFullAndResumesNothing()
    {
        OpenPopup("Bottom");
        var (middle, top) = (OpenPopup("Middle"), OpenPopup("Top"));
        var closed = middle.WaitForClose();
        TakeHooks();

        middle.Close();

        // Top is still open above, so closing the paused Middle must not resume Bottom.
        Assert.Equal("Middle.close Middle.disappear", TakeHooks());
        // The two children left are Bottom and Top.
        Assert.Equal(2, Murro.PageMgr.CanvasStacks[E_PageLayer.Popup].ChildCount);
        Test.Finish(closed);
        top.Close();
        Assert.Equal(["Bottom"], Shown);
    }

    [Fact]
    public void APageThatClosesAsItOpensOrIsDestroyedOutrightLeavesNoTrace()
    {
        OpenNew("Home");
        OpenNew("Shy", page => page.Opening = page.Close);
        Assert.Equal(["Home"], Shown);

        // Destroying the node bypasses Close, so the manager has to forget the page without being
        // asked.
        OpenPopup("Lost").Node.Destroy();
        Test.Step();
        OpenNew("Game");

        Assert.Null(Murro.FindPage("Lost"));
        Assert.Equal(["Game"], Shown);
    }

    [Fact]
    public void AScreenClosedBeneathPopupsUncoversTheScreenBelowButNoPausedPopup()
    {
        OpenNew("Home");
        var game = OpenNew("Game");
        OpenPopup("Paused");
        OpenPopup("Asking");

        game.Close();

        // Home returns because Game no longer covers it. Paused stays hidden because Asking is
        // still above it.
        Assert.Equal(["Home", "Asking"], Shown);
    }

    /// <summary>
    /// Popups are transparent, so the screen beneath them stays visible.
    /// </summary>
    private NotingPage OpenPopup(string path) =>
        OpenNew(path, page => page.Configure(popup: true, transparent: true, openClip: new Clip("in").Lasting(0.3f)));
}
