namespace Tidepool.Engine.Hosting;

/// <summary>Sole use of a data folder that is known to be writable. The system lifts the lock however the process ends.</summary>
public sealed class DataFolderClaim : IDisposable
{
    private const string LockName = "running.lock";

    private readonly FileStream _lock;

    /// <exception cref="LaunchException">The folder cannot be written, or another copy has claimed it.</exception>
    public DataFolderClaim(string folder)
    {
        Folder = folder;
        try
        {
            Folder = Directory.CreateDirectory(folder).FullName;
            ProveWritable();
            _lock = TakeLock();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new LaunchException($"Cannot write to the data folder '{Folder}': {failure.Message}");
        }
    }

    public string Folder { get; }

    public void Dispose() => _lock.Dispose();

    // The lock file proves nothing: one left by an earlier run opens even in a folder that takes no new files.
    private void ProveWritable() =>
        File.Create(Path.Combine(Folder, $"probe-{Environment.ProcessId}.tmp"), 1, FileOptions.DeleteOnClose).Dispose();

    private FileStream TakeLock()
    {
        var path = Path.Combine(Folder, LockName);
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException) when (File.Exists(path))
        {
            throw new LaunchException($"Another copy is already running on the data folder '{Folder}'.");
        }
    }
}
