namespace Tidepool.Engine.Animation;

/// <summary>
/// A named animation with fixed start and end values, so that it looks the same each time it is played. Write its tracks in the
/// order they play; the clip is as long as its last track or marker.
/// </summary>
public sealed class Clip(string name)
{
    private readonly List<(float Start, float End, Ease Ease, Action<float> Apply)> _tracks = [];
    private readonly List<(float Time, string Name)> _markers = [];

    public string Name { get; } = name;

    public float Seconds { get; private set; }

    public bool Loops { get; init; }

    internal IReadOnlyList<(float Time, string Name)> Markers => _markers;

    /// <summary>Calls <paramref name="apply"/> with eased progress between two times.</summary>
    public Clip Track(float start, float end, Action<float> apply, Ease? ease = null)
    {
        _tracks.Add((start, end, ease ?? Ease.OutQuad, apply));
        return Lasting(end);
    }

    public Clip Fade(Node node, float start, float end, float from, float to, Ease? ease = null) =>
        Track(start, end, share => node.Opacity = float.Lerp(from, to, share), ease);

    public Clip Scale(Node node, float start, float end, float from, float to, Ease? ease = null) =>
        Track(start, end, share => node.Scaled(float.Lerp(from, to, share)), ease);

    public Clip Turn(Node node, float start, float end, float from, float to, Ease? ease = null) =>
        Track(start, end, share => node.Rotation = float.Lerp(from, to, share), ease);

    /// <summary>Moves the anchored position.</summary>
    public Clip Move(Node node, float start, float end, Vector2 from, Vector2 to, Ease? ease = null) =>
        Track(start, end, share => node.AnchoredPosition = Vector2.Lerp(from, to, share), ease);

    /// <summary>Has the player announce a name when the clip passes this time.</summary>
    public Clip Marker(float time, string name)
    {
        _markers.Add((time, name));
        return Lasting(time);
    }

    public Clip Lasting(float seconds)
    {
        Seconds = Math.Max(Seconds, seconds);
        return this;
    }

    // Backwards, so that of two tracks on one value the earlier decides how it starts.
    internal void ShowStart()
    {
        for (var i = _tracks.Count - 1; i >= 0; i--)
            _tracks[i].Apply(_tracks[i].Ease.At(0));
    }

    internal void Show(float previous, float time)
    {
        foreach (var (start, end, ease, apply) in _tracks)
        {
            if (time >= start && previous <= end)
                apply(ease.At(end > start ? (time - start) / (end - start) : 1));
        }
    }
}
