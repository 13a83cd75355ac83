namespace Tidepool.Engine.Nodes;

public sealed partial class Node
{
    private readonly List<Component> _components = [];

    public IReadOnlyList<Component> Components => _components;

    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>Attaches a component. On a shown node it is created at once, so set its fields first.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.Attach(this);
        _components.Add(component);
        component.Create();
        component.RefreshRunning();
        return component;
    }

    public T? Get<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public T GetOrAdd<T>()
        where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>The nearest such component on this node or an ancestor.</summary>
    public T? GetAbove<T>()
        where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    /// <summary>The first such component on this node or below it, active or not.</summary>
    public T? GetBelow<T>()
        where T : class => AllBelow<T>().FirstOrDefault();

    /// <summary>Every such component on this node and below it, active or not, parents first.</summary>
    public List<T> AllBelow<T>()
        where T : class => [.. Subtree().SelectMany(node => node._components).OfType<T>()];

    internal void Forget(Component component) => _components.Remove(component);
}
