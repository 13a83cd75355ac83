namespace Tidepool.Engine.Bones;

/// <summary>A sprite that bones carry.</summary>
internal abstract class Part(Sprite sprite, Vector2 at, SKBlendMode blend, Bone bone)
{
    public SKRect Bounds => SKRect.Create(sprite.Bounds.Location + new SKSize(at.X, at.Y), sprite.Bounds.Size);

    protected Sprite Sprite => sprite;

    protected Vector2 At => at;

    /// <summary>The bone whose opacity the part takes.</summary>
    protected Bone Bone => bone;

    public void Paint(Painter painter, Posture posture)
    {
        // The raster is asked for even while the part is unseen, so that it is ready when the part appears.
        var opacity = posture.OpacityOf(bone);
        if (painter.RasterOf(sprite, ReductionAt(painter.Zoom)) is not { } raster || opacity <= 0)
            return;

        painter.Dye(SKColors.White, opacity);
        painter.Ink.BlendMode = blend;
        Draw(painter, raster, posture);
    }

    protected abstract void Draw(Painter painter, Raster raster, Posture posture);

    // A small figure is smoother and cheaper from a small raster. There are only two such sizes, as popups grow through all of them.
    private static float ReductionAt(float zoom) => zoom <= 0.25f ? 0.25f : zoom <= 0.5f ? 0.5f : 1;
}

/// <summary>A sprite that keeps its shape and moves with one bone.</summary>
internal sealed class RigidPart(Sprite sprite, Vector2 at, SKBlendMode blend, Bone bone) : Part(sprite, at, blend, bone)
{
    protected override void Draw(Painter painter, Raster raster, Posture posture) =>
        painter.DrawPiece(Sprite, raster, Matrix3x2.CreateTranslation(At) * posture.MatrixOf(Bone));
}
