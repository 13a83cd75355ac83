namespace Tidepool.Engine.Painting;

/// <summary>
/// The graphics that have shown some art, a few of them, held loosely so that a page that has gone does not stay in memory for it.
/// A graphic that shows the art again costs a look at one or a few places, and nothing is allocated once every place has been used.
/// </summary>
internal sealed class Viewers
{
    // Art shown by more graphics than this at once keeps those that painted last, so a graphic that has not painted for longest may
    // be forgotten while it lives. Art is then let go early, and made again when that graphic shows it.
    private const int Places = 4;

    private readonly WeakReference<Graphic>?[] _places = new WeakReference<Graphic>?[Places];
    private int _latest;

    /// <summary>Whether the art was shown, and every node that showed it has gone. Art that was only prepared is not.</summary>
    public bool IsGone
    {
        get
        {
            if (_places[0] is null)
                return false;

            foreach (var place in _places)
            {
                if (IsLive(place, out _))
                    return false;
            }

            return true;
        }
    }

    public void Note(Graphic? graphic)
    {
        if (graphic is null || Holds(_latest, graphic))
            return;

        var free = -1;
        var oldest = -1;
        var oldestFrame = long.MaxValue;
        for (var i = 0; i < Places; i++)
        {
            if (Holds(i, graphic))
            {
                _latest = i;
                return;
            }

            if (!IsLive(_places[i], out var other))
            {
                free = free < 0 ? i : free;
            }
            else if (other.LastPainted.Frame < oldestFrame)
            {
                (oldest, oldestFrame) = (i, other.LastPainted.Frame);
            }
        }

        _latest = free >= 0 ? free : oldest;
        if (_places[_latest] is { } place)
            place.SetTarget(graphic);
        else
            _places[_latest] = new WeakReference<Graphic>(graphic);
    }

    private static bool IsLive(WeakReference<Graphic>? place, out Graphic graphic)
    {
        graphic = null!;
        return place is not null && place.TryGetTarget(out graphic!) && !graphic.IsDestroyed;
    }

    private bool Holds(int i, Graphic graphic) => _places[i] is { } place && place.TryGetTarget(out var held) && held == graphic;
}
