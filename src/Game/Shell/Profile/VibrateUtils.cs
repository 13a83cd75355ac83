using Tidepool.Framework.Devices;

namespace Tidepool.Game.Shell.Profile;

/// <summary>Vibrates the device, unless the player has switched that off.</summary>
public static class VibrateUtils
{
    public static void Vibrate(long milliseconds)
    {
        if (GameSystem.Instance.IsVibrateEnabled.Value)
            Log.Guard(() => Device.Current.Vibrate(milliseconds));
    }
}
