using System.Net.NetworkInformation;

namespace Tidepool.Framework.Devices;

/// <summary>What the game asks of the machine it runs on. This one is a desktop, which has neither a motor nor a notch.</summary>
public class Device
{
    public static Device Current
    {
        get => PerStage<Device>.Value ??= new Device();
        set => PerStage<Device>.Value = value;
    }

    /// <summary>The three letters of the device's language.</summary>
    public virtual string LanguageCode => Stage.Current.Culture.ThreeLetterISOLanguageName;

    /// <summary>In pixels.</summary>
    public virtual int NotchHeight => 0;

    public virtual bool IsOnline => NetworkInterface.GetIsNetworkAvailable();

    public virtual void Vibrate(long milliseconds)
    {
    }
}
