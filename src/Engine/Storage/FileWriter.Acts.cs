using System.Text;

namespace Tidepool.Engine.Storage;

// An act is a change that spans several files, such as a win that pays coins, counts a streak and clears the game it ended.
public sealed partial class FileWriter
{
    private Act? _act;
    private int _haltAfterFiles = -1;

    /// <summary>True between the start and the end of an act.</summary>
    public bool IsInAct
    {
        get
        {
            lock (_unwritten)
                return _act is not null;
        }
    }

    /// <summary>
    /// Begins an act, which ends when the scope is disposed: every file written meanwhile is held, and at the end they are handed
    /// over as one commit that reaches the disk whole or not at all, whatever moment the game dies. The commit writes a note
    /// of every file first, then the files, then deletes the note; the next run finishes a commit that a kill cut short. An act
    /// begun within another belongs to it. It covers what happens in one frame: it ends before the caller awaits anything.
    /// </summary>
    public IDisposable AllOrNothing()
    {
        lock (_unwritten)
        {
            _act ??= new Act();
            _act.Depth++;
        }

        return new Scope(this);
    }

    /// <summary>
    /// Lets an act take the content of a file as the act ends rather than now, so that changes made later in the act are in it
    /// too. False outside an act, where the caller writes as usual.
    /// </summary>
    public bool JoinAct(string path, Func<string> content)
    {
        lock (_unwritten)
        {
            if (_act is null)
                return false;

            _act.Files[path] = new Part(content, null);
            return true;
        }
    }

    /// <summary>
    /// Stops the writer as a kill would, after it has written this many of the files of its next commit: the note of the commit
    /// and what was written stay on the disk, and nothing more is written in this run. For trials of a commit cut short.
    /// </summary>
    public void HaltAfter(int files)
    {
        lock (_disk)
            _haltAfterFiles = files;
    }

    private bool JoinAct(string path, byte[] content)
    {
        lock (_unwritten)
        {
            if (_act is null)
                return false;

            _act.Files[path] = new Part(null, content);
            return true;
        }
    }

    private Job? InAct(string path) =>
        _act?.Files.GetValueOrDefault(path) is { } part ? new Job(path, part.Content ?? Encoding.UTF8.GetBytes(part.Later!())) : null;

    private void End()
    {
        Act act;
        lock (_unwritten)
        {
            if (_act is null || --_act.Depth > 0)
                return;

            act = _act;
            _act = null;
        }

        // Taken outside the lock: a record's content may read what is outstanding.
        var files = act.Files.Select(file => new Job(
            file.Key, file.Value.Content ?? Encoding.UTF8.GetBytes(file.Value.Later!()), isBound: true)).ToArray();
        if (files.Length == 0 || IsStopped)
            return;

        lock (_unwritten)
        {
            foreach (var job in files)
                _unwritten[job.Path] = job;
        }

        Start(files[0]);
    }

    // Under the disk's lock.
    private void Commit(Job[] jobs)
    {
        var haltAfter = _haltAfterFiles;
        _haltAfterFiles = -1;
        var note = CommitIntent.PathIn(_stage.DataFolder);
        SafeFile.Replace(note, CommitIntent.Seal(_stage.DataFolder, [.. jobs.Select(job => (job.Path, job.Content))]));
        for (var i = 0; i < jobs.Length; i++)
        {
            if (i == haltAfter)
                Halt();
            SafeFile.Replace(jobs[i].Path, jobs[i].Content);
        }

        if (haltAfter >= jobs.Length)
            Halt();
        File.Delete(note);
    }

    private void Halt()
    {
        Stop();
        throw new HaltedException();
    }

    private sealed class Act
    {
        public Dictionary<string, Part> Files { get; } = [];

        public int Depth { get; set; }
    }

    private sealed record Part(Func<string>? Later, byte[]? Content);

    private sealed class Scope(FileWriter files) : IDisposable
    {
        private bool _isEnded;

        public void Dispose()
        {
            if (!_isEnded)
                files.End();
            _isEnded = true;
        }
    }

    private sealed class HaltedException : Exception;
}
