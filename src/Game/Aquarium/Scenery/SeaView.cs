namespace Tidepool.Game.Aquarium.Scenery;

/// <summary>Shows a sea over the whole window, however its parent is scaled. A wider window sees more of it.</summary>
public sealed class SeaView : Component, IUpdatable
{
    // Where a window is wider than the painting, most of what is cut off is open water and not the floor.
    private const float ShareCutFromTop = 0.7f;

    private readonly List<Node> _flourishes = [];

    public static SeaView Build(Node node, Sea sea)
    {
        node.Sized(Sea.Width, Sea.Height).Add(new Backdrop(sea));
        var view = node.Add<SeaView>();
        foreach (var prop in sea.Props)
        {
            var place = node.Child(prop.Art?.Name ?? "Effect").At(prop.X, Sea.Height / 2 - prop.Y);
            prop.Furnish(place);
            if (prop.IsFlourish)
                view._flourishes.Add(place);
        }

        return view;
    }

    public void Update(float seconds)
    {
        var opacity = 1 - SeaDimming.Share;
        foreach (var flourish in _flourishes)
            flourish.Opacity = opacity;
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
