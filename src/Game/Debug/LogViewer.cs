namespace Tidepool.Game.Debug;

/// <summary>Shows the run's log over the screen. Five taps on the loading page bring out its tab for the rest of the run.</summary>
public sealed partial class LogViewer : Component, IUpdatable
{
    private const int TapsToUnlock = 5;
    private const int LongestEntry = 600;

    private Button _openButton = null!;
    private Node _window = null!;
    private Button _closeButton = null!;
    private Toggle _problemsOnly = null!;
    private RecyclingList _list = null!;
    private LogEntry[] _entries = [];

    // The log is written from any thread, so the list is rebuilt in the next frame.
    private volatile bool _isStale;

    public static int LoadingViewClickCount
    {
        get => Stage.Current.Shared<Taps>().Count;
        set => Stage.Current.Shared<Taps>().Count = value;
    }

    public void Update(float seconds)
    {
        _openButton.Node.IsActive = LoadingViewClickCount >= TapsToUnlock && !_window.IsActive;

        // Whoever has scrolled back to read keeps their place: new entries wait until they return to the top.
        if (_isStale && _window.IsActive && IsNewestInSight())
            ShowEntries();
    }

    protected override void OnCreated()
    {
        Stage.Journal.Written += OnWritten;
        _closeButton.AddButtonClick(() => _window.IsActive = false, this);
        _problemsOnly.Changed += _ => ShowEntries();
        _list.SetUp(0, LineOf);
        _openButton.AddButtonClick(Open, this);
    }

    protected override void OnDestroyed() => Stage.Journal.Written -= OnWritten;

    private void OnWritten(LogEntry entry) => _isStale = true;

    private void Open()
    {
        _window.IsActive = true;
        ShowEntries();
    }

    private bool IsNewestInSight() => _entries.Length == 0 || _list.ShownLines.Any(line => line.Index == 0);

    private void ShowEntries()
    {
        _isStale = false;
        _entries = [.. Stage.Journal.Recent().Where(entry => !_problemsOnly.IsOn || entry.Level != LogLevel.Info).Reverse()];
        _list.SetCount(_entries.Length);
    }

    private Node LineOf(RecyclingList list, int index)
    {
        var (level, text) = _entries[index];
        var line = list.Take(LineTemplate.Name);
        var label = line.Require<Label>();
        label.Text = text.Length > LongestEntry ? text[..LongestEntry] + "…" : text;
        label.Color = level switch { LogLevel.Error => ErrorColor, LogLevel.Warning => Palette.Gold, _ => Palette.White };
        line.Height = MathF.Ceiling(label.PreferredSize.Y);
        return line;
    }

    private sealed class Taps
    {
        public int Count { get; set; }
    }
}
