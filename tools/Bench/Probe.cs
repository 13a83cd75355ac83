using System.Diagnostics;
using System.Globalization;

namespace Tidepool.Bench;

internal enum Subject
{
    Bare,
    Game,
}

/// <summary>A second process with a window of its own. It stands still between questions, to take no time from the first.</summary>
internal sealed class Probe : IDisposable
{
    public const string Option = "--probe";

    private const int FramesPerAnswer = 20;

    private readonly Process _process;

    public Probe(Subject subject)
    {
        string[] program = Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet" ? [typeof(Probe).Assembly.Location] : [];
        var began = Stopwatch.GetTimestamp();
        _process = Process.Start(new ProcessStartInfo(Environment.ProcessPath!, [.. program, Option, $"{subject}"])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        })!;
        Answer();
        FirstPicture = Stopwatch.GetElapsedTime(began);
    }

    /// <summary>From the start of the process until its first frame was on the screen.</summary>
    public TimeSpan FirstPicture { get; }

    public int Id => _process.Id;

    public long ResidentBytes
    {
        get
        {
            _process.Refresh();
            return _process.WorkingSet64;
        }
    }

    /// <summary>What the second process runs.</summary>
    public static void Serve(Subject subject) => WindowDriver.Run(subject, driver =>
    {
        driver.Step();
        Console.WriteLine();
        while (Console.ReadLine() is not null)
            Console.WriteLine(driver.Record(FramesPerAnswer).Median.ToString(CultureInfo.InvariantCulture));
    });

    /// <summary>Runs for a moment, and tells the median frame in milliseconds.</summary>
    public double MedianFrame()
    {
        _process.StandardInput.WriteLine();
        return double.Parse(Answer(), CultureInfo.InvariantCulture);
    }

    public void Dispose()
    {
        _process.StandardInput.Close();
        _process.WaitForExit();
        _process.Dispose();
    }

    private string Answer() => _process.StandardOutput.ReadLine() ?? throw new LaunchException("The second process has ended.");
}
