/*
 * Packs a macOS build into an app bundle and verifies the result. Pack moves the build's content
 * under Contents/MacOS, then writes the icon, the property list and PkgInfo around it. Check reads
 * these back from disk, except PkgInfo, and yields a sentence per fault, lazily, so nothing is
 * examined until a caller enumerates it. Both rely on one table of expected keys, which Pack
 * writes as XML and Check compares with the parsed list.
 */
using System.Security;
using System.Xml.Linq;
using Tidepool.Game.Startup;
using Tidepool.Nivra.Utils;

namespace Tidepool.Package;

/// <summary>Turns a build into an app bundle, which the Finder opens with a double click and shows with the game's icon.</summary>
internal static class MacBundle
{
    public const string Name = TidepoolGame.Title + ".app";
    public const string Executable = "Tidepool";
    public const string IconFile = "Tidepool.icns";

    /// <summary>The oldest system that the runtime supports.</summary>
    public const string MinimumSystem = "14.0";

    /// <summary>Moves everything in <paramref name="build"/> into the bundle's Contents/MacOS, and adds what the Finder reads.</summary>
    public static void Pack(string build, string version)
    {
        var contents = Path.Combine(build, Name, "Contents");
        var programs = Path.Combine(contents, "MacOS");
        // Listed before the bundle is created, as otherwise the new .app folder would be among the
        // entries and be moved into itself.
        var entries = Directory.GetFileSystemEntries(build);
        Directory.CreateDirectory(programs);
        foreach (var entry in entries)
        {
            var target = Path.Combine(programs, Path.GetFileName(entry));
            if (Directory.Exists(entry))
                Directory.Move(entry, target);
            else
                File.Move(entry, target);
        }

        var executable = Path.Combine(programs, Executable);
        // Adds the three execute bits to the mode that the file already has, so 0644 becomes 0755.
        // Reading the mode throws when the build holds no such file.
        File.SetUnixFileMode(executable, File.GetUnixFileMode(executable) | UnixFileMode.UserExecute | UnixFileMode.GroupExecute | UnixFileMode.OtherExecute);
        Directory.CreateDirectory(Path.Combine(contents, "Resources"));
        File.WriteAllBytes(Path.Combine(contents, "Resources", IconFile), AppIcon.Icns());
        File.WriteAllText(Path.Combine(contents, "Info.plist"), InfoList(version));
        File.WriteAllText(Path.Combine(contents, "PkgInfo"), "APPL????");
    }

    /// <summary>What is wrong with the bundle in a build; nothing when the Finder can open it.</summary>
    public static IEnumerable<string> Check(string build, string version)
    {
        var contents = Path.Combine(build, Name, "Contents");
        var list = Path.Combine(contents, "Info.plist");
        if (!File.Exists(list))
        {
            yield return $"There is no {Name}/Contents/Info.plist.";
            yield break;
        }

        // An iterator cannot yield inside a try block that has a catch, so parsing only fills this
        // variable and the reporting follows outside. A list that cannot be parsed counts as
        // empty, and every expected key is then reported.
        Dictionary<string, string> keys;
        try
        {
            keys = ReadInfoList(File.ReadAllText(list));
        }
        catch (Exception fault) when (fault is System.Xml.XmlException or InvalidDataException)
        {
            keys = [];
        }

        foreach (var (key, value) in Expected(version))
        {
            if (!keys.TryGetValue(key, out var found) || found != value)
                yield return $"Info.plist has {key} = '{found}', not '{value}'.";
        }

        // Follows the name that the list itself gives, since that is what the system starts; the
        // constant serves only when the key is missing.
        var executable = Path.Combine(contents, "MacOS", keys.GetValueOrDefault("CFBundleExecutable", Executable));
        if (!File.Exists(executable))
            yield return $"{Name} has no executable {Path.GetFileName(executable)} in Contents/MacOS.";
        else if (!File.GetUnixFileMode(executable).HasFlag(UnixFileMode.UserExecute))
            yield return $"{Name}/Contents/MacOS/{Path.GetFileName(executable)} may not be run.";
        if (!Directory.Exists(Path.Combine(contents, "MacOS", "assets")))
            yield return $"{Name} has no assets beside its executable.";

        var icon = Path.Combine(contents, "Resources", IconFile);
        // Stays empty when the icon file is absent or damaged, so the loop over the kinds then
        // reports each of them too.
        List<(string Kind, byte[] Data)> pictures = [];
        string? damage = null;
        try
        {
            pictures = File.Exists(icon) ? AppIcon.ReadIcns(File.ReadAllBytes(icon)) : [];
        }
        catch (InvalidDataException fault)
        {
            damage = fault.Message;
        }

        if (damage is not null)
            yield return $"{IconFile} is damaged: {damage}";

        foreach (var (kind, pixels) in AppIcon.MacKinds)
        {
            // Without a match, FirstOrDefault gives a tuple whose Data is null, which counts as a
            // missing picture.
            var picture = pictures.FirstOrDefault(picture => picture.Kind == kind).Data;
            if (picture is null || AppIcon.PngSize(picture) != (pixels, pixels))
                yield return $"{IconFile} has no {pixels} px picture as {kind}.";
        }
    }

