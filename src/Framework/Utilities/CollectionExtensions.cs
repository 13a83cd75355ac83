namespace Tidepool.Framework.Utilities;

/// <summary>Searches, and visits that outlast a failing element: its exception goes to the callback, or is dropped without one.</summary>
public static class CollectionExtensions
{
    public static void ForEach<T>(this IEnumerable<T> items, Action<T> action, Action<T, Exception>? onError = null)
    {
        foreach (var item in items)
        {
            try
            {
                action(item);
            }
            catch (Exception failure)
            {
                onError?.Invoke(item, failure);
            }
        }
    }

    /// <summary>Visits the live list, but only as far as it reached when the visit began.</summary>
    public static void ForIndex<T>(this IReadOnlyList<T> items, Action<int, T> action, Action<int, Exception>? onError = null)
    {
        var count = items.Count;
        for (var index = 0; index < count; index++)
        {
            try
            {
                action(index, items[index]);
            }
            catch (Exception failure)
            {
                onError?.Invoke(index, failure);
            }
        }
    }

    /// <summary>The index of the first match, or -1. A predicate that throws ends the search.</summary>
    public static int IndexOf<T>(this IReadOnlyList<T> items, Func<T, bool> predicate, Action<int, Exception>? onError = null)
    {
        for (var index = 0; index < items.Count; index++)
        {
            try
            {
                if (predicate(items[index]))
                    return index;
            }
            catch (Exception failure)
            {
                onError?.Invoke(index, failure);
                break;
            }
        }

        return -1;
    }

    public static T Last<T>(this IReadOnlyList<T> items) => items[^1];

    public static TValue GetOrCreate<TKey, TValue>(this IDictionary<TKey, TValue> map, TKey key, Func<TValue> create)
    {
        if (!map.TryGetValue(key, out var value))
            map[key] = value = create();
        return value;
    }

    // Not an extension, because every call would be ambiguous with LINQ's.
    public static bool Contains<T>(IEnumerable<T> items, T item) => items.Contains(item);

    public static T? Find<T>(this IEnumerable<T> items, Func<T, bool> predicate) => items.FirstOrDefault(predicate);

    public static List<T> FindAll<T>(this IEnumerable<T> items, Func<T, bool> predicate) => [.. items.Where(predicate)];
}
