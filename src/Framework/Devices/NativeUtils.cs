namespace Tidepool.Framework.Devices;

/// <summary>Measures of the device's screen.</summary>
public static class NativeUtils
{
    /// <summary>The notch's height in pixels, or 0 when the device cannot tell.</summary>
    public static int getNotchHeight()
    {
        var height = 0;
        Log.Guard(() => height = Device.Current.NotchHeight);
        MDebug.Log("Notch height " + height);
        return height;
    }
}
