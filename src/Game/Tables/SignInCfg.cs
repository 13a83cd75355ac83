namespace Tidepool.Game.Tables;

/// <summary>The rewards of the seven-day sign-in.</summary>
public sealed class SignInCfg : CfgTable<int, SignInCfgEntry>
{
    public static SignInCfgEntry? GetEntryByDay(int day) => Murro.GetCfg<SignInCfg>().EntryList.FirstOrDefault(row => row.Day == day);
}

/// <summary>The reward of one sign-in day.</summary>
public sealed class SignInCfgEntry : EERowData
{
    private readonly int _id;
    private readonly int _day;
    private readonly int _rewardType;
    private readonly int[] _rewardId = [];
    private readonly string _icon = "";
    private readonly int _rewardCount;

    [EEKeyProperty] public int Id => _id;

    public int Day => _day;

    /// <summary>1 pays coins, 2 only shows the icon, 3 pays a fish.</summary>
    public int RewardType => _rewardType;

    /// <summary>For a fish, its id comes first.</summary>
    public int[] RewardId => _rewardId;

    public string Icon => _icon;

    public int RewardCount => _rewardCount;
}
