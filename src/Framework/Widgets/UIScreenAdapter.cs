namespace Tidepool.Framework.Widgets;

/// <summary>Keeps its node clear of the top and the bottom edge of a tall screen.</summary>
public sealed class UIScreenAdapter : Component
{
    private const float TallRatio = 16f / 9;

    public bool top = true;
    public bool bottom = true;
    public float topOffeset = -44;
    public float buttomOffeset = 34;

    public static bool IsFullScreen() => (float)Stage.Current.PixelSize.Height / Stage.Current.PixelSize.Width >= TallRatio;

    protected override void OnStarted()
    {
        if (!IsFullScreen())
            return;

        if (top)
            Node.OffsetMax += new Vector2(0, topOffeset);
        if (bottom)
            Node.OffsetMin += new Vector2(0, buttomOffeset);
    }
}
