/*
 * Checks how events registered, published and awaited through Murro reach their handlers by
 * dispatcher name, event key and owner. Most tests collect what was heard in _heard, often through
 * Hear, which writes the dispatcher, the key and the first argument. Calls that name no dispatcher
 * use the one called Default. An asynchronous publication reaches handlers registered with
 * RegisterAsyncEvent and not those of RegisterEvent.
 */
namespace Tidepool.Framework.Tests.Events;

public sealed class EventBusTests : IDisposable
{
    private readonly TestStage _test = new TestStage().Boot();
    private readonly List<string> _heard = [];

    public void Dispose() => _test.Dispose();

    [Fact]
    public void Handlers_hear_their_own_dispatcher_once_for_each_registration()
    {
        // The key won is listed twice, so Hear runs twice for publication 1. One UnregisterEvent
        // removes one registration, which leaves a single call for publication 2.
        Murro.RegisterEvent(["won", "won", "lost"], Hear);
        Murro.RegisterEvent("won", Hear, dispatcherName: "side");
        Murro.RegisterEvent("won", null);

        Murro.PublishEventOn("Default", "won", 1);
        Murro.UnregisterEvent("won", Hear);
        Murro.PublishEvent("won", 2);
        Murro.PublishEventOn("side", "won", 3);
        // Destroying the dispatcher drops its handlers, so publication 4 goes unheard.
        EventManager.Instance.DestroyDispacther("side");
        Murro.PublishEventOn("side", "won", 4);

        Assert.Equal(["Default won 1", "Default won 1", "Default won 2", "side won 3"], _heard);
    }

    [Fact]
    public void A_publication_calls_the_handlers_that_were_there_when_it_began()
    {
        var owner = new object();
        // During the first publication this handler unregisters itself and the next one and adds a
        // third. The round under way still calls the removed handler, and the second round reaches
        // only the added one.
        Murro.RegisterEvent("won", _ =>
        {
            Murro.UnregisterAll(owner);
            Murro.RegisterEvent("won", _ => _heard.Add("added"));
        }, owner);
        Murro.RegisterEvent("won", _ => _heard.Add("removed"), owner);

        Murro.PublishEvent("won");
        Murro.PublishEvent("won");

        Assert.Equal(["removed", "added"], _heard);
    }

    [Fact]
    public void A_throwing_handler_is_logged_and_dropped_while_the_others_run()
    {
        Murro.RegisterEvent("won", _ => throw new InvalidOperationException("broken"));
        Murro.RegisterEvent("won", Hear);

        Murro.PublishEvent("won");
        Murro.PublishEvent("won");

        // The faulty handler is dropped after its first failure, so two publications leave one
        // error, while Hear runs both times.
        Assert.Contains("broken", Assert.Single(_test.TakeErrors()));
        Assert.Equal(2, _heard.Count);
    }

    [Fact]
    public void An_owner_removes_only_its_own_handlers_even_beside_an_equal_owner()
    {
        // The two versions are equal but are different objects, so owners must be compared by
        // reference for the staying handler to survive.
        var (leaving, staying) = (new Version(1, 0), new Version(1, 0));
        Murro.RegisterEvent("won", Hear, leaving, "side");
        Murro.RegisterAsyncEvent("won", _ => _test.Stage.Wait.NextFrame(), leaving, "side");
        Murro.RegisterEvent("won", _ => _heard.Add("staying"), staying, "side");
        Murro.RegisterEvent("won", _ => _heard.Add("unowned"), null, "side");

        Murro.UnregisterAll(leaving);
        // A null owner matches nothing, so handlers registered without an owner stay.
        Murro.UnregisterAll(null);
        Murro.PublishEventOn("side", "won");

        Assert.Equal(["staying", "unowned"], _heard);
        // The asynchronous handler would have waited for a frame. A publication that is complete
        // at once shows that it was removed too.
        Assert.True(Murro.PublishAsyncEventOn("side", "won").IsCompleted);
    }

    [Fact]
    public void An_asynchronous_publication_waits_for_every_handler_and_carries_a_failure()
    {
        Murro.RegisterEvent("won", Hear);
        Murro.RegisterAsyncEvent("won", _ => Task.FromException(new IOException()));
        Murro.RegisterAsyncEvent("won", _ => _test.Stage.Wait.Seconds(1));
        var heard = Murro.WaitForAsyncEventPublish("won");

        var publication = Murro.PublishAsyncEvent("won", 7);
        _test.Wait(0.9);

        // One handler has failed already, yet the publication stays open until the one-second
        // handler ends, and only then throws.
        Assert.False(publication.IsCompleted);
        Assert.Throws<IOException>(() => _test.Finish(publication));
        Assert.Equal(7, _test.Finish(heard).Get<int>(0));
        Assert.Empty(_heard);
    }

    [Fact]
    public void A_wait_yields_the_first_publication_after_it_began_unless_its_node_dies()
    {
        var page = _test.Root.Child("Page");
        Murro.PublishEvent("won", 1);
        var wait = Murro.WaitForEventPublish("won");
        // Passing page.Wait ties this wait to the page's node, so destroying the node cancels it.
        var abandoned = Murro.WaitForEventPublish("won", page.Wait);
        page.Destroy();
        _test.Step(2);

        Murro.PublishEvent("won", 2);
        Murro.PublishEvent("won", 3);

        // Publication 1 came before the wait and 3 came after it was fulfilled, so the result is
        // 2.
        Assert.Equal(2, _test.Finish(wait).Get<int>(0));
        Assert.True(abandoned.IsCanceled);
    }

    private void Hear(EventArguments args) => _heard.Add($"{args.dispatcherName} {args.eventKey} {args.Get<int>(0)}");
}
