/*
 * Feeds achievements from the player's profile: fish bought, coins gained, time played and days of
 * login. The coin and time listeners hand their subscription to Hold, so that the base class can
 * end it at the last level.
 */
using R3;
using Tidepool.Game.Shell;
using Tidepool.Game.Shell.Profile;

namespace Tidepool.Game.Home.Achievements;

internal sealed class FishCollectionListener : AchievementListener
{
    protected override void Listen() => Hear(GameEvent.OnBuyFish, _ => AddFinishCount(1));
}

internal sealed class TotalGoldListener : AchievementListener
{
    protected override void Listen()
    {
        var coins = GameSystem.Instance.itemCountList[ItemType.coin];
        var before = coins.Value;
        // Subscribing reports the present balance at once, which equals before and adds nothing.
        // From 100, going to 150 adds 50, spending down to 120 adds nothing, and 130 then adds 10.
        Hold(coins.Subscribe(now =>
        {
            if (now > before)
                AddFinishCount(now - before);
            before = now;
        }));
    }
}

internal sealed class PlayTimeListener : AchievementListener
{
    protected override void Listen()
    {
        // Play time is counted per run; levels reached in earlier runs remain.
        SetFinishCount(0);
        Hold(Murro.Interval(TimeSpan.FromMinutes(1), AddFinishCount));
    }
}

internal sealed class DailyLoginListener : AchievementListener
{
    private const string LastLoginKey = "challenge_last_login";

    protected override void Listen()
    {
        // Leaves before today is stored, so a login while the gate is closed does not use up the
        // day.
        if (!AchievementSystem.IsAchievementOpen)
            return;

        var (last, today) = (Preferences.GetInt(LastLoginKey), TimeUtil.DateTimeToUnixTimeStamp(SyncTime.Today));
        // A login on the day after the last one lengthens the streak, a longer gap restarts it at
        // 1, and a second login on the same day changes nothing.
        if (last == 0 || today - last == TimeSpan.SecondsPerDay)
            AddFinishCount(1);
        else if (today - last > TimeSpan.SecondsPerDay)
            SetFinishCount(1);
        Preferences.SetInt(LastLoginKey, today);
    }
}
