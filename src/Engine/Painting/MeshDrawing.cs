namespace Tidepool.Engine.Painting;

/// <summary>Draws meshes that change from frame to frame.</summary>
public static class MeshDrawing
{
    /// <summary>The canvas's own overload leaves its native copy of the mesh to the finaliser, and those pile up by the megabyte.</summary>
    public static void DrawTriangles(
        this SKCanvas canvas, SKPoint[] points, SKPoint[]? sources, SKColor[]? colors, ushort[] corners, SKPaint ink)
    {
        using var mesh = SKVertices.CreateCopy(SKVertexMode.Triangles, points, sources, colors, corners);
        canvas.DrawVertices(mesh, SKBlendMode.Modulate, ink);
    }
}
