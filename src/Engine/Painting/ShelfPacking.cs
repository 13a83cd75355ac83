namespace Tidepool.Engine.Painting;

/// <summary>
/// Lays rectangles into a square shelf by shelf. A shelf takes rectangles of about its height; the room of one that is given back
/// goes to the next that fits in it.
/// </summary>
internal sealed class ShelfPacking(int side)
{
    // A shelf takes rectangles down to this share of its height, so that little of it stands empty above them.
    private const float LowestShare = 0.8f;

    private readonly List<Shelf> _shelves = [];
    private int _taken;

    public bool IsEmpty => _taken == 0;

    /// <summary>Claims at least this much room, if there is any.</summary>
    public SKRectI? Claim(SKSizeI room)
    {
        foreach (var shelf in _shelves)
        {
            if (room.Height > shelf.Height || room.Height < shelf.Height * LowestShare)
                continue;

            var freed = shelf.Freed.FindIndex(gap => gap.Width >= room.Width);
            if (freed >= 0)
            {
                var gap = shelf.Freed[freed];
                shelf.Freed.RemoveAt(freed);
                return Taken(SKRectI.Create(gap.X, shelf.Top, gap.Width, shelf.Height));
            }

            if (shelf.Used + room.Width <= side)
            {
                shelf.Used += room.Width;
                return Taken(SKRectI.Create(shelf.Used - room.Width, shelf.Top, room.Width, shelf.Height));
            }
        }

        var top = _shelves.Count == 0 ? 0 : _shelves[^1].Top + _shelves[^1].Height;
        if (top + room.Height > side || room.Width > side)
            return null;

        _shelves.Add(new Shelf(top, room.Height) { Used = room.Width });
        return Taken(SKRectI.Create(0, top, room.Width, room.Height));
    }

    /// <summary>Gives back room that <see cref="Claim"/> handed out.</summary>
    public void Free(SKRectI area)
    {
        _taken--;
        _shelves.Find(shelf => shelf.Top == area.Top)?.Freed.Add((area.Left, area.Width));
    }

    private SKRectI Taken(SKRectI area)
    {
        _taken++;
        return area;
    }

    private sealed class Shelf(int top, int height)
    {
        public int Top => top;

        public int Height => height;

        public int Used { get; set; }

        public List<(int X, int Width)> Freed { get; } = [];
    }
}
