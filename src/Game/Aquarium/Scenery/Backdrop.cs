/*
 * Paints the sea from rasters of its panels, kept at a scale that follows the window only once it
 * has settled. Each Paint first calls FollowScale, then chooses between plain panels and panels
 * with the dusk baked in, and draws those in view through PaintPanel. If the dusk is not baked in,
 * it is multiplied over the panels at the end.
 */
namespace Tidepool.Game.Aquarium.Scenery;

/// <summary>Paints the still part of a sea in the cheapest way there is: each pixel of the window copied once.</summary>
public sealed class Backdrop(Sea sea) : Graphic
{
    // A painting is too costly to rasterise for every size that a window passes through while it is being dragged.
    private const double SettlingSeconds = 0.25;

    private static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);

    private float _rasterScale;
    private float _shownScale;
    private double _shownSince;

    protected override void Paint(Painter painter)
    {
        FollowScale(painter.Zoom * Stage.PixelScale);
        // Src replaces the pixels below instead of blending with them, which holds only at full
        // opacity. A backdrop that is fading keeps its blend mode.
        if (painter.Color.W >= 1)
            painter.Ink.BlendMode = SKBlendMode.Src;

        painter.Canvas.Translate(0, -Sea.Height / 2);
        var isBaked = SeaDimming.Share >= 1 && IsRasterised(painter, sea.DuskPanels);
        var panels = isBaked ? sea.DuskPanels : sea.Panels;
        for (var i = 0; i < panels.Count; i++)
        {
            if (!painter.Canvas.QuickReject(panels[i].Bounds))
                PaintPanel(painter, panels[i]);
        }

        if (isBaked || SeaDimming.Share <= 0)
            return;

        painter.Ink.ColorFilter = null;
        painter.Ink.BlendMode = SKBlendMode.Multiply;
        painter.Ink.ColorF = new SKColorF(1, 1, 1, SeaDimming.Share * painter.Color.W);
        var area = SKRect.Inflate(Sea.Dusk.Bounds, Sea.Dusk.Bleed, Sea.Dusk.Bleed);
        if (painter.RasterOf(Sea.Dusk) is { } dusk)
            painter.Canvas.DrawImage(dusk.Image, area, Painter.Smooth, painter.Ink);
    }

    private bool IsRasterised(Painter painter, IReadOnlyList<Sprite> panels)
    {
        var isReady = true;
        // The &= does not stop at the first missing raster, so each panel in view is asked for in
        // the same frame.
        for (var i = 0; i < panels.Count; i++)
            isReady &= painter.Canvas.QuickReject(panels[i].Bounds) || Stage.Rasters.Get(panels[i], _rasterScale) is not null;
        return isReady;
    }

    private void FollowScale(float scale)
    {
        if (Math.Abs(scale - _shownScale) > 1e-4f)
            (_shownScale, _shownSince) = (scale, Stage.RealTime);
        // A scale of 0 means nothing has been chosen yet, so the first one is taken at once.
        // Later, each change restarts the wait.
        if (_rasterScale == 0 || Stage.RealTime - _shownSince >= SettlingSeconds)
            _rasterScale = _shownScale;
    }

    private void PaintPanel(Painter painter, Sprite panel)
    {
        var canvas = painter.Canvas;
        canvas.Save();
        if (Stage.Rasters.Get(panel, _rasterScale) is not { } raster)
        {
            // Until the raster is there, plain water fills the panel, clipped so that it cannot
            // cover its neighbours.
            canvas.ClipRect(panel.Bounds);
            painter.DrawSprite(sea.Water, sea.Water.Bounds);
        }
        else if (raster.Scale == _shownScale)
        {
            // The corner is rounded to a whole device pixel and the matrix dropped, so raster and
            // window pixels meet one to one and nearest sampling loses nothing.
            var corner = canvas.TotalMatrix.MapPoint(panel.Bounds.Location);
            canvas.ResetMatrix();
            canvas.DrawImage(raster.Image, MathF.Round(corner.X) - raster.Margin, MathF.Round(corner.Y) - raster.Margin, Exact,
                painter.Ink);
        }
        else
        {
            canvas.Translate(panel.Bounds.Location);
            // From here on units are raster pixels, which is why the margin is taken off after
            // scaling.
            canvas.Scale(1 / raster.Scale);
            canvas.DrawImage(raster.Image, -raster.Margin, -raster.Margin, Painter.Smooth, painter.Ink);
        }

        canvas.Restore();
    }
}
