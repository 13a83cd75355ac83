/*
 * Tests packing from end to end: a tiny build is written into a temporary folder, Program.Pack
 * changes it in place, and Program.Check returns its complaints, none for a good package. Results
 * are also read back directly, with AsmResolver or from the file system, which would show a
 * mistake that Pack and Check share. Other tests spoil a good package to see that Check reports
 * it, or look at the pixels of the icon.
 */
using AsmResolver;
using AsmResolver.PE;
using AsmResolver.PE.File;
using AsmResolver.PE.Win32Resources;
using AsmResolver.PE.Win32Resources.Builder;

// Packing runs where ./publish does, on a Unix.
[assembly: System.Runtime.Versioning.UnsupportedOSPlatform("windows")]

namespace Tidepool.Package.Tests;

/// <summary>Packs small stand-ins for the three builds, as ./publish packs the real ones, and reads the results back.</summary>
public sealed class PackageTests : IDisposable
{
    /// <summary>
    /// The cast keeps the low byte, so i = 37 gives 259 and is stored as 3. Values that change from
    /// byte to byte make a shifted or cut copy show.
    /// </summary>
    private static readonly byte[] Code = [.. Enumerable.Range(0, 3000).Select(i => (byte)(i * 7))];
    private static readonly byte[] Relocations = [.. Enumerable.Range(0, 700).Select(i => (byte)(i * 13))];
    private static readonly byte[] Manifest = "<assembly>kept as it was</assembly>"u8.ToArray();

    /// <summary>
    /// xUnit makes a new instance for each test case, so no two cases share this folder.
    /// </summary>
    private readonly string _build = Directory.CreateTempSubdirectory("tidepool-build-").FullName;

    public void Dispose() => Directory.Delete(_build, recursive: true);

    [Fact]
    public void The_windows_executable_becomes_a_windowed_program_with_the_icon_and_keeps_the_rest()
    {
        WriteConsoleProgram(Path.Combine(_build, "Tidepool.exe"));
        // Both complaints must be there before packing, or the empty list afterwards would prove
        // little. The program does hold a bare icon resource, but no icon group, and counts as
        // having no icon.
        Assert.Equal(["Tidepool.exe is a WindowsCui program, which opens a console.", "Tidepool.exe has no icon."], Program.Check("win-x64", _build, "1.2.3"));

        Program.Pack("win-x64", _build, "1.2.3");

        Assert.Empty(Program.Check("win-x64", _build, "1.2.3"));
        var file = PEFile.FromFile(Path.Combine(_build, "Tidepool.exe"));
        // Sections are padded when they are written to a file, so just the first 3000 bytes are
        // compared.
        Assert.Equal(Code, file.Sections.Single(section => section.Name == ".text").ToArray()[..Code.Length]);
        // Found through the data directory and not by section name: larger resources can move what
        // lies after them, and a stale directory entry would lead to other bytes.
        Assert.Equal(Relocations, Read(file, DataDirectoryIndex.BaseRelocationDirectory));
        var resources = PEImage.FromFile(file).Resources!;
        // Resources nest by type, id and language; 1 and 0 are the id and the language that
        // WriteConsoleProgram gave.
        var manifest = (IReadableSegment)resources.GetDirectory(ResourceType.Manifest).GetDirectory(1).GetData(0).Contents!;
        Assert.Equal(Manifest, manifest.ToArray());
        // The exact count shows that the old icon was replaced, not kept beside the new ones.
        Assert.Equal(AppIcon.WindowsSizes.Length, resources.GetDirectory(ResourceType.Icon).Entries.Count);
        Assert.Single(resources.GetDirectory(ResourceType.GroupIcon).Entries);
    }

