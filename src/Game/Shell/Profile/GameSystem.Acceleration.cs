/*
 * Derives the acceleration window from one saved stamp: starting writes the stamp, and a tick each
 * second works out what is left.
 */
using R3;

namespace Tidepool.Game.Shell.Profile;

public sealed partial class GameSystem
{
    /// <summary>What is left of the acceleration window; negative once it has closed.</summary>
    public readonly ReactiveProperty<TimeSpan> AccelerateRemainingTimeSpan = new();

    public bool ShouldShowAccelerateBtnNextLevel { get; set; }

    public void StartAccelerate() => StoreAndReport(out _data.accelerateStartStamp, SyncTime.NowStamp);

    private void OnSystemTick(int count)
    {
        var remaining = TimeSpan.FromSeconds(_data.accelerateStartStamp + GameConsts.GAME_ACCELERATE_TOTAL_TIME - SyncTime.NowStamp);
        var previous = AccelerateRemainingTimeSpan.Value;
        AccelerateRemainingTimeSpan.Value = remaining;
        // True only on the tick that crosses zero. The property starts at zero, so a window that
        // ran out before launch does not raise the flag.
        if (previous > TimeSpan.Zero && remaining <= TimeSpan.Zero)
        {
            MDebug.Log("加速结束");
            ShouldShowAccelerateBtnNextLevel = true;
        }
    }
}
