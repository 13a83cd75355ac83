using Tidepool.Game.Tables;

namespace Tidepool.Game.Aquarium;

/// <summary>Decides whether a tap on a fish pays a coin: by chance, and only a few times in each period.</summary>
public sealed class FishClickRewardManager : CSharpSingleton<FishClickRewardManager>
{
    private readonly FishClickRewardData _data = Murro.LoadData<FishClickRewardData>();
    private IDisposable? disposable;

    private FishClickRewardManager()
    {
        if (_data is { remainRewardTimes: 0, rewardTimeStamp: 0 })
        {
            _data.remainRewardTimes = Config.FishClickRewardCDCount;
            _data.Save();
        }

        if (_data.remainRewardTimes < Config.FishClickRewardCDCount)
            CheckAndRecover().Forget();
    }

    public bool canGetReward => _data.remainRewardTimes > 0;

    private static GameGlobalRemoteConfig Config => GameGlobalRemoteConfig.Instance;

    private static int Now => TimeUtil.DateTimeToUnixTimeStamp(Stage.Current.Clock.UtcNow);

    /// <summary>The coins that this tap pays, 1 or 0. Granting them is left to the caller.</summary>
    public int ClickFishReward()
    {
        if (!canGetReward || Chance.Range(1, 100) > Config.FishClickRewardProb)
            return 0;

        if (_data.remainRewardTimes == Config.FishClickRewardCDCount)
            _data.rewardTimeStamp = Now;
        _data.remainRewardTimes--;
        _data.SaveAsync().Forget();
        disposable ??= CheckIn(Config.FishClickRewardCDTime);
        return 1;
    }

    private TimerInfo CheckIn(int seconds) => Murro.Delay(seconds, () => CheckAndRecover().Forget());

    private async Task CheckAndRecover()
    {
        await Stage.Current.Wait.Seconds(1);
        disposable?.Dispose();
        disposable = null;

        if (SyncTime.PullBack(ref _data.rewardTimeStamp))
            _data.Save();

        // A period that began in an earlier run has no timer of its own to end it.
        var secondsLeft = Config.FishClickRewardCDTime - (Now - _data.rewardTimeStamp);
        if (secondsLeft > 0)
        {
            disposable = CheckIn(secondsLeft);
            return;
        }

        _data.remainRewardTimes = Config.FishClickRewardCDCount;
        _data.SaveAsync().Forget();
    }

    /// <summary>The saved state of the current period.</summary>
    public sealed class FishClickRewardData : DataBase
    {
        /// <summary>Unix seconds of its first paying tap.</summary>
        [Bounded(most: int.MaxValue)] public int rewardTimeStamp;

        [Bounded] public int remainRewardTimes;
    }
}
