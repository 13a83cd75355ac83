namespace Tidepool.Game.Modes.Classic.DebugLock;

/// <summary>The codes that keep players out of the testers' tools.</summary>
public sealed class DebugLockSettings : SettingsBase
{
    /// <summary>The indices of the settings' hidden icons, in the order that switches debug mode on.</summary>
    public List<int> tapCode = [];

    /// <summary>The alternating taps on the game page after which one more asks for the password.</summary>
    public int gestureTaps;

    /// <summary>The MD5 of the password, in lower-case hexadecimal.</summary>
    public string passwordDigest = "";

    public static DebugLockSettings Current => Require<DebugLockSettings>();
}
