namespace Tidepool.Engine.Timing;

public static class TaskExtensions
{
    /// <summary>Lets a task run without awaiting it; its failure goes to the log.</summary>
    public static void Forget(this Task task)
    {
        if (!task.IsCompletedSuccessfully)
            _ = Watch(task);
    }

    private static async Task Watch(Task task)
    {
        await task.ConfigureAwait(ConfigureAwaitOptions.ContinueOnCapturedContext | ConfigureAwaitOptions.SuppressThrowing);
        foreach (var failure in task.Exception?.InnerExceptions ?? [])
            Log.Failure(failure);
    }
}
