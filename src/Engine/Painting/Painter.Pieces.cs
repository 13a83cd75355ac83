namespace Tidepool.Engine.Painting;

// For graphics made of many small pieces, each with its own colour and place.
public sealed partial class Painter
{
    /// <summary>Sets the ink to the graphic's own colour multiplied by a piece's.</summary>
    public void Dye(SKColor color, float opacity)
    {
        var tint = (SKColorF)color;
        Ink.ColorF = new SKColorF(1, 1, 1, Math.Clamp(Color.W * tint.Alpha * opacity, 0, 1));
        Ink.ColorFilter = TintFilter((SKColor)new SKColorF(Color.X * tint.Red, Color.Y * tint.Green, Color.Z * tint.Blue));
    }

    /// <summary>Draws a sprite's raster in the sprite's own coordinates, moved by a matrix.</summary>
    public void DrawPiece(Sprite sprite, Raster raster, Matrix3x2 place)
    {
        var corner = new Vector2(sprite.Bounds.Left, sprite.Bounds.Top);
        var toPixels = raster.ToUnits * Matrix3x2.CreateTranslation(corner) * place * _toPixels;
        SetMatrix(toPixels);
        Ink.IsAntialias = false;
        raster.Draw(Canvas, raster.Inked, raster.Inked, SamplingOf(raster), Ink);
        SetMatrix(_toPixels);
    }

    /// <summary>Stretches a raster over triangles. The sources are measured in units from the top left of the sprite's bounds.</summary>
    public void DrawMesh(Raster raster, SKPoint[] points, SKPoint[] sources, ushort[] triangles)
    {
        Ink.Shader = raster.Texture;
        Canvas.DrawTriangles(points, sources, null, triangles, Ink);
        Ink.Shader = null;
    }
}
