/*
 * Draws the particles sprite by sprite, deriving each one's age, tint and transform from _now and
 * the values it was born with, and changes no particle.
 */
using System.Runtime.InteropServices;

namespace Tidepool.Engine.Particles;

public sealed partial class ParticleEmitter
{
    private static readonly Matrix3x2 FlipY = Matrix3x2.CreateScale(1, -1);

    protected internal override void Paint(Painter painter)
    {
        var fromCanvas = Matrix3x2.Identity;
        // A trail has to be undone from the node's present transform, so nothing is painted when
        // that cannot be inverted, as at zero scale.
        if (Count == 0 || (effect.LeavesTrail && !Matrix3x2.Invert(Node.ToCanvas, out fromCanvas)))
            return;

        painter.Ink.BlendMode = effect.IsAdditive ? SKBlendMode.Plus : SKBlendMode.SrcOver;

        // Particles that look alike are drawn one after another, which the graphics card takes as one batch.
        for (var i = 0; i < effect.Sprites.Count; i++)
        {
            if (painter.RasterOf(effect.Sprites[i], effect.Size.Max, shrinks: true) is not { } raster)
                continue;

            foreach (ref readonly var particle in CollectionsMarshal.AsSpan(_particles))
            {
                if (particle.SpriteIndex != i)
                    continue;

                var age = (float)(_now - particle.Birth);
                painter.Dye(particle.Color, effect.OpacityOverLife.At(age / particle.Life));
                // Applied left to right: y turned up, the particle's place, its space at birth,
                // back into the node for a trail, then y down again.
                painter.DrawPiece(effect.Sprites[i], raster, FlipY * particle.PlaceAt(age, effect) * particle.Space * fromCanvas * FlipY);
            }
        }
    }
}
