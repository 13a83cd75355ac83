namespace Tidepool.Framework;

public static partial class Murro
{
    /// <summary>A new record, filled from its file. Its owner keeps it for the run.</summary>
    public static T LoadData<T>()
        where T : DataBase, new()
    {
        var record = new T();
        record.LoadData();
        return record;
    }

    /// <summary>Deletes every record and preference. The rest of the run writes nothing, so that none of them comes back.</summary>
    public static void WipeData()
    {
        Stage.Current.Files.Stop();
        Preferences.Clear();
        if (Directory.Exists(DataBase.DirectoryPath))
            Directory.Delete(DataBase.DirectoryPath, recursive: true);
    }
}
