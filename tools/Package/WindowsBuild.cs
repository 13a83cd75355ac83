using AsmResolver;
using AsmResolver.PE;
using AsmResolver.PE.File;
using AsmResolver.PE.Win32Resources;
using AsmResolver.PE.Win32Resources.Builder;
using AsmResolver.PE.Win32Resources.Icon;

namespace Tidepool.Package;

/// <summary>
/// Makes the executable open as a windowed program with the game's icon. The SDK can write neither into it when it builds
/// anywhere but on Windows, so this is done to the finished file.
/// </summary>
internal static class WindowsBuild
{
    public const string Executable = "Tidepool.exe";

    /// <summary>The icon group that Explorer shows for a file is the first; the game has only one.</summary>
    public const uint IconGroup = 1;

    public static void Pack(string build)
    {
        var path = Path.Combine(build, Executable);
        var file = PEFile.FromBytes(File.ReadAllBytes(path));
        file.OptionalHeader.SubSystem = SubSystem.WindowsGui;

        var resources = PEImage.FromFile(file).Resources ?? new ResourceDirectory(0u);
        RemoveIcons(resources);
        var icons = new IconResource(IconType.Icon);
        var group = new IconGroup(IconGroup, 0);
        ushort id = 1;
        foreach (var size in AppIcon.WindowsSizes)
        {
            group.Icons.Add(new IconEntry(id++, 0)
            {
                Width = (byte)(size >= 256 ? 0 : size),
                Height = (byte)(size >= 256 ? 0 : size),
                Planes = 1,
                BitsPerPixel = 32,
                PixelData = new DataSegment(AppIcon.Png(size)),
            });
        }

        icons.Groups.Add(group);
        icons.InsertIntoDirectory(resources);
        PutResources(file, resources);

        var written = path + ".new";
        file.Write(written);
        File.Move(written, path, overwrite: true);
    }

    /// <summary>What is wrong with the executable in a build; nothing when it is a windowed program with the game's icon.</summary>
    public static IEnumerable<string> Check(string build)
    {
        var path = Path.Combine(build, Executable);
        if (!File.Exists(path))
        {
            yield return $"There is no {Executable}.";
            yield break;
        }

        var file = PEFile.FromFile(path);
        if (file.OptionalHeader.SubSystem != SubSystem.WindowsGui)
            yield return $"{Executable} is a {file.OptionalHeader.SubSystem} program, which opens a console.";
        var resources = PEImage.FromFile(file).Resources;
        var group = resources is null ? null : IconResource.FromDirectory(resources, IconType.Icon)?.Groups.FirstOrDefault();
        if (group is null)
        {
            yield return $"{Executable} has no icon.";
            yield break;
        }

        var sizes = new List<int>();
        foreach (var icon in group.Icons)
        {
            var side = icon.Width == 0 ? 256 : icon.Width;
            var data = icon.PixelData is IReadableSegment readable ? readable.ToArray() : null;
            if (data is null || AppIcon.PngSize(data) != (side, side))
                yield return $"The {side} px icon in {Executable} is not a picture of that size.";
            sizes.Add(side);
        }

        if (!AppIcon.WindowsSizes.All(sizes.Contains))
            yield return $"{Executable} has icons of {string.Join(", ", sizes)} px, not of {string.Join(", ", AppIcon.WindowsSizes)}.";
    }

    // Other icons would be offered beside the game's, and an old group would keep pointing at pictures that are gone.
    private static void RemoveIcons(ResourceDirectory resources)
    {
        foreach (var type in new[] { ResourceType.Icon, ResourceType.GroupIcon })
        {
            if (resources.TryGetDirectory(type, out var old))
                resources.Entries.Remove(old);
        }
    }

    /// <summary>Writes the resources into their section, anew, and moves any sections after it to make room.</summary>
    private static void PutResources(PEFile file, ResourceDirectory resources)
    {
        var buffer = new ResourceDirectoryBuffer();
        buffer.AddDirectory(resources);
        var section = file.Sections.FirstOrDefault(section => section.Name == ".rsrc");
        if (section is null)
        {
            section = new PESection(".rsrc", SectionFlags.ContentInitializedData | SectionFlags.MemoryRead);
            file.Sections.Add(section);
        }

        // Recomputing the headers moves the later sections and the directories that point into them.
        section.Contents = buffer;
        file.UpdateHeaders();
        file.OptionalHeader.SetDataDirectory(DataDirectoryIndex.ResourceDirectory, new DataDirectory(buffer.Rva, buffer.GetPhysicalSize()));
    }
}
