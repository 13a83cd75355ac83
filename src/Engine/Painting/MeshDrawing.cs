using System.Runtime.InteropServices;

namespace Tidepool.Engine.Painting;

/// <summary>Draws meshes that change from frame to frame.</summary>
public static unsafe partial class MeshDrawing
{
    private const string Skia = "libSkiaSharp";

    /// <summary>
    /// The canvas's own overload leaves its native copy of the mesh to the finaliser, and those pile up by the megabyte. A managed
    /// mesh would be an object for the collector in every draw, so the native one is made, drawn and let go of directly. Every
    /// point is moved and coloured again in each draw, so pass only those that the corners use. Empty sources or colours are none.
    /// </summary>
    public static void DrawTriangles(
        this SKCanvas canvas,
        ReadOnlySpan<SKPoint> points,
        ReadOnlySpan<SKPoint> sources,
        ReadOnlySpan<SKColor> colors,
        ReadOnlySpan<ushort> corners,
        SKPaint ink)
    {
        if ((!sources.IsEmpty && sources.Length != points.Length) || (!colors.IsEmpty && colors.Length != points.Length))
            throw new ArgumentException("A mesh needs as many sources and colours as points.");
        if (corners.IsEmpty)
            return;

        IntPtr mesh;
        fixed (SKPoint* at = points, from = sources)
        fixed (SKColor* tint = colors)
        fixed (ushort* corner = corners)
            mesh = MakeCopy(SKVertexMode.Triangles, points.Length, at, from, tint, corners.Length, corner);

        try
        {
            DrawVertices(canvas.Handle, mesh, SKBlendMode.Modulate, ink.Handle);
        }
        finally
        {
            Release(mesh);
        }

        GC.KeepAlive(canvas);
        GC.KeepAlive(ink);
    }

    [LibraryImport(Skia, EntryPoint = "sk_vertices_make_copy")]
    private static partial IntPtr MakeCopy(
        SKVertexMode mode, int count, SKPoint* points, SKPoint* sources, SKColor* colors, int cornerCount, ushort* corners);

    [LibraryImport(Skia, EntryPoint = "sk_canvas_draw_vertices")]
    private static partial void DrawVertices(IntPtr canvas, IntPtr mesh, SKBlendMode blend, IntPtr ink);

    [LibraryImport(Skia, EntryPoint = "sk_vertices_unref")]
    private static partial void Release(IntPtr mesh);
}
