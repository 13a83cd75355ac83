namespace Tidepool.Desktop;

/// <summary>The desktop that the window opens on.</summary>
internal static unsafe class Display
{
    // Leaves room for a title bar and for panels that the desktop does not report.
    private const float UsableShare = 0.92f;

    public static void Connect(string appName)
    {
        SDL_SetHint(SDL_HINT_APP_NAME, appName);
        SDL_SetHint(SDL_HINT_APP_ID, Program.AppId);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");

        // Left to choose, SDL ends up with a driver that shows nothing, and the game would run unseen.
        if (OperatingSystem.IsLinux())
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, LinuxDrivers(), SDL_HintPriority.SDL_HINT_DEFAULT);
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new LaunchException($"There is no display to open a window on ({SDL_GetError()}).");
    }

    /// <summary>The design's shape, as tall as fits the desktop.</summary>
    public static SKSizeI FittingSize()
    {
        var size = Stage.DesignSize;
        SDL_Rect usable;
        if (SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable))
            size *= UsableShare * Math.Min(usable.w / size.X, usable.h / size.Y);
        return new SKSizeI((int)MathF.Round(size.X), (int)MathF.Round(size.Y));
    }

    public static void KeepAwake(bool awake)
    {
        if (awake == SDL_ScreenSaverEnabled())
            _ = awake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }

    // Probing for Wayland where there is none makes its library complain on standard error.
    private static string LinuxDrivers() => Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null or "" ? "x11" : "wayland,x11";
}
