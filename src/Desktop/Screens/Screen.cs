namespace Tidepool.Desktop.Screens;

/// <summary>A native window together with a way of getting painted frames into it.</summary>
internal abstract unsafe class Screen(SDL_Window* window) : IDisposable
{
    private const SDL_WindowFlags Unseen =
        SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_OCCLUDED;

    // Half the design's size: the smallest words, such as a switch's On and Off, are still read there, and the smallest button
    // is still some 30 pixels across. Smaller, the settings' links and the version blur into lines.
    private static readonly SKSizeI Smallest = new(360, 640);

    private SKSurface? _surface;
    private SKSizeI _surfaceSize;

    public SDL_Window* Window { get; } = window;

    public abstract string Description { get; }

    public bool IsVisible => (SDL_GetWindowFlags(Window) & Unseen) == 0;

    public SKSizeI PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Window, &width, &height);
            return new SKSizeI(width, height);
        }
    }

    /// <summary>Opens a window on OpenGL or, where that cannot be had, one that is painted on the CPU.</summary>
    /// <param name="room">The largest size that fits the desktop, below which no smallest size is held.</param>
    public static Screen Open(string title, SKSizeI size, SKSizeI room)
    {
        var smallest = new SKSizeI(Math.Min(Smallest.Width, room.Width), Math.Min(Smallest.Height, room.Height));
        size = new SKSizeI(Math.Max(size.Width, smallest.Width), Math.Max(size.Height, smallest.Height));
        var screen = GlScreen.TryOpen(title, size) ?? (Screen)SoftwareScreen.Create(title, size, whyNotGl: SDL_GetError());
        SDL_SetWindowMinimumSize(screen.Window, smallest.Width, smallest.Height);
        SDL_ShowWindow(screen.Window);
        return screen;
    }

    public virtual void Paint(Stage stage)
    {
        if (_surface is null || _surfaceSize != stage.PixelSize)
        {
            _surface?.Dispose();
            _surface = CreateSurface(_surfaceSize = stage.PixelSize);
        }

        stage.Paint(_surface.Canvas);
    }

    public abstract void Present();

    public void Dispose()
    {
        _surface?.Dispose();
        Release();
        SDL_DestroyWindow(Window);
    }

    // Hidden at first, so that a window that turns out to be of no use never flashes up.
    protected static SDL_Window* CreateWindow(string title, SKSizeI size, SDL_WindowFlags flags = 0) => SDL_CreateWindow(
        title, size.Width, size.Height,
        flags | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN);

    protected abstract SKSurface CreateSurface(SKSizeI pixels);

    /// <summary>Frees what the painting needs, after the surface and before the window.</summary>
    protected abstract void Release();
}
