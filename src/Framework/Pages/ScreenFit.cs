namespace Tidepool.Framework.Pages;

/// <summary>Scales a node that covers the window so that a given area just fits; the longer side shows more.</summary>
internal sealed class ScreenFit(Vector2 area) : Component
{
    protected override void OnShown()
    {
        Stage.Resized += Fit;
        Fit();
    }

    protected override void OnHidden() => Stage.Resized -= Fit;

    private void Fit()
    {
        var scale = Math.Min(Stage.PixelSize.Width / area.X, Stage.PixelSize.Height / area.Y) / Stage.PixelScale;
        Node.Scaled(scale).Size = Stage.Root.Size / scale;
    }
}
