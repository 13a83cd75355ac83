using Tidepool.Nivra.StandIns;

namespace Tidepool.Nivra.Outside;

/// <summary>What the bridges of a run talk to: stand-ins on this machine, unless others are set before the SDK starts.</summary>
public sealed class OutsideServices
{
    public static OutsideServices Current => Stage.Current.Shared<OutsideServices>();

    public IAdMediation Mediation { get; set; } = LocalMediation.Current;

    public IMainAnalytics MainAnalytics { get; set; } = new LocalMainAnalytics();

    public ISecondAnalytics SecondAnalytics { get; set; } = new LocalSecondAnalytics();

    public IAttribution Attribution { get; set; } = new LocalAttribution();

    public IAdvertisingIds AdvertisingIds { get; set; } = new LocalAdvertisingIds();

    public Func<IStoreReview> NewStoreReview { get; set; } = () => new LocalStoreReview();
}
