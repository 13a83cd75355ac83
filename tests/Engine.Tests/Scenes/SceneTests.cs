/*
 * Checks which scenes and nodes stay alive when scenes are loaded, held back or kept. The
 * constructor registers three templates with the same prop and writes loads and unloads into one
 * list, so that the tests can assert their order across both events.
 */
namespace Tidepool.Engine.Tests.Scenes;

public sealed class SceneTests : IDisposable
{
    private readonly TestStage _test = new();
    private readonly List<string> _news = [];

    public SceneTests()
    {
        foreach (var path in new[] { "A", "B", "C" })
            _test.Stage.Assets.AddTemplate(path, root => root.Child("Prop").At(30, 40));
        Scenes.Loaded += scene => _news.Add($"+{scene.Path}");
        Scenes.Unloaded += scene => _news.Add($"-{scene.Path}");
    }

    private SceneList Scenes => _test.Stage.Scenes;

    public void Dispose() => _test.Dispose();

    [Fact]
    public void ASingleSceneReplacesAllOthersButNotWhatWasKept()
    {
        var kept = Scenes.Load("A").Root.Find("Prop")!;
        var lost = Scenes.Load("B", SceneMode.Additive).Root.Find("Prop")!;
        Scenes.Keep(kept);

        // The kept node has to outlive its own scene A, while the prop of B goes down with its
        // scene.
        _test.Finish(Scenes.LoadAsync("C"));

        Assert.Equal(["+A", "+B", "-A", "-B", "+C"], _news);
        Assert.True(lost.IsDestroyed);
        Assert.True(kept.IsShown);
        Assert.Equal(new Vector2(30, 40), kept.CanvasPosition);
    }

    [Fact]
    public void AHeldBackOrMissingSceneChangesNothing()
    {
        var first = Scenes.Load("A");
        var held = Scenes.Load("B", activate: false);
        Assert.Throws<InvalidOperationException>(() => Scenes.Load("Nowhere"));
        Assert.Equal([first], Scenes.All);
        Assert.False(held.Root.IsShown);

        held.Activate();
        // A second activation must do nothing, so the list holds a single +B. The unloading of A
        // waits for the activation too, not just the news of B.
        held.Activate();

        Assert.Equal(["+A", "-A", "+B"], _news);
        Assert.True(held.Root.IsShown);
    }
}
