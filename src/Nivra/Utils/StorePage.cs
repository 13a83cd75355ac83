namespace Tidepool.Nivra.Utils;

/// <summary>The game's page in the platform's store.</summary>
public static class StorePage
{
    public const string PackageIdentifier = "com.tidepool.solitaire";

    public static void Open() => Stage.Current.Options.OpenLink(new Uri("market://details?id=" + PackageIdentifier));
}
