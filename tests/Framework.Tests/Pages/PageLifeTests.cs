/*
 * Checks a page's life from opening to destruction, including singletons, cached pages, child
 * pages, close clips and openings that fail. Tests open pages through the fixture, call TakeHooks
 * to discard the hooks of the setup, and compare what follows. Destruction can come later than
 * closing, so the hooks noted right after Close may end with disappear.
 */
namespace Tidepool.Framework.Tests.Pages;

public sealed class PageLifeTests : PageFixture
{
    [Fact]
    public void OpeningASingletonAgainClosesItBeforeTheCopyWakes()
    {
        OpenNew("A");
        Assert.Equal("A.awake A.create A.appear A.start", TakeHooks());

        var second = Open("A");

        // The old copy closes and disappears before the new one wakes, but it is destroyed only
        // after the new one has started.
        Assert.Equal("A.close A.disappear A.awake A.create A.appear A.start A.destroy", TakeHooks());
        Assert.Same(second, Murro.FindPage("A"));
    }

    [Fact]
    public void OfSeveralCopiesTheOldestIsFound()
    {
        // Without singleton: false, opening the second copy would close the first.
        var first = OpenNew("A", page => page.Configure(singleton: false));
        var second = Murro.OpenPageSync("A");
        Assert.Same(first, Murro.FindPage("A"));

        first.Close();

        Assert.Same(second, Murro.FindPage("A"));
    }

    [Fact]
    public void ACachedPageComesBackWithNewArgumentsEvenIfItWasClosedWhileCovered()
    {
        var page = OpenNew("A", page => page.Configure(cached: true));
        var cover = OpenNew("B");
        var closed = page.WaitForClose();
        // The page is closed while B covers it, so closing B must not bring it back into view.
        page.Close();
        cover.Close();
        Assert.Empty(Shown);
        TakeHooks();

        Assert.Same(page, Open("A", 7));

        // The cached object is reused, so awake and start do not run again, while create does and
        // delivers the new arguments.
        Assert.Equal("A.create A.appear", TakeHooks());
        Assert.Equal(7, page.Received!.Get<int>(0));
        Assert.Equal(["A"], Shown);
        Test.Finish(closed);
    }

    [Fact]
    public void AChildPageIsNotListedAndClosesBeforeItsParentOnceEvenIfItClosesTheParentToo()
    {
        var parent = OpenNew("Parent");
        Define("Child", page => page.Configure(transparent: true));
        // The child's close hook calls Close on a parent that is already closing, and the parent's
        // hooks must still run once.
        Test.Finish(Murro.OpenChildPageAsync<NotingPage>("Child", parent.Node)).Closing = parent.Close;
        // FindPage passes over child pages, although Shown lists them.
        Assert.Null(Murro.FindPage("Child"));
        Assert.Equal(["Parent", "Child"], Shown);
        TakeHooks();

        parent.Close();

        Assert.Equal("Child.close Child.disappear Parent.close Parent.disappear", TakeHooks());
    }

    [Fact]
    public void ClosingWaitsForTheCloseClipAndWhoeverWaitsOutlivesThePage()
    {
        var page = OpenNew("A", page => page.Configure(closeClip: new Clip("out").Lasting(0.5f)));
        var (closing, closed, delay) = (page.CloseAsync(), page.WaitForClose(), page.Delay(10));
        // A second CloseAsync during the clip completes at once instead of waiting for the first.
        // The clip lasts 0.5 seconds, so the page is open at 0.4 and gone at 0.6.
        Assert.True(page.CloseAsync().IsCompleted);
        Test.Wait(0.4);
        Assert.False(page.IsClosed);

        Test.Wait(0.2);

        Assert.True(page.IsDestroyed && closing.IsCompletedSuccessfully && closed.IsCompletedSuccessfully);
        // The delay belongs to the page and fails when the page goes, while those who wait for the
        // closing itself finish normally.
        Assert.Equal("Page Close Exception", delay.Exception?.InnerException?.Message);
    }

    [Fact]
    public void ACloseThatWasOvertakenLeavesTheReopenedPageAlone()
    {
        var page = OpenNew("A", page => page.Configure(cached: true, closeClip: new Clip("out").Lasting(0.5f)));
        page.CloseAsyncForget();
        // This Close overtakes the one waiting for the clip. When that clip's time is up, the page
        // is open again and must stay so.
        page.Close();
        Open("A");

        Test.Wait(1);

        Assert.Equal(["A"], Shown);
    }

    [Fact]
    public void AFaultyClipOrCloseHookStopsNeitherOpeningNorClosing()
    {
        var faulty = new Clip("faulty").Track(0, 1, _ => throw new InvalidOperationException());
        var page = OpenNew("A", page => page.Configure(openClip: faulty, closeClip: faulty));
        page.Closing = () => throw new InvalidOperationException("stuck");

        Test.Finish(page.CloseAsync());

        Assert.True(page.IsDestroyed);
        // Only the exception from the hook counts as an error. The clip failures go to the journal
        // without one.
        Assert.Contains("stuck", Assert.Single(Test.TakeErrors()));
        // The failures of the opening clip and of the closing clip share this text, hence two
        // entries.
        Assert.Equal(2, Test.Stage.Journal.Recent().Count(entry => entry.Text.StartsWith("Page NotingPage Create Animation Play Failed")));
    }

    [Fact]
    public void NoPageIsMadeWithoutATemplateAPageInItOrALivingParent()
    {
        Assert.Throws<InvalidOperationException>(() => Open("Nowhere"));
        Assert.Single(Test.TakeErrors());

        Test.Stage.Assets.AddTemplate("Bare", _ => { });
        // A template without a page gives null, while an unknown path throws and logs an error.
        Assert.Null(Open("Bare"));

        Define("Child");
        var parent = Test.Root.Child("Parent");
        var opening = Murro.OpenChildPageAsync("Child", parent);
        // The parent dies while the opening is under way, so the task is cancelled and the child
        // gets no hook at all.
        parent.Destroy();
        Assert.ThrowsAny<OperationCanceledException>(() => Test.Finish(opening));
        Assert.Equal("", TakeHooks());
    }
}
