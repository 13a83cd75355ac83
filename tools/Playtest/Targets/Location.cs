namespace Tidepool.Playtest.Targets;

/// <summary>Where a target is at this moment, in canvas units.</summary>
/// <param name="Point">Where the pointer goes: the centre, unless that is covered.</param>
/// <param name="Node">None for a bare place.</param>
public sealed record Location(Box Bounds, Vector2 Point, Node? Node)
{
    public bool IsShown => Node?.IsShown ?? true;

    public static Location Of(Node node) => new(node.CanvasBounds, node.CanvasBounds.Center, node);

    public static Location At(Vector2 point) => new(new Box(point, point), point, null);

    /// <summary>Whether a press on this graphic goes to the node, or to the button that the node is part of.</summary>
    internal bool IsReachedOn(Stage stage, Graphic? hit)
    {
        if (Node is null)
            return true;

        if (hit?.Node.IsWithin(Node) == true)
            return true;
        if (InputRouter.HandlerOf<IClickHandler>(Node) is { } handler && handler == InputRouter.HandlerOf<IClickHandler>(hit?.Node))
            return true;

        // A node that takes no input itself, such as a caption, is reached as long as nothing lies over it.
        return !Node.AllBelow<Graphic>().Any(graphic => graphic is { TakesInput: true, IsRunning: true }) && !IsUnder(hit, stage);
    }

    private bool IsUnder(Graphic? graphic, Stage stage)
    {
        var nodes = FieldTargets.NodesOn(stage);
        return graphic is not null && nodes.IndexOf(graphic.Node) > nodes.IndexOf(Node!);
    }
}
