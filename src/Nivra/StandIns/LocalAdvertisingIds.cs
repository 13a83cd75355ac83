using Tidepool.Nivra.Outside;
using Tidepool.Nivra.Utils;

namespace Tidepool.Nivra.StandIns;

/// <summary>A desktop has no advertising id, so it answers with the one of all zeros.</summary>
public sealed class LocalAdvertisingIds : IAdvertisingIds
{
    public void requestAdvertisingId(AdvertisingIdPluginCallback callback) => callback.onResult(Guid.Empty.ToString());
}