    /// <summary>
    /// Serves both writing and checking, so a key added here is written by Pack and demanded by
    /// Check. The text "true" is special: it is written as an empty element of that name, not as a
    /// string.
    /// </summary>
    private static Dictionary<string, string> Expected(string version) => new()
    {
        ["CFBundleName"] = TidepoolGame.Title,
        ["CFBundleDisplayName"] = TidepoolGame.Title,
        ["CFBundleIdentifier"] = StorePage.PackageIdentifier,
        ["CFBundleVersion"] = version,
        ["CFBundleShortVersionString"] = version,
        ["CFBundleExecutable"] = Executable,
        ["CFBundleIconFile"] = IconFile,
        ["CFBundlePackageType"] = "APPL",
        ["CFBundleInfoDictionaryVersion"] = "6.0",
        ["LSMinimumSystemVersion"] = MinimumSystem,
        ["LSApplicationCategoryType"] = "public.app-category.card-games",
        ["NSHighResolutionCapable"] = "true",
    };

    private static string InfoList(string version)
    {
        var lines = Expected(version).Select(pair => pair.Value == "true"
            ? $"  <key>{pair.Key}</key>\n  <true/>"
            : $"  <key>{pair.Key}</key>\n  <string>{SecurityElement.Escape(pair.Value)}</string>");
        // An XML declaration must be the very first thing in the document. The raw string ensures
        // this by dropping the indentation of its closing quotes from the lines.
        return $"""
            <?xml version="1.0" encoding="UTF-8"?>
            <!DOCTYPE plist PUBLIC "-//Apple//DTD PLIST 1.0//EN" "http://www.apple.com/DTDs/PropertyList-1.0.dtd">
            <plist version="1.0">
            <dict>
            {string.Join('\n', lines)}
            </dict>
            </plist>

            """;
    }

    /// <summary>The keys of a property list's dictionary, with each value as text and a truth as "true" or "false".</summary>
    internal static Dictionary<string, string> ReadInfoList(string text)
    {
        var root = XDocument.Parse(text, LoadOptions.None).Root;
        var dict = root is { Name.LocalName: "plist" } ? root.Element("dict") : null;
        if (dict is null)
            throw new InvalidDataException("It is not a property list of a dictionary.");
        var keys = new Dictionary<string, string>();
        var elements = dict.Elements().ToList();
        // Children alternate between key and value, hence the steps of two. Of five children, the
        // fifth is a key without a value and is ignored; a repeated key keeps its last value.
        for (var i = 0; i + 1 < elements.Count; i += 2)
        {
            var value = elements[i + 1];
            keys[elements[i].Value] = value.Name.LocalName is "true" or "false" ? value.Name.LocalName : value.Value;
        }

        return keys;
    }
}