    [Fact]
    public void The_mac_build_becomes_a_bundle_that_the_finder_opens()
    {
        WriteBuild("Tidepool");
        Program.Pack("osx-arm64", _build, "1.2.3");

        Assert.Empty(Program.Check("osx-arm64", _build, "1.2.3"));
        // The bundle is the single entry left, so the loose files of the build are no longer
        // beside it.
        Assert.Equal(["Tidepool Solitaire.app"], Directory.GetFileSystemEntries(_build).Select(Path.GetFileName));
        var contents = Path.Combine(_build, "Tidepool Solitaire.app", "Contents");
        Assert.Equal("fish", File.ReadAllText(Path.Combine(contents, "MacOS", "assets", "tables", "FishCfg.json")));
        // WriteBuild lets just the owner run the program, so this bit has to come from Pack.
        Assert.True(File.GetUnixFileMode(Path.Combine(contents, "MacOS", "Tidepool")).HasFlag(UnixFileMode.OtherExecute));
        var keys = MacBundle.ReadInfoList(File.ReadAllText(Path.Combine(contents, "Info.plist")));
        Assert.Equal(("1.2.3", "true", "com.tidepool.solitaire"), (keys["CFBundleVersion"], keys["NSHighResolutionCapable"], keys["CFBundleIdentifier"]));
    }

    /// <summary>
    /// Each case spoils one thing in a good bundle, and some line from Check has to contain the
    /// complaint; further lines are allowed.
    /// </summary>
    [Theory]
    [InlineData("the executable may not be run", "may not be run")]
    [InlineData("a key is missing", "NSHighResolutionCapable = ''")]
    [InlineData("the version is old", "CFBundleVersion = '1.2.2'")]
    [InlineData("the icon is cut short", "Tidepool.icns is damaged")]
    [InlineData("the assets are elsewhere", "no assets beside")]
    public void A_faulty_bundle_is_caught(string fault, string complaint)
    {
        WriteBuild("Tidepool");
        Program.Pack("osx-arm64", _build, "1.2.3");
        var contents = Path.Combine(_build, "Tidepool Solitaire.app", "Contents");
        var list = Path.Combine(contents, "Info.plist");
        var icon = Path.Combine(contents, "Resources", "Tidepool.icns");
        // The last arm moves the assets and also catches any text without an arm, so a new case
        // needs its own arm above it.
        Action spoil = fault switch
        {
            "the executable may not be run" => () => File.SetUnixFileMode(Path.Combine(contents, "MacOS", "Tidepool"), UnixFileMode.UserRead),
            "a key is missing" => () => File.WriteAllText(list, File.ReadAllText(list).Replace("NSHighResolutionCapable", "Something")),
            "the version is old" => () => File.WriteAllText(list, File.ReadAllText(list).Replace("1.2.3", "1.2.2")),
            "the icon is cut short" => () => File.WriteAllBytes(icon, File.ReadAllBytes(icon)[..5000]),
            _ => () => Directory.Move(Path.Combine(contents, "MacOS", "assets"), Path.Combine(contents, "Resources", "assets")),
        };

        spoil();

        Assert.Contains(Program.Check("osx-arm64", _build, "1.2.3"), line => line.Contains(complaint, StringComparison.Ordinal));
    }

    [Fact]
    public void The_linux_build_gains_a_menu_entry_and_the_icon_in_every_size_that_desktops_ask_for()
    {
        WriteBuild("Tidepool");
        Program.Pack("linux-x64", _build, "1.2.3");

        Assert.Empty(Program.Check("linux-x64", _build, "1.2.3"));
        var entry = File.ReadAllLines(Path.Combine(_build, "tidepool-solitaire.desktop"));
        Assert.Equal(["[Desktop Entry]", "Exec=Tidepool", "Icon=tidepool-solitaire"], entry.Where(line => line.StartsWith('[') || line.StartsWith("Exec") || line.StartsWith("Icon")));

        // With one icon and the Icon line gone, Check must give exactly these two complaints in
        // this order. A missing key reads as empty, hence the bare "Icon=" in the message.
        File.Delete(Path.Combine(_build, "icons", "hicolor", "48x48", "apps", "tidepool-solitaire.png"));
        File.WriteAllLines(Path.Combine(_build, "tidepool-solitaire.desktop"), entry.Where(line => !line.StartsWith("Icon=")));
        Assert.Equal(
            ["tidepool-solitaire.desktop has Icon=, not tidepool-solitaire.", "There is no 48 px icon at icons/hicolor/48x48/apps/tidepool-solitaire.png."],
            Program.Check("linux-x64", _build, "1.2.3"));
    }

