/*
 * Checks the look's controls by reading colours from a painted stage and by tapping nodes and
 * watching what changes. Positions are in canvas units, with the origin in the middle and y
 * upwards; only the bitmaps from Paint are read in pixels, through ToPixels. xUnit makes a new
 * instance for each test, so each has its own booted stage. Photograph also saves pictures along
 * the way, which no assertion reads.
 */
using Tidepool.Game.Shell.Languages;

namespace Tidepool.Game.Tests.Look;

public sealed class KitTests : IDisposable
{
    private readonly TestStage _test = new TestStage().Boot();

    public void Dispose() => _test.Dispose();

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void TheWholeKitPaintsWithoutErrorsAndOnlyOnce(int scale)
    {
        _test.Stage.Resize(new SKSizeI(2048 * scale, 1280 * scale));
        KitSheet.Build(_test.Root);
        _test.Step(2);
        Photograph($"kit-{scale}x");
        // Counted once the kit has been stepped and painted. Further frames must find the rasters
        // already made; a piece that made a new one on each frame would raise the count.
        var made = _test.Stage.Rasters.MadeCount;

        _test.Step(5);
        _test.ColorAt(Vector2.Zero);

        Assert.Equal(made, _test.Stage.Rasters.MadeCount);
    }

    [Fact]
    public void AButtonIsGreyOnlyWhileItCannotBeUsed()
    {
        var button = _test.Root.Child("Buy").Button(Palette.Primary, "Buy");
        // Far enough left of the middle to meet the button's face and not its caption.
        var onFace = new Vector2(-110, 0);
        var usual = _test.ColorAt(onFace);

        button.IsInteractable = false;
        // The disabled grey leans towards blue, so more blue than red tells it apart. The pattern
        // only gives the colour a name, to read both channels from one look.
        Assert.True(_test.ColorAt(onFace) is var grey && grey.Blue > grey.Red);

        button.IsInteractable = true;
        Assert.Equal(usual, _test.ColorAt(onFace));
    }

    [Fact]
    public void ABarIsFilledAsFarAsItIsTold()
    {
        _test.Root.Child("Bar").Sized(400, 40).ProgressBar(Palette.Gold).Fill.Fill = 0.25f;

        // The bar spans x -200 to 200, so a quarter ends at -100: -110 lies in the gold, -85 in
        // the empty part, and -260 outside the bar, where the backdrop shows.
        Assert.True(_test.ColorAt(new Vector2(-110, 0)).Red > 200);
        Assert.True(_test.ColorAt(new Vector2(-85, 0)).Red < 50);
        Assert.Equal(_test.Stage.Options.Backdrop, _test.ColorAt(new Vector2(-260, 0)));
    }

    // Beside each switch stands its twin without words: where the knob rests, the two must not differ by a pixel.
    [Fact]
    public void ASwitchShowsTheWordThatHoldsAndTheKnobHidesAllOfTheOtherInEveryLanguage()
    {
        // Faults are gathered over all languages and both positions, so one run names every
        // failing word instead of stopping at the first.
        List<string> faults = [];
        foreach (var dictionary in I18n.Instance.languageArray)
        {
            I18n.Instance.currentLanguage.Value = LanguagePopup.NameToLanguage(dictionary.name);
            foreach (var isOn in (bool[])[true, false])
            {
                var worded = _test.Root.Child("Worded").At(-100, 0).Switch(isOn).Node;
                var bare = _test.Root.Child("Bare").At(100, 0).Switch(isOn).Node;
                _test.Step();
                foreach (var label in bare.AllBelow<Label>())
                    label.Text = "";
                using var picture = Paint();

                // When on, the knob rests at the right and the word stands at the left; when off,
                // the reverse. The knob's side must match the wordless twin exactly, while the
                // word's side must differ in at least 20 pixels to count as seen.
                var (knobSide, wordSide) = isOn ? (1, -1) : (-1, 1);
                var shown = isOn ? "On" : "Off";
                if (DifferingPixels(picture, knobSide) > 0)
                    faults.Add($"{dictionary.name}: the knob leaves part of the other word beside it, with {shown} showing");
                if (DifferingPixels(picture, wordSide) < 20)
                    faults.Add($"{dictionary.name}: {shown} cannot be seen");
                // Both switches go, and a frame passes, before the next pair takes the same
                // places; otherwise old ones would still be in the picture.
                worded.Destroy();
                bare.Destroy();
                _test.Step();
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));

        // Over the half of the switch on one side of its middle, the pixels in which the two switches differ.
        int DifferingPixels(SKBitmap picture, int side)
        {
            var count = 0;
            for (var x = 0f; x < 60; x++)
            {
                for (var y = -34f; y <= 34; y++)
                {
                    // Walks outwards from the middle of each switch, at x -100 and 100. With side
                    // -1 and x 10, it compares the points at -110 and 90.
                    var (left, right) = (_test.Stage.ToPixels(new Vector2(-100 + (side * x), y)), _test.Stage.ToPixels(new Vector2(100 + (side * x), y)));
                    if (picture.GetPixel((int)left.X, (int)left.Y) != picture.GetPixel((int)right.X, (int)right.Y))
                        count++;
                }
            }

            return count;
        }
    }

