namespace Tidepool.Framework.Saves;

/// <summary>A saved record that resets once per UTC day: when it is loaded on a later day, and at every midnight of a run.</summary>
public abstract class DailyRestoreData : DataBase, IRecordHooks
{
    /// <summary>Called after each reset.</summary>
    public Action? OnDailyRestore;

    [Stored] private int _recentRestoreStamp;
    private bool _isWatchingMidnight;

    protected DailyRestoreData() => StartAfresh();

    public virtual void OnWriting()
    {
    }

    public virtual void OnFilled()
    {
        if (_recentRestoreStamp == 0)
            StartAfresh();
        else if (TimeUtil.UnixTimeStampToDateTime(_recentRestoreStamp) < SyncTime.Today)
            Restore();

        Stage.Current.Shared<LatestLoaded>()[FilePath] = this;
        if (!_isWatchingMidnight)
            RestoreEveryMidnight().Forget();
    }

    /// <summary>Gives the fields their starting values.</summary>
    protected abstract void OnDefault();

    /// <summary>Resets the daily fields. Saving is left to the record's owner.</summary>
    protected abstract void OnRestore();

    private void StartAfresh()
    {
        OnDefault();
        _recentRestoreStamp = SyncTime.NowStamp;
    }

    private void Restore()
    {
        // Stamped first: a hook that saves must not store the new day's fields under the old day's stamp.
        _recentRestoreStamp = SyncTime.NowStamp;
        OnRestore();
        OnDailyRestore?.Invoke();
    }

    // Watching the date, and not counting seconds, also catches a midnight that passed while the machine slept.
    private async Task RestoreEveryMidnight()
    {
        _isWatchingMidnight = true;
        while (true)
        {
            var midnight = SyncTime.Tomorrow;
            await Stage.Current.Wait.Until(() => SyncTime.Now >= midnight);

            // An earlier copy, such as the upgrade's, would save its stale fields over all that was played since.
            if (Stage.Current.Shared<LatestLoaded>()[FilePath] == this)
                Log.Guard(Restore);
        }
    }

    private sealed class LatestLoaded : Dictionary<string, DailyRestoreData>;
}
