using Tidepool.Game.Look.Kit;
using Tidepool.Playtest.Targets;

namespace Tidepool.Playtest;

/// <summary>How a target appears. The rectangle is in pixels from the window's top left.</summary>
public sealed record Sight(bool Shown, string? Text, SKRect Rect);

/// <summary>One shown node, with the text of its own label.</summary>
public sealed record NodeSight(string Path, string[] Types, string? Text, SKRect Rect);

public partial class Driver
{
    public Sight Look(Target target)
    {
        var location = target.Find(Stage);
        var labels = location.Node?.AllBelow<Label>() ?? [];
        labels = [.. labels.Except(UnusedCaptionsIn(location.Node))];
        var label = labels.Find(label => label.IsRunning) ?? labels.FirstOrDefault();
        return new Sight(location.IsShown, label?.Text, InPixels(location.Node is { } node ? BoundsOf(node) : location.Bounds));
    }

    /// <summary>Unlike looking, this takes a missing target for one that is not shown, so it can be waited for.</summary>
    public bool IsShown(Target target)
    {
        try
        {
            return target.Find(Stage).IsShown;
        }
        catch (AbsentTargetException)
        {
            return false;
        }
    }

    /// <summary>The components of a type on the stage: the shown ones first, in drawing order.</summary>
    public T[] All<T>() => [.. FieldTargets.ComponentsOn(Stage).OfType<T>()];

    public NodeSight[] Tree() =>
    [
        .. Stage.Root.Subtree().Skip(1).Where(node => node.IsShown).Select(node => new NodeSight(
            node.Path,
            [.. node.Components.Select(component => component.GetType().Name)],
            node.Get<Label>()?.Text,
            InPixels(BoundsOf(node)))),
    ];

    /// <summary>Writes the current frame as a PNG.</summary>
    public void Shot(string file)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        Stage.SaveScreenshot(file);
    }

    // Every kit button is built with a caption, also one that shows only an icon or brings a label of its own.
    private static IEnumerable<Label> UnusedCaptionsIn(Node? node) =>
        node?.AllBelow<GlossyButton>().Select(button => button.Caption).Where(caption => caption.Text.Length == 0) ?? [];

    /// <summary>A label that was given no room takes as much as its text needs.</summary>
    private static Box BoundsOf(Node node) =>
        node.Size == Vector2.Zero && node.Get<Label>() is { } label ? label.TextRect.Transformed(node.ToCanvas) : node.CanvasBounds;

    private SKRect InPixels(Box bounds)
    {
        var pixels = bounds.Transformed(Stage.CanvasToPixels);
        return new SKRect(pixels.Min.X, pixels.Min.Y, pixels.Max.X, pixels.Max.Y);
    }
}