    [Fact]
    public void ADropdownAtTheBottomOpensUpwardsAndTakesAChoice()
    {
        // The canvas ends at y -640, so little room is left below and the list has to open above.
        var dropdown = _test.Root.Child("Language").At(0, -580).Dropdown("English", "Deutsch", "Français");
        _test.Tap(dropdown.Node);
        _test.Wait(0.3);
        Photograph("dropdown");
        // The options are toggles below the dropdown's node, so the last one is "Français".
        var last = dropdown.Node.AllBelow<Toggle>()[^1].Node;
        Assert.True(last.CanvasBounds.Min.Y > dropdown.Node.CanvasBounds.Max.Y);

        _test.Tap(last);

        Assert.Equal("Français", dropdown.Caption!.Text);
    }

    [Fact]
    public void APopupShadesTheWholeWindowAndTakesNoClicksWhileItCloses()
    {
        _test.Stage.Resize(new SKSizeI(1600, 1000));
        _test.Stage.Assets.Add(AudioEnumType.Button_click, () => new Sound("click", 0.01, _ => { }));
        var corner = new Vector2(-1000, 600);
        var (below, closes) = (0, 0);
        var sea = _test.Root.Child("Sea").Stretch();
        sea.SendToBack();
        sea.Add(new Wash { Color = Palette.Shallows });
        sea.Add<Button>().Clicked += () => below++;
        // Set by the template while the page is being built, so it can be used only after
        // OpenPageSync has returned.
        PopupFrame frame = null!;
        var page = Murro.OpenPageSync<Notice>(new Template("Notice", root => frame = root.Add<Notice>().Popup("Notice", 600, 480)))!;
        frame.Close.Clicked += () =>
        {
            closes++;
            page.CloseAsyncForget();
        };
        _test.Wait(0.5);
        Photograph("popup");
        _test.Tap(corner);
        Assert.True(_test.ColorAt(corner).Green < Palette.Shallows.Green / 2);

        // The second tap comes with no wait between, while the page is closing. It must neither
        // count as another close nor fall through to the sea's button, which would raise below.
        _test.Tap(frame.Close.Node);
        _test.Tap(frame.Close.Node);
        _test.Wait(0.5);

        Assert.Equal((0, 1, true), (below, closes, page.IsClosed));
        Assert.Equal(Palette.Shallows, _test.ColorAt(corner));
    }

    /// <summary>Paints the stage, and keeps the picture if TIDEPOOL_SHOTS names a folder.</summary>
    private SKBitmap Paint()
    {
        // Has the size of the window in pixels, so that the results of ToPixels index it directly.
        // The caller disposes of it.
        var picture = new SKBitmap(_test.Stage.PixelSize.Width, _test.Stage.PixelSize.Height);
        using var canvas = new SKCanvas(picture);
        _test.Stage.Paint(canvas);
        return picture;
    }

    private void Photograph(string name) =>
        _test.Stage.SaveScreenshot(Path.Combine(Environment.GetEnvironmentVariable("TIDEPOOL_SHOTS") ?? _test.Folder, $"{name}.png"));

    private sealed class Notice : PageBase;
}
