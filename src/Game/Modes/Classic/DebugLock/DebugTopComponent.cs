/*
 * Counts alternating taps on two invisible corner buttons and, once enough have come in time,
 * opens DebugPasswordPopup. An even _clickCount waits for the left corner and an odd one for the
 * right, so a sequence starts on the left. CountDown runs beside the taps and clears the count
 * after a pause. A correct password shows the win and level-up buttons, which are wired from the
 * start but inactive.
 */
using Tidepool.Game.Modes.Classic.Board;

namespace Tidepool.Game.Modes.Classic.DebugLock;

/// <summary>Two hidden corners of the classic page. Tapped in turn they ask for a password, which reveals two testers' buttons.</summary>
public sealed class DebugTopComponent : Component
{
    private const int GraceSeconds = 3;

    private ClassicGameController controller = null!;
    private Button leftButton = null!;
    private Button rightButton = null!;
    private Button winButton = null!;
    private Button levelUpButton = null!;
    private int _clickCount;
    private int _timeCount = GraceSeconds;

    private bool IsRightDue => int.IsOddInteger(_clickCount);

    /// <param name="node">Keep it beneath the page's controls, so that the hidden corners take no tap from them.</param>
    public static void Build(Node node, ClassicGameController controller)
    {
        // OnCreated uses the controller and all four buttons, so it must not run before this
        // method has filled them.
        var tools = node.Stretch().Add(new DebugTopComponent { controller = controller });
        tools.leftButton = node.Child("Left").Pin(Anchor.TopLeft, 40, -50).Sized(80, 100).Add<Button>();
        tools.rightButton = node.Child("Right").Pin(Anchor.TopRight, -40, -50).Sized(80, 100).Add<Button>();
        tools.winButton = node.Child("Win").Pin(Anchor.BottomLeft, 54, 290).Inactive().RoundButton(Palette.Buy, Icons.Crown);
        tools.levelUpButton = node.Child("LevelUp").Pin(Anchor.BottomLeft, 54, 200).Inactive().RoundButton(Palette.Video, Icons.Experience);
    }

    protected override void OnCreated()
    {
        leftButton.Clicked += OnLeftClicked;
        rightButton.Clicked += OnRightClicked;
        winButton.AddButtonClick(controller.DebugWinGame, this);
        levelUpButton.AddButtonClick(controller.DebugLevelUp, this);
    }

    protected override void OnStarted() => CountDown().Forget();

    private async Task CountDown()
    {
        // Each tap sets _timeCount back to 3. Three ticks bring it to 0 and the fourth clears the
        // taps, so a pause of between three and four seconds ends the sequence.
        while (!IsDestroyed)
        {
            await Wait.Seconds(1);
            if (_timeCount <= 0)
                _clickCount = 0;
            else
                _timeCount--;
        }
    }

    private void OnLeftClicked()
    {
        if (IsRightDue)
            return;

        // Only even counts get here. With gestureTaps at 4, the taps left, right, left, right make
        // 4, and the fifth, on the left, opens the popup.
        if (_clickCount >= DebugLockSettings.Current.gestureTaps)
        {
            _clickCount = 0;
            AskForPassword().Forget();
        }

        // Runs after the reset too, so the tap that opened the popup leaves the count at 1.
        CountTap();
    }

    private void OnRightClicked()
    {
        if (IsRightDue)
            CountTap();
    }

    private void CountTap() => (_clickCount, _timeCount) = (_clickCount + 1, GraceSeconds);

    private async Task AskForPassword()
    {
        var popup = await Murro.OpenPageAsync<DebugPasswordPopup>(DebugPasswordPopup.PATH);
        // The callback can be attached only when the page exists, hence after the await.
        popup.DebugOpenCallback = () => winButton.Node.IsActive = levelUpButton.Node.IsActive = true;
    }
}
