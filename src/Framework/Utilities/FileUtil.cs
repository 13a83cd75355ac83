namespace Tidepool.Framework.Utilities;

/// <summary>Small chores on files and folders.</summary>
public static class FileUtil
{
    /// <summary>Empties a folder, if it exists, and leaves it standing.</summary>
    public static void ClearDirectory(string path)
    {
        if (!Directory.Exists(path))
            return;

        foreach (var file in Directory.GetFiles(path))
            File.Delete(file);
        foreach (var folder in Directory.GetDirectories(path))
            Directory.Delete(folder, recursive: true);
    }

    public static void CreateDirectory(string path) => Directory.CreateDirectory(path);

    public static void WriteFile(string path, byte[] bytes) => File.WriteAllBytes(path, bytes);
}
