/*
 * Collects lines in memory and writes them in batches. The first Append to an empty buffer posts a
 * Flush, later ones join that batch, and the stage's Flushing event can write it out earlier.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tidepool.Nivra.StandIns;

/// <summary>All that one stand-in has received, a JSON object to a line. A full file is set aside, in place of the one before it.</summary>
public sealed class ServiceFile
{
    public const int MaxBytes = 2 * 1024 * 1024;

    /// <summary>
    /// Without this the serializer throws on NaN and infinities; with it they are written as
    /// strings such as "NaN".
    /// </summary>
    private static readonly JsonSerializerOptions Format = new() { NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals };

    private readonly Stage _stage = Stage.Current;
    private readonly StringBuilder _pending = new();
    private readonly string _path;
    private bool _hasWarned;

    public ServiceFile(string name)
    {
        _path = PathOf(name);
        _stage.Files.Flushing += Flush;
    }

    public bool Exists => File.Exists(_path);

    public static string PathOf(string name) => Path.Combine(Stage.Current.DataFolder, "Services", name);

    public void Append(string type, string? name, object? properties)
    {
        // A burst of events costs one write.
        if (_pending.Length == 0)
            _stage.Post(Flush);
        // Serialized at once, so later changes to the properties do not reach the file.
        _pending.Append(JsonSerializer.Serialize(new { time = _stage.Clock.UtcNow, type, name, properties }, Format)).Append('\n');
    }

    private void Flush()
    {
        var lines = _pending.ToString();
        // Cleared before the write, so the next Append posts a new Flush. Lines whose write fails
        // are dropped, not retried.
        _pending.Clear();
        if (lines == "" || _stage.Files.IsStopped)
            return;

        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(_path)!);
            // The size is checked before appending, so a file can pass 2,097,152 bytes by up to
            // one batch.
            if (new FileInfo(_path) is { Exists: true, Length: >= MaxBytes })
                File.Move(_path, _path + ".old", overwrite: true);
            File.AppendAllText(_path, lines);
        }
        catch (Exception failure) when (SafeFile.IsDiskFailure(failure))
        {
            if (!_hasWarned)
                Log.Warning($"Events cannot be written to {_path}: {failure.Message}");
            _hasWarned = true;
        }
    }
}
