using System.Buffers.Binary;
using Tidepool.Game.Aquarium.Scenery;

namespace Tidepool.Package;

/// <summary>The game's icon, drawn from the window's own art at the sizes that each system asks for, and packed in its containers.</summary>
internal static class AppIcon
{
    /// <summary>What Windows picks from, in Explorer, the taskbar and Alt-Tab at every scaling.</summary>
    public static readonly int[] WindowsSizes = [16, 20, 24, 32, 40, 48, 64, 128, 256];

    /// <summary>The sizes that Linux desktops look for in the hicolor theme.</summary>
    public static readonly int[] LinuxSizes = [16, 24, 32, 48, 64, 128, 256, 512];

    /// <summary>Each kind of picture in a Mac icon, with its size in pixels: 16 to 512 points, single and double density.</summary>
    public static readonly (string Kind, int Pixels)[] MacKinds =
    [
        ("icp4", 16), ("ic11", 32), ("icp5", 32), ("ic12", 64), ("ic07", 128), ("ic13", 256), ("ic08", 256), ("ic14", 512),
        ("ic09", 512), ("ic10", 1024),
    ];

    private static readonly Dictionary<int, byte[]> Drawn = [];

    /// <summary>The icon as a PNG of a side of <paramref name="pixels"/>, drawn afresh for that size rather than scaled from another.</summary>
    public static byte[] Png(int pixels)
    {
        lock (Drawn)
        {
            if (Drawn.TryGetValue(pixels, out var png))
                return png;
            var art = LoadingArt.WindowIcon;
            using var surface = SKSurface.Create(new SKImageInfo(pixels, pixels, SKColorType.Rgba8888, SKAlphaType.Premul));
            var canvas = surface.Canvas;
            canvas.Clear(SKColors.Transparent);
            canvas.Scale(pixels / art.Bounds.Width, pixels / art.Bounds.Height);
            canvas.Translate(-art.Bounds.Left, -art.Bounds.Top);
            art.Draw(canvas);
            using var image = surface.Snapshot();
            using var data = image.Encode(SKEncodedImageFormat.Png, 100);
            return Drawn[pixels] = data.ToArray();
        }
    }

    /// <summary>An .icns file: "icns" and its length, then each picture as its kind, its length and a PNG. Lengths are big-endian and count their own header.</summary>
    public static byte[] Icns()
    {
        var parts = MacKinds.Select(kind => (kind.Kind, Png: Png(kind.Pixels))).ToList();
        var output = new MemoryStream();
        WriteHeader(output, "icns", 8 + parts.Sum(part => 8 + part.Png.Length));
        foreach (var (kind, png) in parts)
        {
            WriteHeader(output, kind, 8 + png.Length);
            output.Write(png);
        }

        return output.ToArray();
    }

    /// <summary>The kinds and pictures in an .icns file, or why it cannot be read.</summary>
    public static List<(string Kind, byte[] Data)> ReadIcns(byte[] file)
    {
        if (file.Length < 8 || System.Text.Encoding.ASCII.GetString(file, 0, 4) != "icns")
            throw new InvalidDataException("It does not start with \"icns\".");
        if (BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(4)) != file.Length)
            throw new InvalidDataException("Its length is not its size.");
        var parts = new List<(string, byte[])>();
        for (var at = 8; at < file.Length;)
        {
            var length = at + 8 <= file.Length ? BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(at + 4)) : 0;
            if (length < 8 || at + length > file.Length)
                throw new InvalidDataException($"The part at {at} runs past the end.");
            parts.Add((System.Text.Encoding.ASCII.GetString(file, at, 4), file[(at + 8)..(at + length)]));
            at += length;
        }

        return parts;
    }

    /// <summary>The width and height that a PNG's header gives, or none when it is no PNG.</summary>
    public static (int Width, int Height)? PngSize(ReadOnlySpan<byte> data)
    {
        ReadOnlySpan<byte> signature = [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];
        if (data.Length < 24 || !data[..8].SequenceEqual(signature) || !data[12..16].SequenceEqual("IHDR"u8))
            return null;
        return (BinaryPrimitives.ReadInt32BigEndian(data[16..]), BinaryPrimitives.ReadInt32BigEndian(data[20..]));
    }

    private static void WriteHeader(Stream output, string kind, int length)
    {
        Span<byte> header = stackalloc byte[8];
        System.Text.Encoding.ASCII.GetBytes(kind, header);
        BinaryPrimitives.WriteInt32BigEndian(header[4..], length);
        output.Write(header);
    }
}
