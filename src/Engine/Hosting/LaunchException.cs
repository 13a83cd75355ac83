namespace Tidepool.Engine.Hosting;

/// <summary>A run cannot start. The message is one line for the person who tried to start it.</summary>
public sealed class LaunchException(string message, int exitCode = 1) : Exception(message)
{
    public int ExitCode => exitCode;

    /// <summary>The command line is at fault.</summary>
    public static LaunchException Usage(string problem) => new($"{problem} Try --help.", exitCode: 2);

    /// <summary>Runs a program's body, turning a refused launch into a line on standard error and an exit code.</summary>
    public static int Guard(string program, Action body)
    {
        try
        {
            body();
            return 0;
        }
        catch (LaunchException refusal)
        {
            Console.Error.WriteLine($"{program}: {refusal.Message.ReplaceLineEndings(" ")}");
            return refusal.ExitCode;
        }
    }
}
