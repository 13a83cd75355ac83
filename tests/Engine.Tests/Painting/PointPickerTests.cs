namespace Tidepool.Engine.Tests.Painting;

public sealed class PointPickerTests
{
    // A strip of six squares, each of two triangles, with a colour and a source of its own at every point.
    private static readonly SKPoint[] Points = [.. Enumerable.Range(0, 14).Select(i => new SKPoint(i / 2 * 10, i % 2 * 10))];
    private static readonly SKPoint[] Sources = [.. Points.Select(point => new SKPoint(point.Y, point.X / 6))];
    private static readonly SKColor[] Colors = [.. Enumerable.Range(0, 14).Select(i => new SKColor((byte)(i * 18), 90, (byte)(250 - i * 15)))];

    private static readonly ushort[] Strip =
        [.. Enumerable.Range(0, 6).SelectMany(square => new[] { 0, 1, 2, 2, 1, 3 }.Select(corner => (ushort)(2 * square + corner)))];

    [Theory]
    [InlineData(0, 36)] // all of them
    [InlineData(12, 24)] // from the middle, where the points no longer begin at the first
    [InlineData(30, 36)] // the last square only
    [InlineData(6, 6)] // none: a mesh without corners would otherwise be drawn as if every point were a corner
    public void SomeTrianglesLookAsTheyDoInTheWholeMesh(int from, int to)
    {
        using var skin = SKImage.FromBitmap(Checks());
        using var shader = skin.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp);
        using var ink = new SKPaint { Shader = shader };
        var corners = Strip[from..to];

        using var whole = Paint(canvas => canvas.DrawTriangles(Points, Sources, Colors, corners, ink));
        var picker = new PointPicker(Points.Length);
        for (var round = 0; round < 2; round++)
        {
            // Again with the same corners, as the next frame would send them: the picker must forget the last round's numbering.
            using var picked = Paint(canvas => picker.Draw(canvas, corners.ToArray(), Points, Sources, Colors, ink));
            Assert.Equal(whole.Bytes, picked.Bytes);
        }

        Assert.Equal(from == to, whole.Pixels.All(pixel => pixel.Alpha == 0));
    }

    private static SKBitmap Paint(Action<SKCanvas> draw)
    {
        var bitmap = new SKBitmap(60, 10);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        draw(canvas);
        return bitmap;
    }

    private static SKBitmap Checks()
    {
        var bitmap = new SKBitmap(10, 10);
        for (var y = 0; y < 10; y++)
        {
            for (var x = 0; x < 10; x++)
                bitmap.SetPixel(x, y, (x + y) % 2 == 0 ? SKColors.White : SKColors.Gray);
        }

        return bitmap;
    }
}
