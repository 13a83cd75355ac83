namespace Tidepool.Engine.Storage;

/// <summary>A record that wants to know when <see cref="RecordJson"/> handles it.</summary>
public interface IRecordHooks
{
    void OnWriting();

    void OnFilled();
}
