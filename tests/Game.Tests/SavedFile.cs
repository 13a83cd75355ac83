namespace Tidepool.Game.Tests;

/// <summary>Reads a record as the next launch would find it, without disturbing the live one.</summary>
public static class SavedFile
{
    public static System.Text.Json.JsonElement Saved<T>(this RunningGame game)
        where T : DataBase
    {
        game.Stage.Files.Flush();
        var text = File.ReadAllText(Path.Combine(DataBase.DirectoryPath, typeof(T).Name));
        return System.Text.Json.JsonElement.Parse(SecurityUtils.AesDecrypt(text, DataBase.Settings.aesCryptKey));
    }
}
