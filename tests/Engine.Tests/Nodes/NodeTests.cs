/*
 * Checks the life cycle of components, the layout of anchored nodes and the moving of a node
 * between parents. Life-cycle calls are noted in _calls by Witness components and read through
 * Take, which also empties the list, so each assertion covers only what happened since the one
 * before.
 */
namespace Tidepool.Engine.Tests.Nodes;

public sealed class NodeTests : IDisposable
{
    private readonly TestStage _run = new();
    private readonly List<string> _calls = [];

    public void Dispose() => _run.Dispose();

    [Fact]
    public void ATemplateWakesOnceItStandsAndItsInactivePartsWaitUntilTheyAreShown()
    {
        var root = new Template("A", node =>
        {
            node.Add(new Witness(_calls));
            node.Child("B").Inactive().Add(new Witness(_calls));
            node.Child("C").Add(new Witness(_calls));
            // Runs while the template is still being built, when no component may have been woken,
            // not even on the nodes already complete.
            Assert.Empty(_calls);
        }).Create(_run.Root);
        // Every part is created before any is shown, so OnShown can rely on its neighbours; the
        // inactive B gets neither call.
        Assert.Equal("A created, C created, A shown, C shown", Take());

        _run.Step();
        // Starting waits for the first frame and comes ahead of all updates in it.
        Assert.Equal("A started, C started, A update, C update", Take());

        root.Find("C")!.IsActive = false;
        _run.Step();
        Assert.Equal("C hidden, A update", Take());

        root.Destroy();
        _run.Step();
        // C was hidden earlier and is not told again, and B was never created, so it has nothing
        // to be told.
        Assert.Equal("A hidden, A destroyed, C destroyed", Take());
    }

    [Fact]
    public void AnchoredNodesFollowTheWindowAndThePlayAreaStaysCentred()
    {
        var corner = _run.Root.Child("Corner").Pin(Anchor.TopRight, -50, -50).Sized(100, 100);
        var area = _run.Root.Child("Area").PlayArea();
        var inset = area.Child("Inset").Stretch(left: 10, top: 20, right: 30, bottom: 40);

        _run.Stage.Resize(new SKSizeI(1280, 640));

        // Pinned 50 in from the corner and 100 wide, the node touches the window's top right,
        // which in pixels is (1280, 0) since y runs down there.
        Assert.Equal(new Vector2(1280, 0), _run.Stage.ToPixels(corner.CanvasBounds.Max));
        // The play area stays 720 by 1280 about the origin even in a wide window: left is -360 +
        // 10, right 360 - 30, bottom -640 + 40 and top 640 - 20.
        Assert.Equal(new Box(new Vector2(-350, -600), new Vector2(330, 620)), inset.CanvasBounds);
    }

    [Fact]
    public void ReparentingCanKeepANodeWhereItIsOnScreen()
    {
        var from = _run.Root.Child("From").At(100, 200).Sized(300, 300).Scaled(2).Turned(30);
        var to = _run.Root.Child("To").At(-50, 0).Sized(80, 80).Scaled(0.5f);
        var node = from.Child("Card").Pin(Anchor.TopLeft, 10, 10).Sized(92, 132);
        var before = node.CanvasBounds;

        // The parents differ in position, scale and turn, so all three of the node's own values
        // have to change for its bounds to stay the same.
        node.SetParent(to, keepPlace: true);

        Assert.True(Vector2.Distance(before.Min, node.CanvasBounds.Min) < 0.01f);
        Assert.True(Vector2.Distance(before.Max, node.CanvasBounds.Max) < 0.01f);
    }

    private string Take()
    {
        var calls = string.Join(", ", _calls);
        _calls.Clear();
        return calls;
    }

    private sealed class Witness(List<string> calls) : Component, IUpdatable
    {
        public void Update(float seconds) => Note("update");

        protected override void OnCreated() => Note("created");

        protected override void OnStarted() => Note("started");

        protected override void OnShown() => Note("shown");

        protected override void OnHidden() => Note("hidden");

        protected override void OnDestroyed() => Note("destroyed");

        private void Note(string call) => calls.Add($"{Node.Name} {call}");
    }
}
