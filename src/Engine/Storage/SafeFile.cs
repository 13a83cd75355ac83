namespace Tidepool.Engine.Storage;

/// <summary>File operations that never cost the player what was on the disk before.</summary>
public static class SafeFile
{
    public const string DamagedSuffix = ".damaged";

    private const string TemporarySuffix = ".tmp";

    /// <summary>Replaces a file in one step, so that a kill or a full disk leaves the old content or the new, never half.</summary>
    public static void Replace(string path, ReadOnlySpan<byte> content)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var temporary = path + TemporarySuffix;
        using (var file = new FileStream(temporary, FileMode.Create, FileAccess.Write))
        {
            file.Write(content);
            file.Flush(flushToDisk: true);
        }

        File.Move(temporary, path, overwrite: true);
    }

    /// <summary>Keeps a file that makes no sense beside its old name, before a later write replaces it.</summary>
    public static void KeepDamaged(string path)
    {
        if (!File.Exists(path))
            return;

        try
        {
            File.Copy(path, path + DamagedSuffix, overwrite: true);
        }
        catch (Exception failure) when (IsDiskFailure(failure))
        {
            // Renaming needs neither the right to read nor free space.
            Log.Guard(() => File.Move(path, path + DamagedSuffix, overwrite: true));
        }
    }

    public static bool IsDiskFailure(Exception failure) => failure is IOException or UnauthorizedAccessException;
}
