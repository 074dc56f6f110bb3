using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Gloomcellar.Desktop;

/// <summary>Draws with OpenGL, straight into the window.</summary>
internal sealed unsafe class GlSurface : WindowSurface
{
    // Skia fills paths and clips through the stencil buffer.
    private const int StencilBits = 8;
    private const uint GlRenderer = 0x1F01;

    // Bytes of textures that Skia may keep, the pages of pictures among them. Its own default is 256 MB, which it fills over
    // hours of play with copies that it might reuse; with a driver that draws on the processor, that is the process's memory.
    private const long TextureBudget = 96L * 1024 * 1024;

    // Textures that nothing has drawn with for so many milliseconds are let go: the copies that a page of pictures leaves
    // behind when it is written to while drawn from, and the layers of a screen that has closed. Skia would otherwise keep
    // them until the budget is full, in case it needs one of that size again; a new one costs it far less than a frame.
    private const long UnusedMilliseconds = 5000;

    // Frames between looks for them: the look walks all the textures that nothing holds.
    private const int FramesBetweenSweeps = 60;

    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "swrast", "SwiftShader"];

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* gl;
    private readonly GRContext skia;
    private int framesToSweep = FramesBetweenSweeps;

    private GlSurface(SDL_Window* window, SDL_GLContextState* gl, GRContext skia)
    {
        this.window = window;
        this.gl = gl;
        this.skia = skia;
        var glGetString = (delegate* unmanaged<uint, nint>)FindFunction("glGetString");
        Description = $"OpenGL on {Marshal.PtrToStringUTF8(glGetString(GlRenderer))}";
        SDL_GL_SetSwapInterval(1);
    }

    public override string Description { get; }

    /// <summary>To be called before the window is made, which fixes its buffers.</summary>
    public static void RequestBuffers()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_RED_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_GREEN_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_BLUE_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
    }

    /// <returns>
    /// None when the window has no OpenGL, or none that Skia can use, or, unless it is taken as it comes, only an OpenGL that
    /// draws on the processor.
    /// </returns>
    public static GlSurface? TryCreate(SDL_Window* window, bool takesAnyOpenGl)
    {
        var gl = SDL_GL_CreateContext(window);
        if (gl is null)
        {
            return null;
        }

        using var functions = GRGlInterface.Create(FindFunction);
        if ((takesAnyOpenGl || !DrawsOnTheProcessor()) && functions is not null && GRContext.CreateGl(functions) is { } skia)
        {
            skia.SetResourceCacheLimit(TextureBudget);
            return new GlSurface(window, gl, skia);
        }

        SDL_GL_DestroyContext(gl);
        return null;
    }

    /// <summary>
    /// Whether the OpenGL of the context only emulates a graphics card. That draws no faster than the game's own drawing in
    /// memory, on all processors at once, and its shader compiler and compiled shaders cost the process about 100 MB more.
    /// </summary>
    private static bool DrawsOnTheProcessor()
    {
        var glGetString = (delegate* unmanaged<uint, nint>)FindFunction("glGetString");
        var renderer = glGetString is null ? null : Marshal.PtrToStringUTF8(glGetString(GlRenderer));
        return renderer is not null && SoftwareRenderers.Any(name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase));
    }

    public override void Finish() => skia.Flush(submit: true, synchronous: true);

    /// <summary>The bytes of the textures that Skia holds now, for a report.</summary>
    public long TextureBytes
    {
        get
        {
            skia.GetResourceCacheUsage(out _, out var bytes);
            return bytes;
        }
    }

    public override void Dispose()
    {
        base.Dispose();
        skia.Dispose();
        SDL_GL_DestroyContext(gl);
    }

    protected override void StartFrame()
    {
        if (--framesToSweep <= 0)
        {
            framesToSweep = FramesBetweenSweeps;
            skia.PurgeUnusedResources(UnusedMilliseconds);
        }
    }

    protected override SKSurface? Create(SKSizeI pixelSize)
    {
        var framebuffer = new GRGlFramebufferInfo(fboId: 0, SKColorType.Rgba8888.ToGlSizedFormat());
        using var target = new GRBackendRenderTarget(pixelSize.Width, pixelSize.Height, sampleCount: 0, StencilBits, framebuffer);
        return SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }

    protected override void Show(SKSurface frame)
    {
        skia.Flush();
        SDL_GL_SwapWindow(window);
    }

    // GLX answers to any name at all, and Skia would go on to call the EGL functions that it was promised.
    private static nint FindFunction(string name) =>
        name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);
}
