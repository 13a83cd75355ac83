namespace Tidepool.Engine.Painting;

/// <summary>Recognises an opaque vertical gradient, such as a panel's sheet, which costs far less to shade than to copy.</summary>
internal static class PlainShading
{
    private const int Bands = 8;
    private const int ColumnsChecked = 5;
    private const float Tolerance = 2 / 255f;

    /// <summary>Triangles over the unit square that look like this part of a picture. None if it is anything more.</summary>
    public static SKVertices? Of(SKPixmap picture, SKRectI part)
    {
        if (part.Height <= Bands)
            return null;

        var stops = Enumerable.Range(0, Bands + 1).Select(i => picture.GetPixelColor(part.MidX, part.Top + (part.Height - 1) * i / Bands))
            .ToArray();
        for (var y = 0; y < part.Height; y++)
        {
            var place = (float)y * Bands / part.Height;
            var expected = Vector4.Lerp(Channels(stops[(int)place]), Channels(stops[(int)place + 1]), place % 1) with { W = 1 };
            for (var column = 0; column < ColumnsChecked; column++)
            {
                var found = Channels(picture.GetPixelColor(part.Left + (part.Width - 1) * column / (ColumnsChecked - 1), part.Top + y));
                if (Vector4.GreaterThanAny(Vector4.Abs(found - expected), new Vector4(Tolerance)))
                    return null;
            }
        }

        var corners = Enumerable.Range(0, 2 * stops.Length).ToArray();
        return SKVertices.CreateCopy(
            SKVertexMode.TriangleStrip,
            Array.ConvertAll(corners, i => new SKPoint(i % 2, i / 2 / (float)Bands)),
            Array.ConvertAll(corners, i => stops[i / 2]));
    }

    private static Vector4 Channels(SKColorF color) => new(color.Red, color.Green, color.Blue, color.Alpha);
}
