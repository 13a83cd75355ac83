namespace Tidepool.Engine.Nodes;

/// <summary>A recipe for a node tree: a function that furnishes an empty root and wires the fields of its components.</summary>
public sealed class Template(string name, Action<Node> furnish)
{
    public string Name { get; } = name;

    /// <summary>Builds the tree detached, so that none of its components has woken yet.</summary>
    public Node Build()
    {
        var root = new Node(Name) { Source = this };
        furnish(root);
        return root;
    }

    public Node Create(Node parent)
    {
        var root = Build();
        root.SetParent(parent);
        return root;
    }

    public T Create<T>(Node parent)
        where T : class => Create(parent).Require<T>();
}
