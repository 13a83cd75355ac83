namespace Tidepool.Framework.Saves;

public partial class DataBase
{
    private double? _saveTime;
    private bool _isSaving;

    /// <summary>
    /// Asks for a write and returns at once. Requests within the cool-down become one write of the latest state. Within an act
    /// the record is written with the act, whatever its cool-down.
    /// </summary>
    public void Save(bool isNow = false)
    {
        var coolDownLeft = _saveTime is { } lastWrite ? lastWrite + Settings.SaveCDMilSeconds / 1000.0 - Stage.Current.RealTime : 0;
        if (isNow || coolDownLeft <= 0 || Stage.Current.Files.IsInAct)
        {
            _isSaving = false;
            QueueWrite();
        }
        else if (!_isSaving)
        {
            SaveAfter((float)coolDownLeft).Forget();
        }
    }

    /// <summary>Writes regardless of the cool-down, and ends when the record is on the disk.</summary>
    public Task SaveAsync() => SaveContentAsync();

    public Task SaveContentAsync()
    {
        QueueWrite();
        return Stage.Current.Files.WhenWritten(FilePath);
    }

    /// <summary>Writes before it returns, which holds up the frame; within an act, as the act ends.</summary>
    public void SaveContent()
    {
        QueueWrite();
        Stage.Current.Files.Flush();
    }

    private async Task SaveAfter(float seconds)
    {
        var stage = Stage.Current;
        _isSaving = true;
        stage.Files.Flushing += WriteIfPending;
        await stage.Wait.RealSeconds(seconds);
        stage.Files.Flushing -= WriteIfPending;
        WriteIfPending();
    }

    private void WriteIfPending()
    {
        if (_isSaving)
            Save(isNow: true);
    }

    /// <summary>
    /// Begins an act: every record saved until the scope is disposed reaches the disk with the others or not at all, whatever
    /// moment the game dies. For a change that spans records, such as a win or a purchase. It ends within the frame.
    /// </summary>
    public static IDisposable AllOrNothing() => Stage.Current.Files.AllOrNothing();

    private void QueueWrite()
    {
        _saveTime = Stage.Current.RealTime;
        var files = Stage.Current.Files;
        if (!files.JoinAct(FilePath, CreateSaveString))
            files.Write(FilePath, CreateSaveString());
    }
}
