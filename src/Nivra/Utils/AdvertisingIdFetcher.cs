using Tidepool.Nivra.Outside;

namespace Tidepool.Nivra.Utils;

/// <summary>Asks the platform for the advertising id. The callback runs on whichever thread the platform answers on.</summary>
public sealed class AdvertisingIdFetcher
{
    private Action<object>? mCallback;

    public static void RequestAdvertisingId(Action<object>? callback) => new AdvertisingIdFetcher().DoRequestAdvertisingId(callback);

    public void DoRequestAdvertisingId(Action<object>? callback)
    {
        mCallback = callback;
        OutsideServices.Current.AdvertisingIds.requestAdvertisingId(new AdvertisingIdPluginCallback(OnAdvertisingIdReceived));
    }

    public void OnAdvertisingIdReceived(string advertisingId) => mCallback?.Invoke(advertisingId);

    public void OnAdvertisingIdReceived(string advertisingId, bool trackingEnabled, string errorMsg) =>
        OnAdvertisingIdReceived(advertisingId);
}

/// <summary>What the platform calls with its answer.</summary>
public sealed class AdvertisingIdPluginCallback(Action<string> callback)
{
    private readonly Action<string> mCallback = callback;

    public void onResult(string advertisingId) => mCallback(advertisingId);
}
