using System.Diagnostics;

namespace Tidepool.Desktop.Tests.Rig;

/// <summary>A process that a test started and that does not outlive it.</summary>
internal sealed class Child : IDisposable
{
    private readonly Process _process;
    private readonly Task<string> _errors;

    /// <param name="display">The X display that it may use; the desktop of whoever runs the tests is always out of its reach.</param>
    public Child(string program, string[] arguments, string? display = null, params (string Name, string Value)[] environment)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["DISPLAY"] = display;
        start.Environment.Remove("WAYLAND_DISPLAY");
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        _process = Process.Start(start)!;
        _errors = _process.StandardError.ReadToEndAsync();
    }

    public static TimeSpan Patience => TimeSpan.FromMinutes(1);

    public StreamReader Output => _process.StandardOutput;

    public bool HasExited => _process.HasExited;

    public void Signal(string name)
    {
        using var kill = new Child("sh", ["-c", $"kill -{name} {_process.Id}"]);
        kill.Finish();
    }

    public (int ExitCode, string Errors) Finish()
    {
        Assert.True(_process.WaitForExit(Patience), $"{_process.StartInfo.FileName} did not end.");
        return (_process.ExitCode, _errors.Result);
    }

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }
}
