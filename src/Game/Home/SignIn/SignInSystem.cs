using Tidepool.Game.Aquarium;
using Tidepool.Game.Shell.Profile;
using Tidepool.Game.Tables;

namespace Tidepool.Game.Home.SignIn;

/// <summary>Seven gifts, each to be had more than a day after the last. A missed day loses nothing.</summary>
public sealed class SignInSystem : GameSystemBase<SignInSystem>
{
    public const int DayCount = 7;

    /// <summary>The event of a claim: the day, and whether it was doubled.</summary>
    public const string OnGetSignInReward = "OnGetSignInReward";

    private SignInSystemData _data = null!;

    public static bool IsSignInOpen => GameSystem.Instance.ClassicModeTotalWin.Value >= GameGlobalRemoteConfig.Instance.SigninOpenLevel;

    public bool HasAnyCanGetReward => IsDayRewardable(GetCurrentDay());

    private bool HasADayPassed => (SyncTime.Now - TimeUtil.UnixTimeStampToDateTime(_data.lastSignDate)).TotalDays > 1;

    /// <summary>The day that waits to be claimed, or else the one claimed last.</summary>
    public int GetCurrentDay() => HasADayPassed ? Math.Min(_data.signedCount + 1, DayCount) : _data.signedCount;

    public bool IsDayRewarded(int day) => _data.signedCount >= day;

    public bool IsDayRewardable(int day) =>
        _data.lastSignDate == 0 ? day == 1 : day == _data.signedCount + 1 && day <= DayCount && HasADayPassed;

    /// <summary>Pays a day that can be claimed, and answers whether it could. Only coins are doubled.</summary>
    public bool GetReward(int day, bool isDouble)
    {
        if (!IsDayRewardable(day))
            return false;

        // The day and its gift reach the disk together.
        using var act = DataBase.AllOrNothing();
        var gift = SignInGift.Of(day);
        _data.signedCount++;
        if (gift.IsFish)
        {
            AquariumSystem.Instance.AddFish(gift.Fish.Id, gift.Row.RewardCount, FishGetType.SignIn);
        }
        else if (gift.IsCoins)
        {
            var reason = isDouble ? ItemChangedReason.login_RV : ItemChangedReason.login;
            GameSystem.Instance.AddItemCount(ItemType.coin, gift.Coins(isDouble), reason);
        }

        _data.lastSignDate = SyncTime.NowStamp;
        Murro.PublishEvent(OnGetSignInReward, day, isDouble);
        _data.Save();
        return true;
    }

    /// <summary>Does nothing: a gift is doubled as it is claimed, or not at all.</summary>
    public void DoubleReward(int day) { }

    protected override void OnSystemInit()
    {
        _data = Murro.LoadData<SignInSystemData>();
        if (SyncTime.PullBack(ref _data.lastSignDate))
            _data.Save();
    }

    /// <summary>The saved claims.</summary>
    public sealed class SignInSystemData : DataBase
    {
        [Bounded(most: DayCount)] public int signedCount;

        /// <summary>The Unix time of the last claim; 0 before the first.</summary>
        public int lastSignDate;

        // A date without a claim would make "day 0" the current one.
        protected override void OnLoad() => lastSignDate = signedCount == 0 ? 0 : lastSignDate;
    }
}
