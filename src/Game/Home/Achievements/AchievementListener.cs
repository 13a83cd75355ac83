namespace Tidepool.Game.Home.Achievements;

/// <summary>Turns what happens in the game into the progress of one achievement. The table names each listener by its class.</summary>
public abstract class AchievementListener : IDisposable
{
    protected Achievement achievement = null!;

    private IDisposable? _subscription;

    public virtual void Start(Achievement achievement)
    {
        this.achievement = achievement;
        Listen();
        CheckIsAllFinished();
    }

    /// <summary>Stops listening once the last level is reached.</summary>
    public virtual void CheckIsAllFinished()
    {
        if (achievement.finishLevel.Value >= achievement.CfgEntry.Level)
            Dispose();
    }

    public void Dispose()
    {
        Murro.UnregisterAll(this);
        _subscription?.Dispose();
    }

    protected abstract void Listen();

    protected void Hear(string key, Action<EventArguments> handler) => Murro.RegisterEvent(key, handler, this);

    /// <summary>Keeps a subscription for as long as there is a level left to reach.</summary>
    protected void Hold(IDisposable subscription) => _subscription = subscription;

    protected void AddFinishCount(int count) => SetFinishCount((int)Math.Clamp((long)achievement.finishedCount.Value + count, int.MinValue, int.MaxValue));

    protected void SetFinishCount(int count)
    {
        if (!AchievementSystem.IsAchievementOpen)
            return;

        achievement.finishedCount.Value = count;
        CheckFinishedLevel();
        CheckIsAllFinished();
        UpdateChallenge();
        Save();
    }

    private static void Save() => AchievementSystem.Instance.Save();

    private void CheckFinishedLevel()
    {
        var (row, progress) = (achievement.CfgEntry, achievement.finishedCount.Value);
        achievement.finishLevel.Value += row.Target
            .Skip(achievement.finishLevel.Value)
            .TakeWhile(target => row.IncreaseType == 0 ? progress >= target : progress <= target)
            .Count();
    }

    private void UpdateChallenge() => achievement.Update();
}
