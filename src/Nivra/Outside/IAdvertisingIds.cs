using Tidepool.Nivra.Utils;

namespace Tidepool.Nivra.Outside;

/// <summary>The platform's source of the advertising id. It may answer on a thread of its own.</summary>
public interface IAdvertisingIds
{
    void requestAdvertisingId(AdvertisingIdPluginCallback callback);
}
