using Tidepool.Nivra.Ads;
using Tidepool.Nivra.Outside;
using static Tidepool.Nivra.Outside.MediationEventKind;

namespace Tidepool.Nivra.StandIns;

/// <summary>The ways in which <see cref="LocalMediation"/> can be made to misbehave, as real ad networks do.</summary>
public enum ShowFault
{
    None,
    FailsToDisplay,
    HidesBeforeReward,
}

/// <summary>Stands in for the ad mediation service. A video is whatever the game plays for one; other ads show nothing.</summary>
public sealed class LocalMediation : IAdMediation
{
    public const float VideoSeconds = 5;

    private readonly HashSet<string> _loadedUnits = [];

    public event Action? Initialized;

    public event Action<MediationEvent>? Reported;

    public static LocalMediation Current => Stage.Current.Shared<LocalMediation>();

    /// <summary>Plays a video, and answers whether it was watched to its end.</summary>
    public Func<Task<bool>> PlayVideo { get; set; } = PlayUnseen;

    /// <summary>While set, loads of videos and interstitials fail.</summary>
    public bool HasNoFill { get; set; }

    /// <summary>Spoils the next show only.</summary>
    public ShowFault NextFault { get; set; }

    /// <summary>What one impression earns, in US dollars.</summary>
    public double Revenue { get; set; }

    public void Initialize(string? sdkKey) => Later(() => Initialized?.Invoke());

    public void Load(BridgeAdType adType, string adUnitId) => Later(() =>
    {
        if (!HasNoFill)
            _loadedUnits.Add(adUnitId);
        Report(adType, adUnitId, HasNoFill ? LoadFailed : Loaded);
    });

    public bool IsReady(BridgeAdType adType, string adUnitId) => _loadedUnits.Contains(adUnitId);

    public void Show(BridgeAdType adType, string adUnitId, string? placement = null)
    {
        if (adType == BridgeAdType.Banner)
            return;

        var fault = _loadedUnits.Remove(adUnitId) ? NextFault : ShowFault.FailsToDisplay;
        NextFault = ShowFault.None;
        Stage.Current.Post(() => Play(adType, adUnitId, fault).Forget());
    }

    public void CreateBanner(string adUnitId, Vector2 anchor, SKColorF background) =>
        Later(() => Report(BridgeAdType.Banner, adUnitId, Loaded));

    public void HideBanner(string adUnitId)
    {
    }

    /// <summary>Raises the service's events about an ad unit, in the order given.</summary>
    public void Report(BridgeAdType adType, string adUnitId, params ReadOnlySpan<MediationEventKind> kinds)
    {
        var ad = new ServedAd(adUnitId, "Local", "interlude", Revenue);
        foreach (var kind in kinds)
        {
            var (code, text) = kind switch { LoadFailed => (1, "No fill"), DisplayFailed => (2, "Not displayed"), _ => (0, "") };
            Reported?.Invoke(new MediationEvent(kind, adType, adUnitId, ad, code, text));
        }
    }

    private static async Task<bool> PlayUnseen()
    {
        await Stage.Current.Wait.Seconds(VideoSeconds);
        return true;
    }

    private static void Later(Action answer)
    {
        Answer().Forget();

        async Task Answer()
        {
            await Stage.Current.Wait.NextFrame();
            answer();
        }
    }

    private async Task Play(BridgeAdType adType, string adUnitId, ShowFault fault)
    {
        if (fault == ShowFault.FailsToDisplay)
        {
            Report(adType, adUnitId, DisplayFailed);
            return;
        }

        Report(adType, adUnitId, Displayed, RevenuePaid);
        MediationEventKind[] ending = [Hidden];
        try
        {
            if (adType == BridgeAdType.RewardedVideo && await PlayVideo())
                ending = fault == ShowFault.HidesBeforeReward ? [Hidden, RewardReceived] : [RewardReceived, Hidden];
        }
        finally
        {
            // The game waits for the end of the show, however it came about.
            Report(adType, adUnitId, ending);
        }
    }
}
