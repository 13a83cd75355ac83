namespace Tidepool.Engine.Hosting;

/// <summary>A run cannot start. The message is one line for the person who tried to start it.</summary>
public sealed class LaunchException(string message, int exitCode = 1) : Exception(message)
{
    private const int UsageExitCode = 2;

    public int ExitCode => exitCode;

    /// <summary>The command line is at fault.</summary>
    public static LaunchException Usage(string problem) => new($"{problem} Try --help.", UsageExitCode);

    /// <summary>Runs a program's body, turning a refused launch into a line on standard error and an exit code.</summary>
    /// <param name="tell">Also hears the line when the fault is not the command line's, for a player who has no terminal.</param>
    public static int Guard(string program, Action body, Action<string>? tell = null)
    {
        try
        {
            body();
            return 0;
        }
        catch (LaunchException refusal)
        {
            var line = refusal.Message.ReplaceLineEndings(" ");
            Console.Error.WriteLine($"{program}: {line}");
            if (refusal.ExitCode != UsageExitCode)
                tell?.Invoke(line);
            return refusal.ExitCode;
        }
    }
}
