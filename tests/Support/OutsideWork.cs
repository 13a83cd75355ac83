namespace Tidepool.Tests;

public static class OutsideWork
{
    /// <summary>Steps until a task has ended that waits for the disk or the network, which simulated frames cannot hurry.</summary>
    public static void FinishOutsideWork(this TestStage test, Task task)
    {
        Assert.True(SpinWait.SpinUntil(StepAndLook, TimeSpan.FromMinutes(1)), "The task never ended.");
        task.GetAwaiter().GetResult();

        bool StepAndLook()
        {
            test.Step();
            return task.IsCompleted;
        }
    }

    public static T FinishOutsideWork<T>(this TestStage test, Task<T> task)
    {
        test.FinishOutsideWork((Task)task);
        return task.Result;
    }
}
