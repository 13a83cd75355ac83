/*
 * Carries one mesh through a frame: Pose moves, bends and projects its points and works out their
 * light, and Paint draws the result. Both share the buffers, so Pose has to run before Paint, and
 * FetchSkin must have answered true first, as Paint reads the skin without a check. A mesh with a
 * colour is a solid: only its front is drawn, with a gleam and a contour on top. A mesh without
 * one is a sheet, drawn and lit from both sides.
 */
namespace Tidepool.Game.Aquarium.Fishes.Models;

/// <summary>A mesh as one camera sees it in this frame: bent, projected and lit, in buffers that are used again and again.</summary>
internal sealed class PosedMesh(Mesh mesh)
{
    private const float FaintestGleam = 10;

    private static readonly Vector3 Lens = new(0, 0, 900);
    private static readonly Vector3 Sun = Vector3.Normalize(new Vector3(-0.08f, -0.74f, 0.66f));
    private static readonly SKColor SheetShade = 0xFFA8A4CC;

    private readonly Vector3[] _points = new Vector3[mesh.Points.Length];
    private readonly Vector3[] _normals = new Vector3[mesh.Points.Length];
    private readonly float[] _facing = new float[mesh.Points.Length];
    private readonly SKPoint[] _projected = new SKPoint[mesh.Points.Length];
    private readonly SKColor[] _light = new SKColor[mesh.Points.Length];
    private readonly SKColor[] _gleam = new SKColor[mesh.Points.Length];
    private readonly ushort[] _shown = new ushort[mesh.Triangles.Length];
    private readonly PointPicker _picker = new(mesh.Points.Length);
    private readonly Contour? _contour = mesh.Color is { } color ? new Contour(color.Outline()) : null;
    private readonly SKColor _shade = mesh.Color is { } hue ? SKColors.White.Mix(hue.Darker(0.6f), 0.42f) : SheetShade;
    private Raster? _skin;

    public bool FetchSkin(RasterCache rasters, float scale) => (_skin = rasters.Get(mesh.Skin, scale)) is not null;

    /// <summary>
    /// The part's own motion comes before the bend, so a hinged fin follows the body as it bends;
    /// the view comes last.
    /// </summary>
    public void Pose(FishModel model, float beat, in Matrix4x4 view)
    {
        var motion = mesh.Motion?.Invoke(beat) ?? Matrix4x4.Identity;
        for (var i = 0; i < _points.Length; i++)
        {
            var bent = model.Gait.Bend(Vector3.Transform(mesh.Points[i], motion), model.Bounds, beat);
            var point = _points[i] = Vector3.Transform(bent, view);
            // A point at depth 0 keeps its size, and one at 90 grows by 900 / 810, about 1.11.
            // Depths have to stay below 900, where the divisor reaches 0.
            _projected[i] = point.AsVector2() * (Lens.Z / (Lens.Z - point.Z));
        }

        Array.Clear(_normals);
        for (var i = 0; i < mesh.Triangles.Length; i += 3)
        {
            var (a, b, c) = (mesh.Triangles[i], mesh.Triangles[i + 1], mesh.Triangles[i + 2]);
            var normal = Vector3.Cross(_points[b] - _points[a], _points[c] - _points[a]);
            // The cross product is as long as twice the triangle's area, so large triangles weigh
            // more in the normal of a shared point.
            _normals[a] += normal;
            _normals[b] += normal;
            _normals[c] += normal;
        }

        for (var i = 0; i < _points.Length; i++)
            Light(i);
    }

    /// <param name="pixel">The size of a pixel in the model's units.</param>
    public void Paint(SKCanvas canvas, SKPaint ink, float pixel)
    {
        ink.Shader = _skin!.Texture;
        if (_contour is null)
            canvas.DrawTriangles(_projected, mesh.Sources, _light, mesh.Triangles, ink);
        else
            _picker.Draw(canvas, Front(0), _projected, mesh.Sources, _light, ink);
        ink.Shader = null;
        if (_contour is null)
            return;

        _picker.Draw(canvas, Front(FaintestGleam), _projected, null, _gleam, ink);
        _contour.Trace(mesh.Triangles, _projected, _normals, _facing, pixel);
        _contour.Paint(canvas, ink);
    }

    private void Light(int i)
    {
        // The floor leaves the normal of a point without any triangle at zero instead of NaN.
        var normal = _normals[i] = _normals[i] / Math.Max(_normals[i].Length(), 1e-9f);
        _facing[i] = Vector3.Dot(normal, Lens - _points[i]);
        if (_contour is null && _facing[i] < 0)
            normal = -normal;

        _light[i] = _shade.Mix(SKColors.White, (Vector3.Dot(normal, Sun) + 0.4f) / 0.85f);
        // Without the clamp, the even power would make points turned away from the sun gleam too.
        // At a dot product of 0.9 the alpha is 14.
        _gleam[i] = SKColors.White.WithAlpha((byte)(150 * MathF.Pow(Math.Clamp(Vector3.Dot(normal, Sun), 0, 1), 22)));
    }

    // The triangles that face the lens and gleam at least so much.
    private Span<ushort> Front(float leastGleam)
    {
        // Both calls fill the same buffer, so the first span has to be drawn before the second is
        // asked for.
        var count = 0;
        for (var i = 0; i < mesh.Triangles.Length; i += 3)
        {
            var (a, b, c) = (mesh.Triangles[i], mesh.Triangles[i + 1], mesh.Triangles[i + 2]);
            var (u, v) = (_projected[b] - _projected[a], _projected[c] - _projected[a]);
            if (u.X * v.Y > u.Y * v.X && _gleam[a].Alpha + _gleam[b].Alpha + _gleam[c].Alpha >= leastGleam)
                (_shown[count++], _shown[count++], _shown[count++]) = (a, b, c);
        }

        return _shown.AsSpan(0, count);
    }
}
