namespace Tidepool.Game.Aquarium.Fishes.Models;

/// <summary>A fish in three dimensions: its meshes from the farthest to the nearest, its gait, and the bounds of its drawing.</summary>
public sealed record FishModel(IReadOnlyList<Mesh> Meshes, Gait Gait, SKRect Bounds);

/// <summary>Triangles with a painted skin. Points lie as in the drawing, x to the tail and y down, with z towards the viewer.</summary>
public sealed record Mesh(Sprite Skin, Vector3[] Points, ushort[] Triangles)
{
    /// <summary>Where each point takes its colour from: the skin is projected from the side.</summary>
    public SKPoint[] Sources { get; } =
        Array.ConvertAll(Points, point => new SKPoint(point.X - Skin.Bounds.Left, point.Y - Skin.Bounds.Top));

    /// <summary>The hue of a closed body, for its outline and its shade. A sheet has none: its edge is painted into its skin.</summary>
    public SKColor? Color { get; init; }

    /// <summary>The same surface in fewer triangles, for pictures too small to tell them apart.</summary>
    public Mesh? Coarse { get; init; }

    /// <summary>The mesh's own movement at a beat, before the whole fish bends.</summary>
    public Func<float, Matrix4x4>? Motion { get; init; }
}
