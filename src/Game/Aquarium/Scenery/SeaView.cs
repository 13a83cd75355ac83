namespace Tidepool.Game.Aquarium.Scenery;

/// <summary>Shows a sea over the whole window, however its parent is scaled. A wider window sees more of it.</summary>
public sealed class SeaView : Component
{
    // Where a window is wider than the painting, most of what is cut off is open water and not the floor.
    private const float ShareCutFromTop = 0.7f;

    public static SeaView Build(Node node, Sea sea)
    {
        node.Sized(Sea.Width, Sea.Height).Add(new Backdrop(sea));
        foreach (var prop in sea.Props)
            prop.Furnish(node.Child(prop.Art?.Name ?? "Effect").At(prop.X, Sea.Height / 2 - prop.Y));
        return node.Add<SeaView>();
    }

    /// <summary>Follows the window by itself; call it after scaling a parent.</summary>
    public void Fit()
    {
        var window = Stage.Root.Size;
        var zoom = Math.Max(window.Y / Sea.Height, window.X / Sea.Width);
        var inherited = Node.Parent!.CanvasScale.X;
        var cut = Sea.Height * zoom - window.Y;
        Node.Scaled(zoom / inherited).At(0, cut * (ShareCutFromTop - 0.5f) / inherited);
    }

    protected override void OnShown()
    {
        Stage.Resized += Fit;
        Fit();
    }

    protected override void OnHidden() => Stage.Resized -= Fit;
}
