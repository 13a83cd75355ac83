namespace Tidepool.Engine.Storage;

/// <summary>File operations that never cost the player what was on the disk before.</summary>
public static class SafeFile
{
    public const string DamagedSuffix = ".damaged";

    /// <summary>Beside each file, the content that it had before its latest replacement.</summary>
    public const string BackupSuffix = ".bak";

    private const string TemporarySuffix = ".tmp";

    public static string BackupOf(string path) => path + BackupSuffix;

    /// <summary>
    /// Replaces a file in one step, so that a kill or a full disk leaves the old content or the new, never half. The old content
    /// becomes the file's last good copy first, unless it is empty: an empty file holds nothing worth keeping over a copy that does.
    /// </summary>
    public static void Replace(string path, ReadOnlySpan<byte> content)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var temporary = path + TemporarySuffix;
        WriteThrough(temporary, content);
        if (new FileInfo(path) is { Exists: true, Length: > 0 } old)
        {
            // Copied, not renamed, so that the file itself is there at every moment.
            var backup = BackupOf(path) + TemporarySuffix;
            WriteThrough(backup, File.ReadAllBytes(path));
            File.SetLastWriteTimeUtc(backup, old.LastWriteTimeUtc);
            File.Move(backup, BackupOf(path), overwrite: true);
        }

        File.Move(temporary, path, overwrite: true);
    }

    /// <summary>
    /// Hands <paramref name="read"/> what a file holds, counting a write on its way, or, when that cannot be read, the file's last
    /// good copy. A file that cannot be read is moved aside, so that it never becomes the copy of a good one. An empty or missing
    /// file is read as such, unless a copy with content is there.
    /// </summary>
    /// <param name="name">What the file holds, for the log: "The preferences".</param>
    /// <param name="read">Throws <see cref="System.Text.Json.JsonException"/> on content that makes no sense.</param>
    /// <param name="onDamage">Hears why the file itself could not be read.</param>
    /// <returns>False when neither the file nor its copy could be read, and the caller starts afresh.</returns>
    public static bool Load(string name, string path, Action<byte[]> read, Action<Exception> onDamage)
    {
        var backup = BackupOf(path);
        string problem;
        try
        {
            var content = Stage.Current.Files.ReadBytes(path);
            problem = content is null ? "was missing" : "was empty";
            if (content is { Length: > 0 } || new FileInfo(backup) is not { Exists: true, Length: > 0 })
            {
                problem = "could not be read";
                read(content ?? []);
                return true;
            }
        }
        catch (Exception failure) when (IsDamage(failure))
        {
            problem = "could not be read";
            onDamage(failure);
        }

        var aside = problem is "could not be read" && SetAside(path) is { } damaged ? $" The damaged file is kept as {damaged}." : "";
        if (!File.Exists(backup))
        {
            Log.Warning($"{name} in {path} {problem} and has no earlier copy, so it starts afresh: all that it held is lost.{aside}");
            return false;
        }

        var saved = File.GetLastWriteTimeUtc(backup);
        try
        {
            read(File.ReadAllBytes(backup));
            Log.Warning($"{name} in {path} {problem}, so its last good copy, saved {saved:u}, was loaded from {backup}: what changed "
                + $"after that is lost.{aside}");
            return true;
        }
        catch (Exception failure) when (IsDamage(failure))
        {
            var copyAside = SetAside(backup) is { } place ? $" The damaged copy is kept as {place}." : "";
            Log.Warning($"{name} in {path} {problem}, and its last copy, saved {saved:u}, could not be read either "
                + $"({failure.Message}), so it starts afresh: all that it held is lost.{aside}{copyAside}");
            return false;
        }
    }

    /// <summary>Moves a file that makes no sense out of the way, beside its old name; none when it could not be moved.</summary>
    public static string? SetAside(string path)
    {
        var place = path + DamagedSuffix;
        try
        {
            // Renaming needs neither the right to read nor free space.
            File.Move(path, place, overwrite: true);
            return place;
        }
        catch (Exception failure) when (IsDiskFailure(failure))
        {
            Log.Warning($"Could not move {path} aside: {failure.Message}");
            return null;
        }
    }

    /// <summary>Deletes a file together with its copy.</summary>
    public static void Delete(string path)
    {
        File.Delete(path);
        File.Delete(BackupOf(path));
    }

    public static bool IsDiskFailure(Exception failure) => failure is IOException or UnauthorizedAccessException;

    private static bool IsDamage(Exception failure) => failure is System.Text.Json.JsonException || IsDiskFailure(failure);

    private static void WriteThrough(string path, ReadOnlySpan<byte> content)
    {
        using var file = new FileStream(path, FileMode.Create, FileAccess.Write);
        file.Write(content);
        file.Flush(flushToDisk: true);
    }
}
