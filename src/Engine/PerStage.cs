namespace Tidepool.Engine;

/// <summary>The current stage's one <typeparamref name="T"/>, or none: what stands behind a static <c>Instance</c>.</summary>
public static class PerStage<T>
    where T : class
{
    public static T? Value
    {
        get => Stage.Current.Shared<Slot>().Value;
        set => Stage.Current.Shared<Slot>().Value = value;
    }

    private sealed class Slot
    {
        public T? Value { get; set; }
    }
}
