/*
 * Flattens the node tree into one list of running graphics, working out each one's matrix, colour,
 * order, camera, clip and input flag on the way down. Collect rebuilds the lists from scratch and
 * then sorts them, so hit tests see the tree as it was at the last Collect. They read the list
 * from its end, where the graphics drawn last lie.
 */
using System.Runtime.InteropServices;

namespace Tidepool.Engine.Painting;

/// <summary>Every shown graphic in drawing order, with what it inherits. Painting and hit testing read the same list.</summary>
public sealed class DrawList
{
    internal const int NoClip = -1;

    private readonly List<Entry> _entries = [];
    /// <summary>
    /// Runs parallel to the entries, so each Add must append to both lists.
    /// </summary>
    private readonly List<long> _keys = [];
    private readonly List<Clip> _clips = [];

    /// <summary>
    /// A view of the list's own storage: don't hold it across a Collect.
    /// </summary>
    public ReadOnlySpan<Entry> Entries => CollectionsMarshal.AsSpan(_entries);

    /// <summary>The topmost graphic that takes input at a canvas point. <paramref name="held"/> counts as hit wherever it is.</summary>
    public Graphic? HitTest(Vector2 point, Graphic? held = null)
    {
        for (var i = _entries.Count - 1; i >= 0; i--)
        {
            var entry = _entries[i];
            // Being held skips the position and clip checks only. The input flag still counts, and
            // a covering graphic higher up still wins.
            if (entry.TakesInput && (entry.Graphic == held || Covers(entry, point)))
                return entry.Graphic;
        }

        return null;
    }

    /// <summary>The topmost graphic under another one that takes input at a canvas point.</summary>
    public Graphic? HitTestBeneath(Vector2 point, Graphic above)
    {
        var isBeneath = false;
        for (var i = _entries.Count - 1; i >= 0; i--)
        {
            var entry = _entries[i];
            if (isBeneath && entry.TakesInput && Covers(entry, point))
                return entry.Graphic;
            // Set after the test, so the graphic above is not returned itself. If it isn't in the
            // list, the result is null.
            isBeneath |= entry.Graphic == above;
        }

        return null;
    }

    /// <summary>Every graphic that takes input at a canvas point, topmost first.</summary>
    public List<Graphic> HitAll(Vector2 point) =>
        [.. _entries.Where(entry => entry.TakesInput && Covers(entry, point)).Select(entry => entry.Graphic).Reverse()];

    internal Clip ClipAt(int index) => _clips[index];

    internal void Collect(Node root)
    {
        _entries.Clear();
        _keys.Clear();
        _clips.Clear();
        Visit(root, new Entry(null!, Matrix3x2.Identity, Vector4.One, 0, null, NoClip, true));
        // The sort is unstable, but no two keys are equal, so tree order holds within an order.
        CollectionsMarshal.AsSpan(_keys).Sort(CollectionsMarshal.AsSpan(_entries));
    }

    private static Vector4 AsFactor(SKColor color) => new Vector4(color.Red, color.Green, color.Blue, color.Alpha) / 255;

    private static bool TryUndo(Matrix3x2 toCanvas, Vector2 point, out Vector2 local)
    {
        // A node scaled to nothing has no inverse, so it cannot be hit.
        var canUndo = Matrix3x2.Invert(toCanvas, out var inverse);
        local = Vector2.Transform(point, inverse);
        return canUndo;
    }

    private void Visit(Node node, Entry state)
    {
        var tint = AsFactor(node.Tint);
        tint.W *= Math.Clamp(node.Opacity, 0, 1);
        state = state with
        {
            ToCanvas = node.ToParent * state.ToCanvas,
            Color = state.Color * tint,
            TakesInput = state.TakesInput && node.TakesInput,
        };

        if (node.Get<Canvas>() is { IsRunning: true } canvas)
        {
            // Order and clip start afresh here, while matrix, colour and blocked input still come
            // from above.
            state = state with
            {
                Order = canvas.Order,
                Camera = canvas.Camera ?? state.Camera,
                ClipIndex = NoClip,
                TakesInput = state.TakesInput && canvas.TakesInput,
            };
        }

        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Graphic { IsRunning: true } graphic)
                Add(graphic, state);
        }

        // Comes after the node's own graphics, so the clip cuts only what lies below.
        if (node.ClipRadius is { } radius)
        {
            _clips.Add(new Clip(state.ToCanvas, node.Rect, radius, state.ClipIndex));
            state = state with { ClipIndex = _clips.Count - 1 };
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].IsShown)
                Visit(node.Children[i], state);
        }
    }

    private void Add(Graphic graphic, Entry state)
    {
        // The order fills the high half and the tree position the low half: order 2, entry 5 gives
        // 8589934597. Order -1 gives a negative key, which sorts before order 0.
        _keys.Add(((long)state.Order << 32) + _entries.Count);
        _entries.Add(state with
        {
            Graphic = graphic,
            Color = state.Color * AsFactor(graphic.Color),
            TakesInput = state.TakesInput && graphic.TakesInput,
        });
    }

    private bool Covers(Entry entry, Vector2 point)
    {
        // Walks from the innermost clip outwards; the point must lie in every rectangle. The
        // corner radius plays no part.
        for (var index = entry.ClipIndex; index != NoClip; index = _clips[index].Outer)
        {
            if (!TryUndo(_clips[index].ToCanvas, point, out var inClip) || !_clips[index].Rect.Contains(inClip))
                return false;
        }

        return TryUndo(entry.ToCanvas, point, out var local) && entry.Graphic.Covers(local);
    }

    public readonly record struct Entry(
        Graphic Graphic, Matrix3x2 ToCanvas, Vector4 Color, int Order, Camera? Camera, int ClipIndex, bool TakesInput);

    internal readonly record struct Clip(Matrix3x2 ToCanvas, Box Rect, float Radius, int Outer);
}
