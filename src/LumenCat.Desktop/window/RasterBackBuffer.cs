/*
 * Skia draws straight into an SDL surface's memory, which Begin remakes when the frame size
 * changes and Present copies to the window.
 */
using SkiaSharp;

namespace LumenCat.Desktop;

/// <summary>Draws with the processor and copies the result to the window, for computers without GL.</summary>
internal sealed unsafe class RasterBackBuffer(SDL_Window* window) : IBackBuffer
{
    private SDL_Surface* pixels;
    private SKSurface? surface;

    public SKCanvas Begin(int width, int height)
    {
        if (surface is null || (pixels->w, pixels->h) != (width, height))
        {
            Dispose();
            // On little-endian machines this lays bytes out as B, G, R, X, which matches Bgra8888
            // below.
            pixels = SDL_CreateSurface(width, height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
            surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Bgra8888), pixels->pixels, pixels->pitch);
        }

        return surface.Canvas;
    }

    public string? Card => null;

    public void Submit() { }

    public void Finish() { }

    public void Present()
    {
        // The window's surface is asked for each time, as a resize invalidates the last one.
        SDL_BlitSurface(pixels, null, SDL_GetWindowSurface(window), null);
        SDL_UpdateWindowSurface(window);
    }

    public void GiveBackUnused() { }

    public void Dispose()
    {
        // Skia's surface points into the memory of pixels, so it goes first.
        surface?.Dispose();
        SDL_DestroySurface(pixels);
    }
}
