using System.Text;
using System.Text.Json.Nodes;

namespace Tidepool.Game.Tests.Trials.Rig;

/// <summary>The records and the preferences of a data folder, by their paths within it.</summary>
internal sealed class SaveFolder : Dictionary<string, byte[]>
{
    private static readonly DataSettings Settings = new();

    public static SaveFolder Read(string folder)
    {
        var save = new SaveFolder();
        var records = Directory.GetFiles(Path.Combine(folder, Settings.dataRootPath)).Where(path => !Path.HasExtension(path));
        foreach (var path in records.Order().Append(Path.Combine(folder, Preferences.FileName)))
            save[Path.GetRelativePath(folder, path)] = File.ReadAllBytes(path);
        return save;
    }

    public static byte[] Encode(string file, JsonNode json) => Encoding.UTF8.GetBytes(
        file == Preferences.FileName ? json.ToJsonString() : SecurityUtils.AesEncrypt(json.ToJsonString(), Settings.aesCryptKey));

    public JsonNode Json(string file)
    {
        var text = Encoding.UTF8.GetString(this[file]);
        text = file == Preferences.FileName ? text : SecurityUtils.AesDecrypt(text, Settings.aesCryptKey);
        return JsonNode.Parse(text is "" ? "{}" : text)!;
    }

    /// <summary>A game before its first frame, on a copy of these files. A file that is changed to nothing is left out.</summary>
    public RunningGame Launch(Func<string, byte[]?>? contentOf = null) => new(launch: stage =>
    {
        if (Directory.GetFileSystemEntries(stage.DataFolder).Length == 0)
        {
            foreach (var file in Keys)
            {
                if ((contentOf is null ? this[file] : contentOf(file)) is { } content)
                    SafeFile.Replace(Path.Combine(stage.DataFolder, file), content);
            }
        }

        Game.Startup.TidepoolGame.Launch(stage);
    });
}
