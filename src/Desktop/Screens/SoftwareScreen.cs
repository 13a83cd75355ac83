/*
 * Create opens the window or throws. Screen.Paint then lets the stage draw into pixels in main
 * memory, which are made anew when the stage's size changes. Present copies them to the window's
 * own surface.
 */
namespace Tidepool.Desktop.Screens;

/// <summary>Paints on the CPU and copies each frame into the window.</summary>
internal sealed unsafe class SoftwareScreen(SDL_Window* window, string? whyNotGl) : Screen(window)
{
    private SDL_Surface* _pixels;

    public override string Description => $"the CPU (no OpenGL: {whyNotGl})";

    public static SoftwareScreen Create(string title, SKSizeI size, string? whyNotGl)
    {
        // X11 takes plain pixels; left alone, SDL would try the graphics drivers that have just failed.
        if (SDL_GetCurrentVideoDriver() == "x11")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");

        var window = CreateWindow(title, size);
        return window is not null && SDL_GetWindowSurface(window) is not null
            ? new SoftwareScreen(window, whyNotGl)
            : throw new LaunchException($"Cannot open a window ({SDL_GetError()}).");
    }

    public override void Present()
    {
        // Fetched anew in each frame, because resizing the window invalidates the surface SDL gave
        // before.
        var target = SDL_GetWindowSurface(Window);
        if (target is not null && SDL_BlitSurface(_pixels, null, target, null))
            SDL_UpdateWindowSurface(Window);
    }

    protected override SKSurface CreateSurface(SKSizeI pixels)
    {
        // Screen.Paint has already disposed the Skia surface that drew into the old pixels. At
        // first the pointer is null, which SDL ignores.
        Release();
        _pixels = SDL_CreateSurface(pixels.Width, pixels.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        // On a little-endian machine XRGB8888 lies in memory as B, G, R, X, which Bgra8888
        // matches.
        var layout = new SKImageInfo(pixels.Width, pixels.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        return SKSurface.Create(layout, _pixels->pixels, _pixels->pitch);
    }

    protected override void Release() => SDL_DestroySurface(_pixels);
}
