/*
 * A task that ends through repeated calls to Check, once its frame, both times and its condition
 * allow. Check must not be called after that, since setting a second outcome throws.
 */
namespace Tidepool.Engine.Timing;

internal sealed class PendingWait(Node owner, CancellationToken token) : TaskCompletionSource
{
    // Sums of sixtieths fall a hair short of the round number they stand for.
    private const double Tolerance = 1e-5;

    private readonly long _frame = owner.Stage.FrameCount;

    public double GameTime { get; init; }

    public double RealTime { get; init; }

    public Func<bool>? Condition { get; init; }

    public void Check(Stage stage)
    {
        if (owner.IsDestroyed || token.IsCancellationRequested)
        {
            SetCanceled();
            return;
        }

        // Even a wait with no times set lasts until a later frame than the one it began in.
        if (stage.FrameCount == _frame || stage.Time + Tolerance < GameTime || stage.RealTime + Tolerance < RealTime)
            return;

        // A condition that throws fails the awaiting code, not the caller of Check.
        try
        {
            if (Condition?.Invoke() == false)
                return;
        }
        catch (Exception failure)
        {
            SetException(failure);
            return;
        }

        SetResult();
    }
}
