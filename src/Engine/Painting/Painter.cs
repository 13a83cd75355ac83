namespace Tidepool.Engine.Painting;

/// <summary>
/// Paints a draw list. Each graphic gets the canvas set to its node, with y pointing down, and an ink that carries its colour.
/// </summary>
public sealed partial class Painter
{
    public static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private const float FaintestOpacity = 1 / 255f;
    private const int MostTints = 256;
    private const int GraphicsPerHandOver = 48;

    private static readonly Matrix3x2 FlipY = Matrix3x2.CreateScale(1, -1);

    private readonly Dictionary<SKColor, SKColorFilter> _tints = [];
    private readonly SKRoundRect _clipShape = new();
    private Matrix3x2 _toPixels;
    private int _waiting;
    private bool _isResting;
    private bool _isClipped;

    internal Painter(Stage stage) => Stage = stage;

    public Stage Stage { get; }

    public SKCanvas Canvas { get; private set; } = null!;

    /// <summary>A paint with the graphic's opacity and tint, reset for each graphic.</summary>
    public SKPaint Ink { get; } = new();

    /// <summary>The node's rectangle.</summary>
    public SKRect Area { get; private set; }

    /// <summary>The graphic's colour with everything it inherits, as red, green, blue and opacity.</summary>
    public Vector4 Color { get; private set; }

    /// <summary>How much the node and its ancestors enlarge the graphic.</summary>
    public float Zoom { get; private set; }

    /// <summary>Whether the graphic was painted in the frame before this one too.</summary>
    internal bool WasShown { get; private set; }

    internal DrawList List { get; private set; } = null!;

    /// <summary>Paints what one off-screen camera films, or with none what goes straight to the window.</summary>
    internal void Paint(SKCanvas canvas, DrawList list, Camera? camera)
    {
        (Canvas, List) = (canvas, list);
        var view = Stage.CanvasToPixels * ToNumerics(canvas.TotalMatrix);
        var clip = DrawList.NoClip;
        _waiting = 0;
        var saved = canvas.Save();
        var (lowest, cover, covered) = FindCover(view, camera);
        for (var i = lowest; i < list.Entries.Length; i++)
        {
            ref readonly var entry = ref list.Entries[i];
            if (!IsFor(camera, entry))
                continue;

            _covered = i < cover ? covered : SKRectI.Empty;
            if (entry.ClipIndex != clip)
            {
                canvas.RestoreToCount(saved);
                canvas.Save();
                ApplyClip(clip = entry.ClipIndex, view);
            }

            PaintEntry(entry, view);
            NoteWork(entry.Graphic.Node);
        }

        canvas.RestoreToCount(saved);
    }

    internal static SKMatrix ToSkia(Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    private static Matrix3x2 ToNumerics(SKMatrix m) => new(m.ScaleX, m.SkewY, m.SkewX, m.ScaleY, m.TransX, m.TransY);

    private static bool IsFor(Camera? camera, in DrawList.Entry entry) =>
        entry.Color.W >= FaintestOpacity && entry.Graphic is not HitArea && (entry.Camera?.Target is null ? null : entry.Camera) == camera;

    // A list scrolls by whole pixels, and what it carries stays as sharp as at rest.
    private static bool IsWholePixelsFrom(Matrix3x2 before, Matrix3x2 now, float pixelScale)
    {
        var shift = (now.Translation - before.Translation) * pixelScale;
        return Vector2.Distance(shift, Vector2.Round(shift)) < 0.01f && before with { Translation = now.Translation } == now;
    }

    private static float ZoomOf(Matrix3x2 m) => Math.Max(float.Hypot(m.M11, m.M12), float.Hypot(m.M21, m.M22));

    private void SetMatrix(Matrix3x2 m) => Canvas.SetMatrix(ToSkia(m));

    private void PaintEntry(in DrawList.Entry entry, Matrix3x2 view)
    {
        var (graphic, toCanvas) = (entry.Graphic, entry.ToCanvas);
        WasShown = graphic.LastPainted.Frame == Stage.FrameCount - 1;
        _isClipped = entry.ClipIndex != DrawList.NoClip;
        _isResting = !WasShown || graphic.LastPainted.ToCanvas == toCanvas
            || (_isClipped && IsWholePixelsFrom(graphic.LastPainted.ToCanvas, toCanvas, Stage.PixelScale));
        _toPixels = FlipY * toCanvas * view;
        Zoom = ZoomOf(toCanvas);
        graphic.LastPainted = (Stage.FrameCount, toCanvas);
        Stage.Rasters.Drawer = graphic;
        Area = graphic.Node.Rect.ToPaintRect();
        Color = entry.Color;
        SetMatrix(_toPixels);
        Ink.Shader = null;
        Ink.BlendMode = SKBlendMode.SrcOver;
        Ink.ColorF = new SKColorF(1, 1, 1, Color.W);
        Ink.ColorFilter = TintFilter((SKColor)new SKColorF(Color.X, Color.Y, Color.Z));
        try
        {
            graphic.Paint(this);
        }
        catch (Exception failure)
        {
            Log.Failure(failure);
        }
    }

    // Handing over costs as much as many small graphics, but one that fills the window keeps the renderer busy by itself.
    private void NoteWork(Node node)
    {
        var isLarge = _covered.IsEmpty && node.Width * node.Height >= Stage.DesignSize.X * Stage.DesignSize.Y / 2;
        if (++_waiting < GraphicsPerHandOver && !isLarge)
            return;

        _waiting = 0;
        Stage.HandOverPainting?.Invoke();
    }

    private void ApplyClip(int index, Matrix3x2 view)
    {
        if (index == DrawList.NoClip)
            return;

        var clip = List.ClipAt(index);
        ApplyClip(clip.Outer, view);
        SetMatrix(FlipY * clip.ToCanvas * view);
        _clipShape.SetRect(clip.Rect.ToPaintRect(), clip.Radius, clip.Radius);
        Canvas.ClipRoundRect(_clipShape, antialias: clip.Radius > 0);
    }

    private SKColorFilter? TintFilter(SKColor tint)
    {
        if (tint == SKColors.White)
            return null;
        if (_tints.TryGetValue(tint, out var filter))
            return filter;

        if (_tints.Count == MostTints)
            _tints.Clear();
        return _tints[tint] = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
    }
}
