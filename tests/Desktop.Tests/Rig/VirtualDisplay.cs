using System.Runtime.InteropServices;

namespace Tidepool.Desktop.Tests.Rig;

/// <summary>An X server of a test's own, whose screen can be read from a file.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    public const int Width = 360;
    public const int Height = 640;

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("tidepool-screen-");
    private readonly Child _server;

    public VirtualDisplay()
    {
        _server = new Child("Xvfb", ["-displayfd", "1", "-noreset", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", _folder.FullName]);
        Name = ":" + (_server.Output.ReadLine() ?? throw new InvalidOperationException(_server.Finish().Errors));
    }

    public string Name { get; }

    /// <summary>The screen's pixels, row by row. They are the end of the server's file.</summary>
    public SKColor[] Pixels()
    {
        var file = File.ReadAllBytes(Path.Combine(_folder.FullName, "Xvfb_screen0"));
        return [.. MemoryMarshal.Cast<byte, SKColor>(file.AsSpan(^(Width * Height * 4))).ToArray().Select(pixel => pixel.WithAlpha(255))];
    }

    /// <summary>Works the mouse and the keyboard with a chain of xdotool commands.</summary>
    public void Do(string commands)
    {
        using var hand = new Child("xdotool", commands.Split(' '), Name);
        Assert.Equal(0, hand.Finish().ExitCode);
    }

    public void Dispose()
    {
        _server.Signal("TERM");
        _server.Finish();
        _server.Dispose();
        _folder.Delete(recursive: true);
    }
}
