/*
 * Checks what surrounds the pages: the order and cameras of the layers, the fit to the window, and
 * pages that come with a scene. The outer tests run with default settings. The nested class passes
 * its own to the fixture, which registers them before it boots the managers.
 */
namespace Tidepool.Framework.Tests.Pages;

public sealed class PageStageTests : PageFixture
{
    [Fact]
    public void LayersHaveTheirOrderAndTheBackgroundItsOwnCamera()
    {
        // Orders rise by 200 along the enum, up to 6 × 200 = 1200, except that the sixth value has
        // -200 and so lies behind the rest.
        Assert.Equal([0, 200, 400, 600, 800, -200, 1200], Enum.GetValues<E_PageLayer>().Select(layer => Murro.GetCanvas(layer).Order));
        Assert.Equal(["Canvas_BG", "BGCamera"], Test.Root.Find("UIRoot")!.Children.Take(2).Select(node => node.Name));
        Assert.Same(Murro.UICamera, Murro.GetCanvas(E_PageLayer.Popup).Camera);
        Assert.NotSame(Murro.UICamera, Murro.GetCanvas(E_PageLayer.BG).Camera);
    }

    [Fact]
    public void AWiderWindowWidensThePagesWithoutScalingThem()
    {
        var page = OpenNew("A");

        Test.Stage.Resize(new SKSizeI(1280, 640));

        // The window is twice as wide as it is high, so the height stays 1280 and the width
        // becomes 2 × 1280 = 2560.
        Assert.Equal(new Vector2(2560, 1280), page.Node.Size);
        Assert.Equal(Vector2.One, page.Node.CanvasScale);
    }

    [Fact]
    public void ASceneBringsItsPagesAndTheNextSceneClosesThoseThatDoNotAskToStay()
    {
        Test.Stage.Assets.AddTemplate("Second", _ => { });
        Test.Stage.Assets.AddTemplate("First", root =>
        {
            var canvas = root.Child("Canvas").Add<Canvas>().Node;
            var loading = Furnish(canvas.Child("Loading"));
            loading.Configure(layer: E_PageLayer.Top, closesWithScene: false);
            Furnish(loading.Node.Child("Inner")).Configure(layer: E_PageLayer.Top);
            Furnish(canvas.Child("Title"));
            // Stray lies outside the canvas and is not taken up as a shown page.
            Furnish(root.Child("Stray"));
        });

        Test.Stage.Scenes.Load("First");
        Test.Step();
        Assert.Equal(["Title", "Loading", "Inner"], Shown);
        // A page that came with a scene receives empty arguments, not null.
        Assert.Equal(0, ((NotingPage)Murro.FindPage("Loading")!).Received!.Count);
        Assert.Null(Murro.FindPage("Inner"));

        Test.Finish(Murro.LoadSceneAsync("Second"));
        // Inner did not ask to stay, but it lives inside Loading and stays with it, while Title is
        // closed.
        Assert.Equal(["Loading", "Inner"], Shown);
    }

    public sealed class WithOtherSettings() : PageFixture(new() { isClearUIOnSceneUnload = false, targetScreenSize = new(360, 640) })
    {
        [Fact]
        public void PagesAreScaledToTheTargetSizeAndOutliveScenes()
        {
            Test.Stage.Assets.AddTemplate("Scene", _ => { });
            var page = OpenNew("A");

            Test.Stage.Scenes.Load("Scene").Unload();

            Assert.Equal(["A"], Shown);
            // Pages keep the target size, and a scale of 2 makes up the difference to the stage,
            // 360 × 2 = 720 by 640 × 2 = 1280.
            Assert.Equal((new Vector2(360, 640), new Vector2(2)), (page.Node.Size, page.Node.CanvasScale));
        }
    }
}
