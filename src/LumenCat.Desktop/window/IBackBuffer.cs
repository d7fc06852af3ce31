using SkiaSharp;

namespace LumenCat.Desktop;

/// <summary>The pixels that a frame is drawn on before the window shows them.</summary>
internal interface IBackBuffer : IDisposable
{
    /// <summary>The graphics card that draws, or none when the drawing is done on the CPU.</summary>
    string? Card { get; }

    /// <summary>The canvas for the next frame, which has this size in pixels.</summary>
    SKCanvas Begin(int width, int height);

    /// <summary>Hands what was drawn so far to the card, without waiting for it.</summary>
    void Submit();

    /// <summary>Blocks until all that was drawn has reached the pixels.</summary>
    void Finish();

    void Present();

    /// <summary>Gives back at once the textures and buffers that no picture holds any more, such as those of a game that has ended.</summary>
    void GiveBackUnused();
}
