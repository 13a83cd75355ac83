namespace Tidepool.Game.Aquarium.Map.Ripples;

/// <summary>Makes the picture on its node ripple under the pointer. Still water costs nothing.</summary>
public sealed class RippleEffect : Component, IUpdatable, ISurfaceEffect
{
    private readonly float _drawRadius = 0.11f;
    private readonly int _drawRTSizeY = 320;
    private int _drawRTSizeX = 180;
    private RippleShader _rippleShader = null!;
    private bool _wasTouched;

    /// <summary>While it is set, a held pointer adds drops.</summary>
    public bool CanTouch
    {
        get;
        set => (field, _wasTouched) = (value, _wasTouched || value);
    }

    public WaveField Waves { get; private set; } = null!;

    public bool IsIdle => Waves.Disturbed.IsEmpty;

    public void Update(float seconds)
    {
        // A tap that comes and goes within one frame leaves its drop too.
        if ((CanTouch && Stage.Input.IsHeld) || (_wasTouched && Stage.Input.WentDown))
        {
            var cell = Stage.ToPixels(Stage.Input.Position) * _drawRTSizeY / Stage.PixelSize.Height;
            Waves.Drop(cell, _drawRadius * Math.Min(_drawRTSizeX, _drawRTSizeY));
        }

        _wasTouched = false;
        Waves.Step();
    }

    public void Paint(Painter painter, SKImage picture) => _rippleShader.Paint(painter, picture, Waves);

    protected override void OnCreated()
    {
        _rippleShader = Own(new RippleShader());
        FitWindow();
        Node.Get<SurfaceView>()?.Effect = this;
        Stage.Resized += FitWindow;
    }

    protected override void OnDestroyed() => Stage.Resized -= FitWindow;

    private void FitWindow()
    {
        _drawRTSizeX = Math.Max(3, (int)Math.Round((double)Stage.PixelSize.Width / Stage.PixelSize.Height * _drawRTSizeY));
        Waves = new WaveField(_drawRTSizeX, _drawRTSizeY);
    }
}
