/*
 * Opens an alert popup from a template registered in the constructor and checks that it reports
 * one answer, however often its buttons are tapped. The closing clip lasts 1 second, which leaves
 * the popup there for more taps after the first. Ok and Close both position the buttons and serve
 * as the places to tap.
 */
namespace Tidepool.Framework.Tests.Widgets;

public sealed class AlertToastPopupTests : IDisposable
{
    private static readonly Vector2 Ok = new(-100, 0);
    private static readonly Vector2 Close = new(100, 0);

    private readonly TestStage _test = new TestStage().Boot();

    public AlertToastPopupTests() => _test.Stage.Assets.AddTemplate(AlertToastPopup.PagePath, root =>
    {
        Button ButtonAt(Vector2 place) => root.Child("Button").At(place.X, place.Y).Sized(100, 100).Add<Button>();
        // Wire takes the close button before the confirming one; swapping them would invert the
        // answers.
        root.Add<AlertToastPopup>()
            .Wire(root.Add<Label>(), ButtonAt(Close), ButtonAt(Ok))
            .Configure(popup: true, closeClip: new Clip("Close").Lasting(1));
    });

    public void Dispose() => _test.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_the_first_answer_counts_while_the_popup_closes(bool confirms)
    {
        List<bool> answers = [];
        AlertToastPopup.Open("Buy it?", answers.Add);
        _test.Wait(0.1);
        Assert.Equal("Buy it?", _test.Root.GetBelow<Label>()!.Text);

        _test.Tap(confirms ? Ok : Close);
        _test.Wait(0.4);
        // At 0.4 s the closing clip is still playing, and tapping both buttons tries a repeated
        // answer as well as a contrary one.
        _test.Tap(Ok);
        _test.Tap(Close);
        _test.Wait(1);

        Assert.Equal([confirms], answers);
        Assert.Null(_test.Root.GetBelow<AlertToastPopup>());
    }
}
