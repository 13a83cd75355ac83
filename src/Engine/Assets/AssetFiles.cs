namespace Tidepool.Engine.Assets;

/// <summary>The data files that ship beside the executable, addressed from the assets folder: "tables/FishCfg.json".</summary>
public static class AssetFiles
{
    public static string PathOf(string file) => Path.Combine(AppContext.BaseDirectory, "assets", file);

    public static bool Exists(string file) => File.Exists(PathOf(file));

    public static string ReadText(string file) => File.ReadAllText(PathOf(file));
}
