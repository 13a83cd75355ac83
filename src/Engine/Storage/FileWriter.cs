using System.Text;

namespace Tidepool.Engine.Storage;

/// <summary>
/// Writes a run's files safely on a worker, so that no frame waits for the disk. Only the latest content of a file is kept
/// and one file is written at a time, so writes never overtake each other. A failed write is logged and tried again.
/// The files of an act reach the disk together or not at all (see <see cref="AllOrNothing"/>).
/// </summary>
public sealed partial class FileWriter
{
    public const float RetrySeconds = 2;

    private readonly Stage _stage;
    private readonly Lock _disk = new();
    private readonly Dictionary<string, Job> _unwritten = [];

    // The files whose last try failed, kept under the disk's lock: a file is told of once when it starts failing, whichever
    // write of it fails, and saving works again once none is left.
    private readonly HashSet<string> _failing = [];

    private bool _isFailing;

    public FileWriter(Stage stage)
    {
        _stage = stage;

        // Before anything is read, so that every record sees the last run's acts whole.
        CommitIntent.Replay(stage.DataFolder);
    }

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
        if (IsStopped || JoinAct(path, content))
            return;

        Job job;
        lock (_unwritten)
        {
            // Newer content of a file of an act that is still on its way holds the act's change too, and goes with the act.
            job = new Job(path, content, isBound: _unwritten.GetValueOrDefault(path)?.IsBound == true);
            _unwritten[path] = job;
        }

        Start(job);
    }

    /// <summary>What a file holds, counting a write that has not reached the disk yet; none when there is no such file.</summary>
    public byte[]? ReadBytes(string path) => Unwritten(path)?.Content ?? (File.Exists(path) ? File.ReadAllBytes(path) : null);

    public string? ReadText(string path) => ReadBytes(path) is { } bytes ? Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF') : null;

    /// <summary>Ends once the latest content of a file is on the disk.</summary>
    public Task WhenWritten(string path) => _stage.Wait.Until(() => Unwritten(path) is null);

    /// <summary>Writes everything that is outstanding before it returns. The stage does so when it pauses and when it ends.</summary>
    public void Flush()
    {
        Log.GuardEach(Flushing, handler => handler());
        WriteOutstanding();
    }

    /// <summary>Writes what has been handed over so far, leaving alone whatever a cool-down still holds back.</summary>
    public void WriteOutstanding()
    {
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
            {
                _unwritten.Clear();
                _act = null;
            }
        }
    }

    private Job? Unwritten(string path)
    {
        lock (_unwritten)
            return InAct(path) ?? _unwritten.GetValueOrDefault(path);
    }

    private void Start(Job job) => ThreadPool.QueueUserWorkItem(_ =>
    {
        if (!TryWrite(job))
            _stage.Post(() => RetryLater(job).Forget());
    });

    private async Task RetryLater(Job job)
    {
        await _stage.Wait.RealSeconds(RetrySeconds);
        Start(job);
    }

    private bool TryWrite(Job job)
    {
        lock (_disk)
        {
            Job[] commit;
            lock (_unwritten)
            {
                if (_unwritten.GetValueOrDefault(job.Path) != job)
                    return true;

                // What is outstanding of acts holds each act whole, or newer content of its files: all of it goes as one commit.
                // A file that belongs to no act goes alone, so that a commit that fails holds up no other file.
                commit = job.IsBound ? [.. _unwritten.Values.Where(outstanding => outstanding.IsBound)] : [job];
            }

            try
            {
                if (job.IsBound)
                    Commit(commit);
                else
                    SafeFile.Replace(job.Path, job.Content);
            }
            catch (HaltedException)
            {
                return true;
            }
            catch (Exception failure)
            {
                var newlyFailing = commit.Where(written => _failing.Add(written.Path)).Select(written => written.Path).ToArray();
                if (newlyFailing.Length > 0)
                    Log.Error($"Could not write {string.Join(", ", newlyFailing)}: {failure.Message}");
                NoteFailing(true);
                return false;
            }

            lock (_unwritten)
            {
                foreach (var written in commit)
                {
                    if (_unwritten.GetValueOrDefault(written.Path) == written)
                        _unwritten.Remove(written.Path);
                }
            }

            foreach (var written in commit)
                _failing.Remove(written.Path);
            if (_failing.Count == 0)
                NoteFailing(false);
            return true;
        }
    }

    // Called under the disk's lock, so that the changes are posted in the order in which they happened.
    private void NoteFailing(bool isFailing)
    {
        if (isFailing == _isFailing)
            return;

        _isFailing = isFailing;
        _stage.Post(() => Log.GuardEach(FailingChanged, handler => handler(isFailing)));
    }

    private sealed class Job(string path, byte[] content, bool isBound = false)
    {
        public string Path { get; } = path;

        public byte[] Content { get; } = content;

        /// <summary>Part of an act, or newer content of a file of one, which has to reach the disk with the rest of it.</summary>
        public bool IsBound { get; } = isBound;
    }
}
