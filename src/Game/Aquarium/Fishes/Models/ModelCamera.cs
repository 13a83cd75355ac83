namespace Tidepool.Game.Aquarium.Fishes.Models;

/// <summary>Films one model fish into a surface. It works only in frames in which that surface is on screen.</summary>
public sealed class ModelCamera(FishModel model) : Component, ISurfaceSource
{
    // The rest of the picture is room for the fish to bend and to come closer.
    private const float FilledShare = 0.89f;

    // A skin is sampled twice on its way to the window, and would look soft with no more pixels than it covers.
    private const float SkinDetail = 1.35f;

    // Under this many pixels across, the coarse meshes look as smooth as the full ones.
    private const int FewPixels = 180;

    private PosedMesh[]? _meshes;
    private PosedMesh[]? _coarseMeshes;
    private SKPaint? _ink;

    /// <summary>Strokes gone by in this round of the swim.</summary>
    public float Phase { get; set; }

    public bool CanPaintInPlace => true;

    public void PaintInto(SKCanvas canvas, SKSizeI pixels, Painter viewer)
    {
        var meshes = Math.Max(pixels.Width, pixels.Height) < FewPixels
            ? _coarseMeshes ??= [.. model.Meshes.Select(mesh => new PosedMesh(mesh.Coarse ?? mesh))]
            : _meshes ??= [.. model.Meshes.Select(mesh => new PosedMesh(mesh))];
        _ink ??= Own(new SKPaint());
        var span = Math.Max(model.Bounds.Width, model.Bounds.Height) / FilledShare;
        var pixelsPerUnit = Math.Max(pixels.Width, pixels.Height) / span;
        if (!FetchSkins(meshes, pixelsPerUnit))
            return;

        (_ink.Color, _ink.ColorFilter) = canvas == viewer.Canvas ? (viewer.Ink.Color, viewer.Ink.ColorFilter) : (SKColors.White, null);
        canvas.Translate(pixels.Width / 2f, pixels.Height / 2f);
        canvas.Scale(pixels.Width / span, pixels.Height / span);
        var view = Matrix4x4.CreateTranslation(-model.Bounds.MidX, -model.Bounds.MidY, 0) * model.Gait.View(Phase);
        foreach (var mesh in meshes)
        {
            mesh.Pose(model, Phase, view);
            mesh.Paint(canvas, _ink, 1 / pixelsPerUnit);
        }
    }

    // Skins come in few sizes, as a popup grows through many. The fish appears whole or not at all.
    private bool FetchSkins(PosedMesh[] meshes, float pixelsPerUnit)
    {
        var scale = MathF.Pow(2, MathF.Ceiling(MathF.Log2(Math.Max(pixelsPerUnit * SkinDetail, 0.5f)) * 2) / 2);
        var isWhole = true;
        foreach (var mesh in meshes)
            isWhole &= mesh.FetchSkin(Stage.Rasters, scale);
        return isWhole;
    }
}
