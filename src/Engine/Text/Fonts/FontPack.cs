/*
 * Opens the package as a .NET assembly without loading it as code, and walks the index in its
 * resource until a file name matches. That file's bytes become a typeface.
 */
using System.Reflection.PortableExecutable;

namespace Tidepool.Engine.Text.Fonts;

/// <summary>Reads font files out of the typeface's package: an assembly whose one resource is an index followed by the files.</summary>
internal static class FontPack
{
    private const string PackFile = "fonts/Inter.pack";

    public static SKTypeface Load(string fileName)
    {
        using var assembly = new PEReader(File.OpenRead(AssetFiles.PathOf(PackFile)));
        // A .NET resource starts with its length, which is read first to take exactly its bytes.
        var resources = assembly.GetSectionData(assembly.PEHeaders.CorHeader!.ResourcesDirectory.RelativeVirtualAddress).GetReader();
        using var pack = new BinaryReader(new MemoryStream(resources.ReadBytes(resources.ReadInt32())));

        // File offsets count from the end of the index: a stored length of 100 puts the files at
        // 104.
        var filesStart = sizeof(int) + pack.ReadInt32();
        _ = pack.ReadInt32(); // The format's version.
        for (var left = pack.ReadInt32(); left > 0; left--)
        {
            // Read in full even for a file that is skipped, so that the reader stands at the next
            // entry.
            var (path, offset, size) = (pack.ReadString(), pack.ReadInt32(), pack.ReadInt32());
            if (Path.GetFileName(path) != fileName)
                continue;

            pack.BaseStream.Position = filesStart + offset;
            using var data = SKData.CreateCopy(pack.ReadBytes(size));
            return SKTypeface.FromData(data);
        }

        throw new FileNotFoundException($"{PackFile} holds no {fileName}.");
    }
}
