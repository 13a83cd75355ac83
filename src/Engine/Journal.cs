namespace Tidepool.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

public readonly record struct LogEntry(LogLevel Level, string Text);

/// <summary>A run's log. It keeps the latest entries and may be written from any thread.</summary>
public sealed class Journal
{
    private const int Capacity = 500;

    private readonly Queue<LogEntry> _recent = [];

    public event Action<LogEntry>? Written;

    public LogEntry[] Recent()
    {
        lock (_recent)
            return [.. _recent];
    }

    public void Write(LogEntry entry)
    {
        lock (_recent)
        {
            if (_recent.Count == Capacity)
                _recent.Dequeue();
            _recent.Enqueue(entry);
            Written?.Invoke(entry);
        }
    }
}
