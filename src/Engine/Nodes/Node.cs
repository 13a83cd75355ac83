namespace Tidepool.Engine.Nodes;

/// <summary>
/// A rectangle in the tree of things on screen. What it shows and does comes from its components, which stay asleep until the
/// node is attached to the stage and active.
/// </summary>
public sealed partial class Node(string name)
{
    private readonly List<Node> _children = [];

    public string Name { get; set; } = name;

    public Stage Stage { get; } = Stage.Current;

    public Node? Parent { get; private set; }

    /// <summary>The children in drawing order, the last on top.</summary>
    public IReadOnlyList<Node> Children => _children;

    /// <summary>The template that built this node, when it is the root of one.</summary>
    public Template? Source { get; internal set; }

    /// <summary>Multiplies the opacity of this node and everything below it.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>Multiplies the colour of this node and everything below it.</summary>
    public SKColor Tint { get; set; } = SKColors.White;

    /// <summary>When false, the pointer passes through this node and everything below it.</summary>
    public bool TakesInput { get; set; } = true;

    /// <summary>When set, what lies below this node is cut to its rectangle, with corners of this radius.</summary>
    public float? ClipRadius { get; set; }

    public Waits Wait => new(this);

    public string Path => Parent?.Parent is null ? Name : $"{Parent.Path}/{Name}";

    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is not { } parent)
                return;

            parent._children.Remove(this);
            parent._children.Insert(Math.Clamp(value, 0, parent._children.Count), this);
            parent.InvalidateLayout();
        }
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    public void SendToBack() => SiblingIndex = 0;

    /// <summary>Adds a new, empty child on top of the others.</summary>
    public Node Child(string name)
    {
        var child = new Node(name);
        child.SetParent(this);
        return child;
    }

    /// <summary>Moves this node under another one. With <paramref name="keepPlace"/> it stays as it is on screen.</summary>
    public void SetParent(Node? parent, bool keepPlace = false)
    {
        if (parent == Parent || IsDestroyed)
            return;
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"{Name} cannot be put inside itself.");

        var place = keepPlace ? CapturePlace() : default;
        Detach();
        Parent = parent;
        parent?._children.Add(this);
        if (keepPlace)
            RestorePlace(place);

        NoteResized();
        if (parent is { IsDestroyed: true })
            Destroy();
        else
            RefreshShown();
    }

    /// <summary>Builds this node's template once more.</summary>
    public Node Copy(Node parent) =>
        (Source ?? throw new InvalidOperationException($"{Name} was not built from a template.")).Create(parent);

    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>The descendant at a path of names such as "Content/Top/coin", active or not.</summary>
    public Node? Find(string path)
    {
        var node = this;
        foreach (var step in path.Split('/'))
            node = node?._children.Find(child => child.Name == step);
        return node;
    }

    /// <summary>This node and everything below it, parents first.</summary>
    public List<Node> Subtree()
    {
        List<Node> nodes = [];
        Gather(this);
        return nodes;

        void Gather(Node node)
        {
            nodes.Add(node);
            node._children.ForEach(Gather);
        }
    }

    public override string ToString() => Path;

    private void Detach()
    {
        Parent?._children.Remove(this);
        Parent?.InvalidateLayout();
        Parent = null;
    }
}
