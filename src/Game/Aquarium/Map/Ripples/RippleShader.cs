/*
 * Draws a picture as seen through the disturbed part of a WaveField. Paint has SlopesOf turn the
 * disturbed cells into a small image, which steers the drawing. With a graphics context the calm
 * strips are copied and the shader runs only over the disturbed rectangle; without one the whole
 * picture is drawn and white glints are laid over it. The paint and the pixel buffer are reused
 * from call to call, and the disturbed area must not be empty.
 */
using System.Runtime.InteropServices;

namespace Tidepool.Game.Aquarium.Map.Ripples;

/// <summary>Bends a picture by the slopes of a wave field, and lets the slopes that face the sun glint.</summary>
internal sealed class RippleShader : IDisposable
{
    private const float Steepness = 1.3f;

    /// <summary>
    /// Level water is stored as 128, so taking off 128/255 leaves it unbent. The steepest slope,
    /// 255, shifts the lookup by 127/255 * 44, about 22 units. The glint mixes towards seen.a,
    /// which is white in premultiplied colour.
    /// </summary>
    private const string Source = """
        uniform shader _MainTex;
        uniform shader _RippleHeightMap;

        half4 main(float2 point) {
            half3 wave = _RippleHeightMap.eval(point).rgb;
            half4 seen = _MainTex.eval(point + (wave.rg - 128.0 / 255.0) * 44.0);
            return half4(mix(seen.rgb, half3(seen.a), wave.b), seen.a);
        }
        """;

    private static readonly SKRuntimeEffect Refraction =
        SKRuntimeEffect.CreateShader(Source, out var errors) ?? throw new InvalidOperationException(errors);

    // White, as opaque as the map is blue.
    private static readonly SKColorFilter GlintsOnly = SKColorFilter.CreateColorMatrix(
        [0, 0, 0, 0, 1, 0, 0, 0, 0, 1, 0, 0, 0, 0, 1, 0, 0, 1.4f, 0, 0]);

    private static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);

    private readonly SKPaint _paint = new();
    private SKColor[] _pixels = [];

    public void Paint(Painter painter, SKImage picture, WaveField waves)
    {
        var (canvas, area, cells) = (painter.Canvas, painter.Area, waves.Disturbed);
        using var slopes = SlopesOf(waves);
        // Cells become canvas units: with a grid of 180 by 320 on an area of 1080 by 1920, each
        // cell covers 6 by 6.
        var disturbed = Covering(area, waves.Size).MapRect(cells);
        _paint.Color = painter.Ink.Color;
        // Src replaces what lies beneath, which suits only a picture at full strength. Glints and
        // faded pictures have to blend.
        _paint.BlendMode = canvas.Context is null || painter.Color.W < 1 ? SKBlendMode.SrcOver : SKBlendMode.Src;
        if (canvas.Context is null)
        {
            // Without a graphics card the shader takes a quarter of a second, and the glints alone read well as ripples.
            canvas.DrawImage(picture, area, Exact, painter.Ink);
            (_paint.Shader, _paint.ColorFilter) = (null, GlintsOnly);
            // The strongest glint, 0.42, comes out as white at about 0.59 opacity after the
            // filter's factor of 1.4.
            canvas.DrawImage(slopes, disturbed, Painter.Smooth, _paint);
            return;
        }

        // The strips above and below span the full width, and those at the sides only the
        // disturbed height. Nothing is painted twice, which would show in a faded picture.
        DrawCalm(painter, picture, area with { Bottom = disturbed.Top });
        DrawCalm(painter, picture, area with { Top = disturbed.Bottom });
        DrawCalm(painter, picture, disturbed with { Left = area.Left, Right = disturbed.Left });
        DrawCalm(painter, picture, disturbed with { Left = disturbed.Right, Right = area.Right });
        using var sea = ShaderOf(picture, area);
        using var map = ShaderOf(slopes, disturbed);
        // These names must match the uniforms declared in Source.
        using var inputs = new SKRuntimeEffectChildren(Refraction) { ["_MainTex"] = sea, ["_RippleHeightMap"] = map };
        using var uniforms = new SKRuntimeEffectUniforms(Refraction);
        using var bent = Refraction.ToShader(uniforms, inputs);
        (_paint.Shader, _paint.ColorFilter) = (bent, null);
        canvas.DrawRect(disturbed, _paint);

        // Held on to, the picture would have to be copied before the sea could be filmed again.
        _paint.Shader = null;
    }

    public void Dispose() => _paint.Dispose();

    private static void DrawCalm(Painter painter, SKImage picture, SKRect part) =>
        painter.Canvas.DrawImage(picture, Covering(painter.Area, picture.Info.Size).Invert().MapRect(part), part, Exact, painter.Ink);

    private static SKMatrix Covering(SKRect area, SKSizeI size) =>
        SKMatrix.CreateScaleTranslation(area.Width / size.Width, area.Height / size.Height, area.Left, area.Top);

    /// <summary>
    /// The matrix lays the image over its area, so the shader can look up both images at the same
    /// point. Clamp repeats the edge where a bent lookup falls outside.
    /// </summary>
    private static SKShader ShaderOf(SKImage image, SKRect area) =>
        image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Painter.Smooth, Covering(area, image.Info.Size));

    /// <summary>
    /// Maps -1 to 1, 0 to 128 and 1 to 255.
    /// </summary>
    private static byte Signed(float value) => (byte)(128.5f + 127 * value);

    /// <summary>The disturbed cells, with the slope across in red, the slope down in green and the glint in blue.</summary>
    private SKImage SlopesOf(WaveField waves)
    {
        var cells = waves.Disturbed;
        // Grows to the whole grid at once, so a spreading ripple does not allocate again and
        // again.
        if (_pixels.Length < cells.Width * cells.Height)
            _pixels = new SKColor[waves.Size.Width * waves.Size.Height];

        var count = 0;
        for (var y = cells.Top; y < cells.Bottom; y++)
        {
            for (var x = cells.Left; x < cells.Right; x++)
            {
                // The neighbours exist because the disturbed cells never include the outermost
                // ones.
                var across = float.ClampNative((waves[x + 1, y] - waves[x - 1, y]) * Steepness, -1, 1);
                var down = float.ClampNative((waves[x, y + 1] - waves[x, y - 1]) * Steepness, -1, 1);
                var glint = float.ClampNative(waves[x, y] * 0.8f + down * 0.8f + across * 0.3f, 0, 0.42f);
                _pixels[count++] = new SKColor(Signed(across), Signed(down), (byte)(255 * glint));
            }
        }

        // SKColor holds its bytes as blue, green, red, alpha on a little-endian machine, so the
        // buffer can be read as it is.
        var format = new SKImageInfo(cells.Width, cells.Height, SKColorType.Bgra8888, SKAlphaType.Opaque);
        return SKImage.FromPixelCopy(format, MemoryMarshal.AsBytes(_pixels.AsSpan(0, count)));
    }
}