    [Theory]
    [InlineData(16)]
    [InlineData(48)]
    [InlineData(1024)]
    public void The_icon_is_a_rounded_sea_tile_at_every_size(int pixels)
    {
        using var picture = SKBitmap.Decode(AppIcon.Png(pixels));

        Assert.Equal((pixels, pixels), (picture.Width, picture.Height));
        // The corner is clear because the tile is rounded. The other samples scale with the size:
        // a tenth of the way down is row 1 of 16, row 4 of 48 and row 102 of 1024.
        Assert.Equal(0, picture.GetPixel(0, 0).Alpha);
        Assert.Equal(255, picture.GetPixel(pixels / 2, pixels / 2).Alpha);
        Assert.Equal(255, picture.GetPixel(pixels / 2, pixels / 10).Alpha);
        Assert.True(picture.GetPixel(pixels / 2, pixels / 10).Blue > 128, "The top of the tile is not sea.");
    }

    private void WriteBuild(string executable)
    {
        Directory.CreateDirectory(Path.Combine(_build, "assets", "tables"));
        File.WriteAllText(Path.Combine(_build, "assets", "tables", "FishCfg.json"), "fish");
        File.WriteAllText(Path.Combine(_build, "Tidepool.dll"), "code");
        File.WriteAllText(Path.Combine(_build, executable), "program");
        File.SetUnixFileMode(Path.Combine(_build, executable), UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
    }

    /// <summary>A program of the console, with code, a manifest and an old icon among its resources, and relocations after them.</summary>
    private static void WriteConsoleProgram(string path)
    {
        var file = new PEFile();
        file.FileHeader.Machine = MachineType.Amd64;
        file.OptionalHeader.Magic = OptionalHeaderMagic.PE32Plus;
        file.OptionalHeader.SubSystem = SubSystem.WindowsCui;

        var resources = new ResourceDirectory(0u);
        resources.Entries.Add(Typed(ResourceType.Manifest, 1, Manifest));
        resources.Entries.Add(Typed(ResourceType.Icon, 1, [1, 2, 3]));
        var buffer = new ResourceDirectoryBuffer();
        buffer.AddDirectory(resources);
        var relocations = new DataSegment(Relocations);
        const SectionFlags Data = SectionFlags.ContentInitializedData | SectionFlags.MemoryRead;
        file.Sections.Add(new PESection(".text", SectionFlags.ContentCode | SectionFlags.MemoryRead | SectionFlags.MemoryExecute, new DataSegment(Code)));
        file.Sections.Add(new PESection(".rsrc", Data, buffer));
        // Comes after the resources, so that resources that grow have to push it along.
        file.Sections.Add(new PESection(".reloc", Data, relocations));
        // Has to run before the directories are set: it gives the sections their addresses, and
        // each directory records the address and size of its segment.
        file.UpdateHeaders();
        file.OptionalHeader.SetDataDirectory(DataDirectoryIndex.ResourceDirectory, buffer);
        file.OptionalHeader.SetDataDirectory(DataDirectoryIndex.BaseRelocationDirectory, relocations);
        file.Write(path);
    }

    /// <summary>
    /// Builds the three levels of a resource tree: the type holds the id, and the id holds the data
    /// under language 0.
    /// </summary>
    private static ResourceDirectory Typed(ResourceType type, uint id, byte[] data)
    {
        var named = new ResourceDirectory(id);
        named.Entries.Add(new ResourceData(0u, new DataSegment(data)));
        var typed = new ResourceDirectory(type);
        typed.Entries.Add(named);
        return typed;
    }

    /// <summary>
    /// The reader ends at the size that the directory gives, so the padding of the section is left
    /// out.
    /// </summary>
    private static byte[] Read(PEFile file, DataDirectoryIndex index)
    {
        var reader = file.CreateDataDirectoryReader(file.OptionalHeader.GetDataDirectory(index));
        return reader.ReadToEnd();
    }
}
