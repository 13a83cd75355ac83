using System.Runtime.InteropServices;

namespace Tidepool.Desktop.Screens;

/// <summary>Paints straight into the window's OpenGL frame buffer.</summary>
internal sealed unsafe class GlScreen : Screen
{
    // Paths are baked into rasters, so none is needed; and without one a software renderer skips whatever opaque art hides.
    private const int StencilBits = 0;
    private const int IdleTextureMilliseconds = 2000;
    private const uint RendererName = 0x1F01;

    // The default is too small for the art of a large window, which would then be uploaded again in every frame.
    private const long TextureBytesKept = 512 << 20;

    private readonly SDL_GLContextState* _gl;
    private readonly GRContext _gpu;
    private readonly Action? _handOver;

    private GlScreen(SDL_Window* window, SDL_GLContextState* gl, GRContext gpu)
        : base(window)
    {
        _gl = gl;
        _gpu = gpu;
        _gpu.SetResourceCacheLimit(TextureBytesKept);
        SDL_GL_SetSwapInterval(1);

        // A software renderer's threads lie idle until they are flushed. A graphics card needs no such help.
        var name = ((delegate* unmanaged<uint, IntPtr>)FindFunction("glGetString"))(RendererName);
        var flush = FindFunction("glFlush");
        if (Marshal.PtrToStringUTF8(name)?.Contains("llvmpipe", StringComparison.Ordinal) == true)
        {
            _handOver = () =>
            {
                gpu.Flush();
                ((delegate* unmanaged<void>)flush)();
            };
        }
    }

    public override string Description => "OpenGL";

    /// <summary>None where OpenGL cannot be had; SDL's error then says why.</summary>
    public static GlScreen? TryOpen(string title, SKSizeI size)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        var window = CreateWindow(title, size, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (window is null)
            return null;

        var gl = SDL_GL_CreateContext(window);
        if (gl is not null)
        {
            using var functions = GRGlInterface.Create(FindFunction);
            if (functions is not null && GRContext.CreateGl(functions) is { } gpu)
                return new GlScreen(window, gl, gpu);

            SDL_GL_DestroyContext(gl);
        }

        SDL_DestroyWindow(window);
        return null;
    }

    public override void Paint(Stage stage)
    {
        stage.HandOverPainting = _handOver;
        base.Paint(stage);
        _gpu.Flush();
        _gpu.PurgeUnusedResources(IdleTextureMilliseconds);
    }

    public override void Present() => SDL_GL_SwapWindow(Window);

    protected override SKSurface CreateSurface(SKSizeI pixels)
    {
        var frameBuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
        using var target = new GRBackendRenderTarget(pixels.Width, pixels.Height, 0, StencilBits, frameBuffer);
        return SKSurface.Create(_gpu, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }

    protected override void Release()
    {
        // Once abandoned, an image that is finalised later makes no call into the destroyed context.
        _gpu.AbandonContext(releaseResources: true);
        _gpu.Dispose();
        SDL_GL_DestroyContext(_gl);
    }

    // Under X11 the loader hands out an address for any name, and Skia would crash calling the EGL ones.
    private static IntPtr FindFunction(string name) =>
        name.StartsWith("egl", StringComparison.Ordinal) ? IntPtr.Zero : SDL_GL_GetProcAddress(name);
}
