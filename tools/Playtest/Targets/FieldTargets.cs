/*
 * Resolves a written target to a node's location by reading live components through reflection.
 * Find parses the text, picks the component by type name and index, reads the field or property,
 * then follows each path step with Descend. NodeOf turns what is held at the end into a node.
 * Malformed text or an unknown field throws PlaytestException, while something merely missing now
 * throws AbsentTargetException.
 */
using System.Collections;
using System.Reflection;
using System.Text.RegularExpressions;

namespace Tidepool.Playtest.Targets;

/// <summary>Finds targets written "Type.field" or "Type#2.field", with an optional path of child names and indices.</summary>
internal static partial class FieldTargets
{
    /// <summary>
    /// DeclaredOnly limits each lookup to one type, so Read must walk the lineage, which also
    /// reaches private members of base classes.
    /// </summary>
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public static Location Find(Stage stage, string text)
    {
        if (Grammar().Match(text) is not { Success: true, Groups: var parts })
            throw new PlaytestException($"'{text}' is not a target.");

        var (typeName, fieldName) = (parts["type"].Value, parts["field"].Value);
        // Indices count from zero in the order of NodesOn, so "Type#2" is the third match and no
        // index means the first.
        var index = parts["index"].Success ? Numbers.Parse<int>(parts["index"].Value) : 0;
        // A base type's name also matches components of derived types.
        var owners = ComponentsOn(stage).Where(component => Lineage(component).Any(type => NameOf(type) == typeName)).ToList();
        var owner = owners.ElementAtOrDefault(index)
            ?? throw new AbsentTargetException($"{text}: there are {owners.Count} live components of type {typeName}.");

        var held = Read(owner, typeName, fieldName) ?? throw new AbsentTargetException($"{text}: the field is empty.");
        foreach (var step in parts["step"].Captures.Select(capture => capture.Value))
            held = Descend(held, step, text) ?? throw new AbsentTargetException($"{text}: there is no '{step}'.");

        var node = NodeOf(held, text);
        // A field can still refer to a node that has been destroyed, so this is checked last.
        return node.IsDestroyed ? throw new AbsentTargetException($"{text} has been destroyed.") : Location.Of(node);
    }

    /// <summary>Every node on the stage: the shown ones first, in drawing order.</summary>
    public static List<Node> NodesOn(Stage stage) => [.. stage.Root.Subtree().OrderBy(node => !node.IsShown).ThenBy(OrderOf)];

    public static IEnumerable<Component> ComponentsOn(Stage stage) => NodesOn(stage).SelectMany(node => node.Components);

    /// <summary>
    /// The nearest enabled canvas, on the node itself or above it, sets the order; without one it
    /// is 0. Sorting is stable, so nodes of equal order keep their Subtree order.
    /// </summary>
    private static int OrderOf(Node? node) =>
        node is null ? 0 : node.Get<Canvas>() is { IsEnabled: true } canvas ? canvas.Order : OrderOf(node.Parent);

    /// <summary>
    /// Runs from the most derived type to the base, an order that Read relies on after the named
    /// type.
    /// </summary>
    private static IEnumerable<Type> Lineage(Component component)
    {
        for (var type = component.GetType(); type is not null; type = type.BaseType)
            yield return type;
    }

    /// <summary>
    /// Drops the arity suffix, so List`1 is written as List.
    /// </summary>
    private static string NameOf(Type type) => type.IsGenericType ? type.Name.Split('`')[0] : type.Name;

    // The named type is asked first, because a derived type may have a private field of the same name.
    private static object? Read(Component owner, string typeName, string name) =>
        Lineage(owner).OrderBy(type => NameOf(type) != typeName)
            .SelectMany(type => type.GetMember(name, MemberTypes.Field | MemberTypes.Property, Declared))
            .FirstOrDefault() switch
        {
            FieldInfo field => field.GetValue(owner),
            PropertyInfo { CanRead: true } property => property.GetValue(owner),
            _ => throw new PlaytestException($"{typeName} has no field '{name}'."),
        };

    /// <summary>
    /// A list is walked by its items, anything else by its node's children. A number picks by
    /// position, even if a child has that number as its name; out of range gives null. Among equal
    /// names a shown node wins, then the earliest.
    /// </summary>
    private static object? Descend(object held, string step, string text)
    {
        var items = (held as IEnumerable ?? NodeOf(held, text).Children).Cast<object?>();
        return int.TryParse(step, out var index)
            ? items.ElementAtOrDefault(index)
            : items.OfType<object>().Select(item => NodeOf(item, text)).Where(node => node.Name == step).MaxBy(node => node.IsShown);
    }

    private static Node NodeOf(object held, string text) => held switch
    {
        Node node => node,
        Component component => component.Node,
        IEnumerable and not string => throw new PlaytestException($"{text} is a list; add an index such as /0."),
        _ => throw new PlaytestException($"{text} holds a {held.GetType().Name}, not a node."),
    };

    /// <summary>
    /// "Shop#1._rows/2/Icon" gives type Shop, index 1, field _rows and the steps 2 and Icon. A
    /// trailing slash does not match.
    /// </summary>
    [GeneratedRegex(@"^(?<type>\w+)(#(?<index>\d+))?\.(?<field>\w+)(/(?<step>[^/]+))*$")]
    private static partial Regex Grammar();
}
