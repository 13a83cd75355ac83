using System.Security.Cryptography;
using System.Text;

namespace Tidepool.Engine.Storage;

/// <summary>
/// The note that a commit of several files writes before it touches any of them: every path and its content, sealed with a
/// checksum. A commit cut short leaves it behind, and the next run finishes the commit from it before anything is read. A note
/// that was itself cut short is not whole, and then none of its files has been touched yet.
/// </summary>
public static class CommitIntent
{
    /// <summary>Lies in the data folder; older versions never look for it.</summary>
    public const string FileName = "commit.intent";

    private static readonly byte[] Mark = "TPC1"u8.ToArray();

    public static string PathIn(string folder) => Path.Combine(folder, FileName);

    public static byte[] Seal(string folder, IReadOnlyCollection<(string Path, byte[] Content)> files)
    {
        using var body = new MemoryStream();
        using (var writer = new BinaryWriter(body, Encoding.UTF8, leaveOpen: true))
        {
            writer.Write(Mark);
            writer.Write(files.Count);
            foreach (var (path, content) in files)
            {
                writer.Write(Path.GetRelativePath(folder, path));
                writer.Write(content.Length);
                writer.Write(content);
            }
        }

        body.Write(SHA256.HashData(body.GetBuffer().AsSpan(0, (int)body.Length)));
        return body.ToArray();
    }

    /// <summary>The files of a whole note, or none when it is cut short, damaged or names a path outside the folder.</summary>
    public static (string Path, byte[] Content)[]? Open(string folder, byte[] note)
    {
        var bodyLength = note.Length - SHA256.HashSizeInBytes;
        if (bodyLength < Mark.Length + sizeof(int) || !note.AsSpan(0, Mark.Length).SequenceEqual(Mark)
            || !SHA256.HashData(note.AsSpan(0, bodyLength)).AsSpan().SequenceEqual(note.AsSpan(bodyLength)))
            return null;

        try
        {
            using var reader = new BinaryReader(new MemoryStream(note, 0, bodyLength), Encoding.UTF8);
            reader.ReadBytes(Mark.Length);
            var files = new (string, byte[])[reader.ReadInt32()];
            var root = Path.GetFullPath(folder) + Path.DirectorySeparatorChar;
            for (var i = 0; i < files.Length; i++)
            {
                var path = Path.GetFullPath(Path.Combine(folder, reader.ReadString()));
                var content = reader.ReadBytes(reader.ReadInt32());
                if (!path.StartsWith(root, StringComparison.Ordinal))
                    return null;
                files[i] = (path, content);
            }

            return reader.BaseStream.Position == bodyLength ? files : null;
        }
        catch (Exception failure) when (failure is EndOfStreamException or ArgumentException or IOException)
        {
            return null;
        }
    }

    /// <summary>Finishes a commit that a run left behind, or drops a note that was never whole. Runs before any file is read.</summary>
    public static void Replay(string folder)
    {
        var path = PathIn(folder);
        if (!File.Exists(path))
            return;

        try
        {
            if (Open(folder, File.ReadAllBytes(path)) is { } files)
            {
                foreach (var (file, content) in files)
                    SafeFile.Replace(file, content);
                Log.Info($"Finished a save that the last run had begun: {string.Join(", ", files.Select(file => Path.GetFileName(file.Path)))}.");
            }
            else
            {
                Log.Warning($"{path} was cut short before any of its files was touched, and is dropped.");
            }

            File.Delete(path);
        }
        catch (Exception failure) when (SafeFile.IsDiskFailure(failure))
        {
            Log.Error($"Could not finish the save that the last run had begun in {path}: {failure.Message}");
        }
    }
}
