namespace Tidepool.Game.Shell.Profile;

/// <summary>The version of this build of the game.</summary>
public static class AppVersion
{
    /// <summary>Three numbers, such as "1.8.0".</summary>
    public static readonly string Text = typeof(AppVersion).Assembly.GetName().Version!.ToString(3);
}
