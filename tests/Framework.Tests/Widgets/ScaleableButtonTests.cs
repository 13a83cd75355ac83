/*
 * Presses a button whose designed scale is 2 and checks its scale and click sound while held, just
 * after release and at rest. A press shrinks it to 0.9 of that scale (1.8), and a release
 * overshoots to 1.1 (2.2) before it settles. Whether the button is usable is set separately for
 * press and release.
 */
namespace Tidepool.Framework.Tests.Widgets;

public sealed class ScaleableButtonTests : IDisposable
{
    private readonly TestStage _test = new TestStage().Boot();
    private readonly Button _button;
    private bool _hasSounded;

    public ScaleableButtonTests()
    {
        // The factory runs when the clip is asked for, so the flag records the request and not any
        // audible output.
        _test.Stage.Assets.Add(AudioEnumType.Button_click, () =>
        {
            _hasSounded = true;
            return new Sound("Click", 0.1, _ => { });
        });
        _button = _test.Root.Child("Button").Sized(100, 100).Scaled(2).Add<Button>();
        _button.Node.Add<ScaleableButton>();
    }

    public void Dispose() => _test.Dispose();

    /// <summary>
    /// In the third case the button is disabled while held: it returns to 2 without overshoot or
    /// sound and does not stay shrunk.
    /// </summary>
    [Theory]
    [InlineData(true, true, 1.8, 2.2)]
    [InlineData(false, false, 2, 2)]
    [InlineData(true, false, 1.8, 2)]
    public void A_press_bounces_around_the_designed_scale_only_while_the_button_is_usable(
        bool usableAtPress, bool usableAtRelease, double held, double released)
    {
        var middle = _test.Stage.ToPixels(Vector2.Zero);

        _button.IsInteractable = usableAtPress;
        _test.Stage.Input.Press(middle);
        Assert.Equal(held, ScaleAfter(0.3), 0.01);

        _button.IsInteractable = usableAtRelease;
        _test.Stage.Input.Release(middle);
        Assert.Equal(released, ScaleAfter(0.1), 0.01);
        // No tolerance here: the bounce must end exactly on the designed scale, or errors could
        // add up over many presses.
        Assert.Equal(2, ScaleAfter(0.2));
        Assert.Equal(usableAtRelease, _hasSounded);
    }

    private double ScaleAfter(double seconds)
    {
        _test.Wait(seconds);
        return _button.Node.Scale.X;
    }
}
