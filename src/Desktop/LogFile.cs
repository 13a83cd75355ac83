namespace Tidepool.Desktop;

/// <summary>Keeps the log of this run, and of the one before, in the data folder. Errors also go to standard error.</summary>
internal sealed class LogFile : IDisposable
{
    // An error that repeats in every frame must not fill the disk.
    private const int MostCharacters = 4 << 20;

    private readonly Lock _gate = new();
    private readonly string _path;
    private FileStream? _file;
    private LogEntry _latest;
    private long _characters;
    private bool _hasComplained;

    public LogFile(string folder)
    {
        _path = Path.Combine(folder, "tidepool.log");
        Attempt(() =>
        {
            if (File.Exists(_path))
                File.Move(_path, Path.ChangeExtension(_path, ".previous.log"), overwrite: true);
            _file = new FileStream(_path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
        });
    }

    public void Write(LogEntry entry)
    {
        lock (_gate)
        {
            if (entry == _latest || _characters > MostCharacters)
                return;

            _latest = entry;
            var line = FormattableString.Invariant($"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {entry.Level}: {entry.Text}\n");
            _characters += line.Length;
            if (entry.Level == LogLevel.Error)
                Console.Error.Write(line);
            Attempt(() => _file?.Write(System.Text.Encoding.UTF8.GetBytes(line)));
        }
    }

    public void Dispose()
    {
        lock (_gate)
        {
            _file?.Dispose();
            _file = null;
        }
    }

    // The game is still worth playing without its log, and a full disk may have room for a later line.
    private void Attempt(Action work)
    {
        try
        {
            work();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            if (!_hasComplained)
                Console.Error.WriteLine($"Cannot write the log '{_path}': {failure.Message}");
            _hasComplained = true;
        }
    }
}
