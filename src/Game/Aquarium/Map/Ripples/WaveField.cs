namespace Tidepool.Game.Aquarium.Map.Ripples;

/// <summary>The height of the water on a grid, with its first row at the top. Only the part that waves have reached is worked on.</summary>
public sealed class WaveField(int width, int height)
{
    private const float Damping = 0.976f;
    private const float DropDepth = 0.55f;
    private const float RingsInDrop = 1.6f;
    private const float Calm = 0.012f;

    private float[] _previous = new float[width * height];
    private float[] _current = new float[width * height];

    public SKSizeI Size => new(width, height);

    /// <summary>The cells that may be moving, which never include the outermost. Empty while the water is still.</summary>
    public SKRectI Disturbed { get; private set; }

    public float this[int x, int y] => _current[y * width + x];

    /// <summary>Pulls the water towards a pattern of rings. Adding them instead would let a resting finger pile waves up.</summary>
    public void Drop(Vector2 middle, float radius)
    {
        var area = Inner(SKRectI.Ceiling(new SKRect(middle.X - radius, middle.Y - radius, middle.X + radius, middle.Y + radius), true));
        if (area.Width <= 0 || area.Height <= 0)
            return;

        Disturbed = Disturbed.IsEmpty ? area : SKRectI.Union(Disturbed, area);
        for (var y = area.Top; y < area.Bottom; y++)
        {
            for (var x = area.Left; x < area.Right; x++)
            {
                var distance = Math.Min(1, Vector2.Distance(new Vector2(x, y), middle) / radius);
                var pull = DropDepth * (1 - distance) * (1 - distance);
                _current[y * width + x] = float.Lerp(this[x, y], -float.CosPi(2 * RingsInDrop * distance), pull);
            }
        }
    }

    public void Step()
    {
        if (Disturbed.IsEmpty)
            return;

        Disturbed = Inner(SKRectI.Inflate(Disturbed, 1, 1));
        var highest = 0f;
        for (var y = Disturbed.Top; y < Disturbed.Bottom; y++)
            highest = Math.Max(highest, StepRow(y * width + Disturbed.Left, y * width + Disturbed.Right));

        (_previous, _current) = (_current, _previous);
        if (highest < Calm)
            Still();
    }

    public void Still()
    {
        Array.Clear(_previous);
        Array.Clear(_current);
        Disturbed = SKRectI.Empty;
    }

    private SKRectI Inner(SKRectI area) => SKRectI.Intersect(area, new SKRectI(1, 1, width - 1, height - 1));

    // Each cell's next height takes the place of its previous one, which nothing else needs.
    private float StepRow(int first, int end)
    {
        var (now, next, i) = (_current, _previous, first);
        var highest = Vector<float>.Zero;
        for (; i + Vector<float>.Count <= end; i += Vector<float>.Count)
        {
            var around = Cells(now, i - 1) + Cells(now, i + 1) + Cells(now, i - width) + Cells(now, i + width);
            var heights = (around * 0.5f - Cells(next, i)) * Damping;
            heights.CopyTo(next, i);
            highest = Vector.MaxNative(highest, Vector.Abs(heights));
        }

        var peak = 0f;
        for (var lane = 0; lane < Vector<float>.Count; lane++)
            peak = Math.Max(peak, highest[lane]);
        for (; i < end; i++)
        {
            next[i] = ((now[i - 1] + now[i + 1] + now[i - width] + now[i + width]) * 0.5f - next[i]) * Damping;
            peak = Math.Max(peak, Math.Abs(next[i]));
        }

        return peak;

        static Vector<float> Cells(float[] heights, int from) => new(heights, from);
    }
}
