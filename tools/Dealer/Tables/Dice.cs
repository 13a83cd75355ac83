namespace Tidepool.Dealer.Tables;

/// <summary>Random numbers that no runtime update can change, so that the tables can be made again byte for byte.</summary>
internal sealed class Dice(ulong seed)
{
    private ulong _state = seed;

    /// <summary>A number from 0 up to but not including <paramref name="limit"/>.</summary>
    public int Next(int limit)
    {
        var bits = _state += 0x9E3779B97F4A7C15;
        bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
        return (int)Math.BigMul(bits ^ (bits >> 31), (ulong)limit, out _);
    }

    public bool Chance(int percent) => Next(100) < percent;

    public int[] Shuffled(IEnumerable<int> values)
    {
        int[] shuffled = [.. values];
        for (var last = shuffled.Length - 1; last > 0; last--)
        {
            var other = Next(last + 1);
            (shuffled[last], shuffled[other]) = (shuffled[other], shuffled[last]);
        }

        return shuffled;
    }
}
