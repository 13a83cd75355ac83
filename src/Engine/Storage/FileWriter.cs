using System.Text;

namespace Tidepool.Engine.Storage;

/// <summary>
/// Writes a run's files safely on a worker, so that no frame waits for the disk. Only the latest content of a file is kept
/// and one file is written at a time, so writes never overtake each other. A failed write is logged and tried again.
/// </summary>
public sealed class FileWriter(Stage stage)
{
    public const float RetrySeconds = 2;

    private readonly Lock _disk = new();
    private readonly Dictionary<string, Job> _unwritten = [];

    private bool _isFailing;

    /// <summary>The last call for whoever is holding a write back, raised as a flush begins.</summary>
    public event Action? Flushing;

    /// <summary>
    /// Raised on the stage's thread with true when writes begin to fail, and with false once one has gone well again and none is
    /// left failing.
    /// </summary>
    public event Action<bool>? FailingChanged;

    public bool IsStopped { get; private set; }

    public void Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    public void Write(string path, byte[] content)
    {
        if (IsStopped)
            return;

        var job = new Job(path, content);
        lock (_unwritten)
        {
            // A file that could not be written counts as failing until it has been.
            job.HasFailed = _unwritten.GetValueOrDefault(path)?.HasFailed ?? false;
            _unwritten[path] = job;
        }

        Start(job);
    }

    /// <summary>What a file holds, counting a write that has not reached the disk yet; none when there is no such file.</summary>
    public byte[]? ReadBytes(string path) => Unwritten(path)?.Content ?? (File.Exists(path) ? File.ReadAllBytes(path) : null);

    public string? ReadText(string path) => ReadBytes(path) is { } bytes ? Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF') : null;

    /// <summary>Ends once the latest content of a file is on the disk.</summary>
    public Task WhenWritten(string path) => stage.Wait.Until(() => Unwritten(path) is null);

    /// <summary>Writes everything that is outstanding before it returns. The stage does so when it pauses and when it ends.</summary>
    public void Flush()
    {
        Log.GuardEach(Flushing, handler => handler());
        Job[] jobs;
        lock (_unwritten)
            jobs = [.. _unwritten.Values];
        foreach (var job in jobs)
            TryWrite(job);
    }

    /// <summary>Drops what is outstanding and writes nothing more in this run, so that deleted files stay deleted.</summary>
    public void Stop()
    {
        IsStopped = true;
        lock (_disk)
        {
            lock (_unwritten)
                _unwritten.Clear();
        }
    }

    private Job? Unwritten(string path)
    {
        lock (_unwritten)
            return _unwritten.GetValueOrDefault(path);
    }

    private void Start(Job job) => ThreadPool.QueueUserWorkItem(_ =>
    {
        if (!TryWrite(job))
            stage.Post(() => RetryLater(job).Forget());
    });

    private async Task RetryLater(Job job)
    {
        await stage.Wait.RealSeconds(RetrySeconds);
        Start(job);
    }

    private bool TryWrite(Job job)
    {
        lock (_disk)
        {
            if (Unwritten(job.Path) != job)
                return true;

            try
            {
                SafeFile.Replace(job.Path, job.Content);
            }
            catch (Exception failure)
            {
                if (!job.HasFailed)
                    Log.Error($"Could not write {job.Path}: {failure.Message}");
                job.HasFailed = true;
                NoteFailing(true);
                return false;
            }

            lock (_unwritten)
            {
                if (_unwritten[job.Path] == job)
                    _unwritten.Remove(job.Path);
                if (_unwritten.Values.All(other => !other.HasFailed))
                    NoteFailing(false);
            }

            return true;
        }
    }

    // Called under the disk's lock, so that the changes are posted in the order in which they happened.
    private void NoteFailing(bool isFailing)
    {
        if (isFailing == _isFailing)
            return;

        _isFailing = isFailing;
        stage.Post(() => Log.GuardEach(FailingChanged, handler => handler(isFailing)));
    }

    private sealed class Job(string path, byte[] content)
    {
        public string Path { get; } = path;

        public byte[] Content { get; } = content;

        public bool HasFailed { get; set; }
    }
}
