/*
 * Pairs a name for messages with a function that locates the target on a stage. Implicit
 * conversions let callers pass text, a node or a component. Text goes to a method marked with
 * TargetKind if its prefix is known, and otherwise to FieldTargets.
 */
namespace Tidepool.Playtest.Targets;

/// <summary>Something to aim at: a node, a component, or text such as "PausePopup._homeButton" or "at:360,640".</summary>
public sealed class Target
{
    private static readonly Dictionary<string, Func<Stage, string, Location>> Kinds =
        MarkedMethods.Find<TargetKindAttribute, Func<Stage, string, Location>>().ToDictionary(kind => kind.Mark.Name, kind => kind.Method);

    private readonly string _name;
    private readonly Func<Stage, Location> _find;

    private Target(string name, Func<Stage, Location> find) => (_name, _find) = (name, find);

    /// <summary>
    /// Text is resolved anew at each Find, so it may be written before its target exists.
    /// </summary>
    public static implicit operator Target(string text) => new(text, stage => Resolve(stage, text));

    public static implicit operator Target(Node node) => new(node.Path, _ => Location.Of(node));

    public static implicit operator Target(Component component) => component.Node;

    /// <exception cref="PlaytestException">The target is missing.</exception>
    public Location Find(Stage stage)
    {
        stage.Enter();
        return _find(stage);
    }

    public override string ToString() => _name;

    private static Location Resolve(Stage stage, string text)
    {
        // "at:360,640" splits at the first colon into "at" and "360,640"; an unknown prefix leaves
        // the whole text to FieldTargets.
        var parts = text.Split(':', 2);
        return Kinds.TryGetValue(parts[0], out var kind) ? kind(stage, parts.ElementAtOrDefault(1) ?? "") : FieldTargets.Find(stage, text);
    }

    /// <summary>
    /// Exactly two parts are needed, so decimals take a point, never a comma.
    /// </summary>
    [TargetKind("at")]
    private static Location At(Stage stage, string pixel) => pixel.Split(',') is [var x, var y]
        ? Location.At(stage.FromPixels(new Vector2(Numbers.Parse<float>(x), Numbers.Parse<float>(y))))
        : throw new PlaytestException($"A point is written at:X,Y, not at:{pixel}.");
}
