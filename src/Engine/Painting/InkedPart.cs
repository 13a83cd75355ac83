namespace Tidepool.Engine.Painting;

/// <summary>Finds the part of a picture that shows. The clear room around it would cost as much to paint as the art itself.</summary>
internal static class InkedPart
{
    private const uint FaintestInk = 0x01000000;

    /// <summary>It keeps a clear pixel all round, for smoothing to fade into.</summary>
    public static SKRectI Of(SKPixmap picture)
    {
        var pixels = picture.GetPixelSpan<uint>();
        var (left, top, right, bottom) = (picture.Width, picture.Height, 0, 0);
        for (var y = 0; y < picture.Height; y++)
        {
            var row = pixels.Slice(y * picture.RowBytes / sizeof(uint), picture.Width);
            if (row.IndexOfAnyInRange(FaintestInk, uint.MaxValue) is not (>= 0 and var first))
                continue;

            (left, right) = (Math.Min(left, first), Math.Max(right, row.LastIndexOfAnyInRange(FaintestInk, uint.MaxValue) + 1));
            (top, bottom) = (Math.Min(top, y), y + 1);
        }

        return right == 0 ? SKRectI.Empty : SKRectI.Intersect(new SKRectI(left - 1, top - 1, right + 1, bottom + 1), picture.Rect);
    }
}
