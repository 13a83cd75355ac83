namespace Tidepool.Engine;

/// <summary>Random draws from the current stage's seeded source.</summary>
public static class Chance
{
    private static Random Source => Stage.Current.Random;

    /// <summary>
    /// A whole number from <paramref name="first"/> up to but not including <paramref name="end"/>; the first when there is none.
    /// </summary>
    public static int Range(int first, int end) => end > first ? Source.Next(first, end) : first;

    public static float Between(float low, float high) => float.Lerp(low, high, Source.NextSingle());

    public static T Pick<T>(IReadOnlyList<T> items) => items[Source.Next(items.Count)];
}
