using System.Diagnostics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace LumenCat.Desktop;

/// <summary>Draws with the graphics card, straight into the window's GL framebuffer.</summary>
internal sealed unsafe class GlBackBuffer(SDL_Window* window, SDL_GLContextState* context, GRGlInterface functions, GRContext skia)
    : IBackBuffer
{
    private const int ColorBits = 8, StencilBits = 8, PurgeEvery = 60;
    private const uint Vendor = 0x1F00, Renderer = 0x1F01, Version = 0x1F02;

    private GRBackendRenderTarget? target;
    private SKSurface? surface;
    private long presented;
    private long lastPurge = Stopwatch.GetTimestamp();

    /// <summary>Asks for the framebuffer that drawing needs. It must be called before the window is made.</summary>
    public static void RequestFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_RED_SIZE, ColorBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_GREEN_SIZE, ColorBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_BLUE_SIZE, ColorBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    /// <summary>None when the window has no GL that is good enough.</summary>
    public static GlBackBuffer? TryCreate(SDL_Window* window)
    {
        var context = SDL_GL_CreateContext(window);
        if (context is null)
        {
            return null;
        }

        var functions = GRGlInterface.Create(FindFunction);
        if (functions is not null && GRContext.CreateGl(functions) is { } skia)
        {
            SDL_GL_SetSwapInterval(1);
            return new GlBackBuffer(window, context, functions, skia) { Card = DescribeCard() };
        }

        functions?.Dispose();
        SDL_GL_DestroyContext(context);
        return null;
    }

    public string? Card { get; private init; }

    public SKCanvas Begin(int width, int height)
    {
        if (surface is null || (target!.Width, target.Height) != (width, height))
        {
            ReleaseSurface();
            var framebuffer = new GRGlFramebufferInfo(fboId: 0, SKColorType.Rgba8888.ToGlSizedFormat());
            target = new GRBackendRenderTarget(width, height, sampleCount: 0, StencilBits, framebuffer);
            surface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        return surface.Canvas;
    }

    public void Submit() => skia.Flush(submit: true);

    public void Finish() => skia.Flush(submit: true, synchronous: true);

    public void Present()
    {
        skia.Flush();
        SDL_GL_SwapWindow(window);
        // Textures that no picture held over the last frames, such as those of a screen closed since, are given back. The wait is
        // counted in frames: by the clock, a slow frame rate would keep the textures of more screens at once than a quick one.
        if (++presented % PurgeEvery == 0)
        {
            var now = Stopwatch.GetTimestamp();
            skia.PurgeUnusedResources((long)Stopwatch.GetElapsedTime(lastPurge, now).TotalMilliseconds);
            lastPurge = now;
            MemoryHabits.GiveBackFree();
        }
    }

    public void GiveBackUnused() => skia.PurgeUnlockedResources(scratchResourcesOnly: false);

    public void Dispose()
    {
        ReleaseSurface();

        // Images that outlive the window must not call into its context when they are collected.
        skia.AbandonContext(releaseResources: true);
        skia.Dispose();
        functions.Dispose();
        SDL_GL_DestroyContext(context);
    }

    /// <summary>The card and its driver, as GL names them: a new driver builds its programs anew.</summary>
    private static string DescribeCard()
    {
        var read = (delegate* unmanaged<uint, byte*>)SDL_GL_GetProcAddress("glGetString");
        return read is null ? "GL" : string.Join(" / ", new[] { Vendor, Renderer, Version }.Select(name => Marshal.PtrToStringUTF8((nint)read(name)) ?? ""));
    }

    // GLX answers every name with some address; Skia would call the EGL ones, and crash.
    private static nint FindFunction(string name) => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);

    private void ReleaseSurface()
    {
        surface?.Dispose();
        target?.Dispose();
    }
}
