/*
 * Runs the countdown of a rewarded video and reports whether it reached its end. Play opens the
 * page and waits for it to go; meanwhile one tween feeds ShowTime, and its completion sets
 * _hasRunOut and closes the page. The close button goes through GiveUp, which leaves that flag as
 * it is, so an early exit answers false.
 */
using Tidepool.Nivra.StandIns;

namespace Tidepool.Game.Services;

/// <summary>What the player sees for a rewarded video: a few seconds in which a chest works itself open.</summary>
public sealed partial class VideoInterlude : PageBase
{
    public const string PATH = "Services/UIPrefabs/VideoInterlude";

    private const float Seconds = LocalMediation.VideoSeconds;

    private Button _closeButton = null!;
    private Label _countdown = null!;
    private Image _progress = null!;
    private Tween _playing = null!;
    private int _secondsShown;
    private bool _hasRunOut;

    /// <summary>Answers, once the interlude has gone, whether it was watched to its end.</summary>
    public static async Task<bool> Play()
    {
        var page = Murro.OpenPageSync<VideoInterlude>(PATH);
        await Stage.Current.Wait.Until(() => page.IsClosed || page.IsDestroyed);
        return page._hasRunOut;
    }

    protected override void OnPageAwake() => _closeButton.AddButtonClick(GiveUp, this);

    protected override void OnPageCreate(Arguments args)
    {
        ShowTime(0);
        // The value runs from 0 to Seconds in as many seconds, so ShowTime receives the time
        // played.
        _playing = Node.Animate(0, Seconds, Seconds, ShowTime).Eased(Ease.Linear).OnComplete(() =>
        {
            _hasRunOut = true;
            CloseAsyncForget();
        });
    }

    private void GiveUp()
    {
        // Killed before the close, so that the countdown cannot run out while the page is leaving.
        // If it already has, the page is closing and the answer stays true.
        _playing.Kill();
        if (!IsClosing)
            CloseAsyncForget();
    }

    private void ShowTime(float played)
    {
        _progress.Fill = played / Seconds;
        // Rounded up and held at 1 or more: 2.3 seconds left shows 3, and the very end shows 1,
        // not 0. As _secondsShown starts at 0, the first call gets past the check below.
        var left = Math.Max(1, (int)MathF.Ceiling(Seconds - played));
        if (left == _secondsShown)
            return;

        _secondsShown = left;
        _countdown.Text = $"{left}";
        _countdown.Node.Scale = new Vector2(1.4f);
        _countdown.Node.ScaleTo(1, 0.3f).Eased(Ease.OutBack);
    }
}
