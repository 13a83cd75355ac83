/*
 * Tries insets of 0, 2, 4 and so on until the rectangle left inside holds only pixels whose top
 * byte is 0xFF, and gives null if none does.
 */
namespace Tidepool.Engine.Painting;

/// <summary>Finds how far from its edges a picture is opaque throughout.</summary>
internal static class SolidMiddle
{
    private const int SmallestSide = 64;
    private const uint Opaque = 0xFF000000;

    public static int? InsetOf(SKPixmap picture)
    {
        var pixels = picture.GetPixelSpan<uint>();
        var stride = picture.RowBytes / sizeof(uint);
        // At 100 by 80 pixels the last inset tried is 8, which leaves 64 rows.
        for (var inset = 0; Math.Min(picture.Width, picture.Height) - 2 * inset >= SmallestSide; inset += 2)
        {
            var (y, end, width) = (inset, picture.Height - inset, picture.Width - 2 * inset);
            while (y < end && !pixels.Slice(y * stride + inset, width).ContainsAnyInRange(0u, Opaque - 1))
                y++;
            if (y == end)
                return inset;
        }

        return null;
    }
}
