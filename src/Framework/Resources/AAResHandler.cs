/*
 * Counts loads per path in a tree with one level per segment. Add and Release walk down by cutting
 * the first segment off the span until it is empty, and act on the node reached there.
 */
namespace Tidepool.Framework.Resources;

/// <summary>One segment in the tree of loaded paths, with a handle for every load of exactly its own path.</summary>
public sealed class AAResHandler(string key)
{
    public readonly string key = key;
    public readonly Queue<LoadHandle> handles = [];
    public readonly Dictionary<string, AAResHandler> children = [];

    public bool IsActive => children.Count > 0 || handles.Count > 0;

    internal void Add(ReadOnlySpan<string> below, LoadHandle handle)
    {
        if (below.IsEmpty)
        {
            handles.Enqueue(handle);
            return;
        }

        if (!children.TryGetValue(below[0], out var child))
            children[below[0]] = child = new AAResHandler(below[0]);
        child.Add(below[1..], handle);
    }

    internal void Release(ReadOnlySpan<string> below)
    {
        if (below.IsEmpty)
        {
            // A path that was loaded itself gives up one load and leaves its children alone; a
            // mere prefix such as a, when only a, b was loaded, releases everything below it.
            if (handles.Count > 0)
                ReleaseOldest();
            else
                ReleaseAll();
        }
        else if (children.TryGetValue(below[0], out var child))
        {
            child.Release(below[1..]);
            // Prunes emptied nodes on the way back up, so IsActive stays true only for branches
            // that still hold handles.
            if (!child.IsActive)
                children.Remove(child.key);
        }
    }

    private void ReleaseOldest()
    {
        var handle = handles.Dequeue();
        // Three loads take three releases: the first two only drop a handle, and the last one
        // unloads.
        if (handles.Count == 0)
            handle.Unload();
    }

    private void ReleaseAll()
    {
        while (handles.Count > 0)
            ReleaseOldest();
        foreach (var child in children.Values)
            child.ReleaseAll();
        children.Clear();
    }
}
