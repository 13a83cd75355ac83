namespace Tidepool.Engine.Nodes;

public sealed partial class Node
{
    private bool _isRoot;

    /// <summary>This node's own switch. Switching it off hides everything below it too.</summary>
    public bool IsActive
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Parent?.InvalidateLayout();
            RefreshShown();
        }
    } = true;

    /// <summary>Attached to the stage, with this node and all its ancestors active.</summary>
    public bool IsShown { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Takes this node and everything below it off the stage now. Their components hear of it at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;

        foreach (var node in Subtree())
            node.IsDestroyed = true;
        Detach();
        RefreshShown();
        Stage.QueueRemoval(this);
    }

    public void DestroyChildren()
    {
        while (_children.Count > 0)
            _children[^1].Destroy();
    }

    internal static Node CreateRoot() => new("Stage") { _isRoot = true, IsShown = true };

    internal void FinishDestruction()
    {
        foreach (var component in AllBelow<Component>())
            component.Finish();
    }

    // The whole tree changes state before any callback runs, so a callback finds its relatives ready.
    private void RefreshShown()
    {
        if (IsShown == ShouldShow())
            return;

        List<Component> affected = [];
        SpreadShown(affected);
        affected.ForEach(component => component.Create());
        affected.ForEach(component => component.RefreshRunning());
    }

    private void SpreadShown(List<Component> affected)
    {
        if (IsShown == ShouldShow())
            return;

        IsShown = !IsShown;
        affected.AddRange(_components);
        foreach (var child in _children)
            child.SpreadShown(affected);
    }

    private bool ShouldShow() => IsActive && !IsDestroyed && (Parent?.IsShown ?? _isRoot);
}
