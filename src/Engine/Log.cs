namespace Tidepool.Engine;

/// <summary>Writes to the current stage's journal.</summary>
public static class Log
{
    public static void Info(string text) => Write(LogLevel.Info, text);

    public static void Warning(string text) => Write(LogLevel.Warning, text);

    public static void Error(string text) => Write(LogLevel.Error, text);

    /// <summary>
    /// Logs an exception that nobody else will see. A cancellation is how waits end with their node, so it is no failure.
    /// </summary>
    public static void Failure(Exception failure)
    {
        if (failure is not OperationCanceledException)
            Error(failure.ToString());
    }

    /// <summary>Runs somebody else's code so that its failure is logged and the caller goes on.</summary>
    public static void Guard(Action action)
    {
        try
        {
            action();
        }
        catch (Exception failure)
        {
            Failure(failure);
        }
    }

    /// <summary>Calls every handler of an event, each under its own guard.</summary>
    public static void GuardEach<THandler>(THandler? handlers, Action<THandler> call)
        where THandler : Delegate
    {
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
            Guard(() => call(handler));
    }

    private static void Write(LogLevel level, string text)
    {
        if (Stage.CurrentOrNone is { } stage)
            stage.Journal.Write(new LogEntry(level, text));
        else
            Console.Error.WriteLine(text);
    }
}
