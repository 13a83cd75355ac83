using Tidepool.Game.Aquarium.Fishes.Anatomy;

namespace Tidepool.Game.Aquarium.Fishes.Models;

/// <summary>Builds a model fish from a drawing of it facing left, y down. Parts are added from the farthest to the nearest.</summary>
internal sealed class ModelRig(Gait gait)
{
    private readonly List<Mesh> _meshes = [];
    private Mesh? _body;

    /// <summary>A rounded body, as thick as <paramref name="girth"/> times its height. No upright line may cross it twice.</summary>
    public ModelRig Body(Shape shape, SKColor color, float girth, Brush? fill, Action<SKCanvas> markings, float roundness = 1)
    {
        var skin = Piece.Of(shape, canvas =>
        {
            using (var coat = (fill ?? Brush.Lit(color)).ToPaint(shape.Bounds))
                canvas.DrawPaint(coat);
            markings(canvas);
        });
        return Add(_body = Meshes.Solid(shape, skin, color, girth, roundness));
    }

    /// <summary>The flat body of a ray, with a hump of this height and spread around the origin.</summary>
    public ModelRig Disc(Shape shape, SKColor color, Vector3 hump, Brush? fill, Action<SKCanvas> markings) => Add(Meshes.Sheet(
        Piece.Of(shape, canvas => canvas.Form(shape, color, 2.2f, 5, 3, fill, softness: 2, markings: () => markings(canvas))),
        cell: 12,
        (x, y) => hump.Z * MathF.Exp(-(new Vector2(x, y) / hump.AsVector2()).LengthSquared())));

    /// <summary>A fin that stands in the fish's middle plane and bends with it.</summary>
    public ModelRig Fin(Shape shape, Spot root, FinStyle style, Action<SKCanvas>? markings = null) =>
        Flat(style.Paint(shape, root, markings));

    public ModelRig Flat(Sprite art) => Add(Meshes.Sheet(art));

    /// <summary>A fin that leans out of the middle plane about a level line through its root, and swings about that line.</summary>
    public ModelRig Wing(Shape shape, Spot root, FinStyle style, float lean, float swing) =>
        Hinged(style.Paint(shape, root), root, beat => Matrix4x4.CreateRotationX(Angle(lean, swing, beat)));

    /// <summary>A fleshy fin that grows out of the near flank and hangs below it.</summary>
    public ModelRig Pectoral(Shape shape, FinStyle style, Action<SKCanvas>? markings = null)
    {
        Spot root = (shape.Bounds.Left + shape.Bounds.Width / 3, shape.Bounds.Top);
        var art = style.Paint(shape, root, markings).Grafted(root + (0, 2), root + (0, 11));
        return Hinged(art, root, beat => Matrix4x4.CreateRotationX(Angle(24, 15, beat)));
    }

    /// <summary>A fin on the near flank that paddles back and forth.</summary>
    public ModelRig Flipper(Shape shape, Spot root, FinStyle style) => Hinged(style.Paint(shape, root), root, beat =>
        Matrix4x4.CreateRotationZ(Angle(0, 12, beat + 0.25f)) * Matrix4x4.CreateRotationY(Angle(-32, 24, beat)));

    /// <summary>Art that is fixed to the near flank at a point, and faces the viewer.</summary>
    public ModelRig Stud(Shape area, Action<SKCanvas> draw) =>
        Hinged(Piece.Of(area, draw), (area.Bounds.MidX, area.Bounds.MidY), _ => Matrix4x4.Identity);

    /// <summary>An eye that stands proud of a ray's back, upright although the back is seen at a slant.</summary>
    public ModelRig RaisedEye(Vector3 at, float radius, SKColor skin, SKColor? iris = null)
    {
        var upright = Matrix4x4.CreateRotationX(float.DegreesToRadians(-gait.Roll), at with { Z = 0 })
            * Matrix4x4.CreateTranslation(0, 0, at.Z);
        var eye = Piece.Of(Shape.Circle(at.X, at.Y, radius), canvas => canvas.Eye(at.X, at.Y, radius, skin, iris));
        return Add(Meshes.Sheet(eye) with { Motion = _ => upright });
    }

    /// <summary>The mark of a prize fish: sparkles that light up in turn.</summary>
    public ModelRig Twinkles(SKColor color, params Spot[] spots)
    {
        foreach (var (i, spot) in spots.Index())
        {
            var turn = (float)i / spots.Length;
            Hinged(Piece.Twinkle(spot, color), spot, beat => Matrix4x4.CreateScale(Math.Max(0, Gait.Swing(beat / 2 + turn))));
        }

        return this;
    }

    public FishModel Build() => new(_meshes, gait, _meshes.Select(mesh => mesh.Skin.Bounds).Aggregate(SKRect.Union));

    private static float Angle(float rest, float swing, float beat) => float.DegreesToRadians(rest + swing * Gait.Swing(beat));

    // The hinge sits on the flank of the latest body, or in the middle plane while there is none.
    private ModelRig Hinged(Sprite art, Spot root, Func<float, Matrix4x4> turn)
    {
        var flat = new Vector3(root.X, root.Y, 0);
        var flank = _body?.Points.MinBy(point => Vector3.DistanceSquared(point with { Z = 0 }, flat)).Z ?? 0;
        var (toOrigin, toFlank) = (Matrix4x4.CreateTranslation(-flat), Matrix4x4.CreateTranslation(flat with { Z = Math.Abs(flank) }));
        return Add(Meshes.Sheet(art) with { Motion = beat => toOrigin * turn(beat) * toFlank });
    }

    private ModelRig Add(Mesh mesh)
    {
        _meshes.Add(mesh);
        return this;
    }
}
