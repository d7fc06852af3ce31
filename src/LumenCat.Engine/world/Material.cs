namespace LumenCat.Engine;

/// <summary>One layer of a renderer: main texture x tint, with alpha x cut A x cut B. No cut cuts nothing; no main texture draws nothing.</summary>
public sealed class Material
{
    public const int DefaultQueue = 3000;

    public Texture? MainTexture { get; set; }

    public Texture? CutA { get; set; }

    public Texture? CutB { get; set; }

    public Color Tint { get; set; } = Color.White;

    /// <summary>The order of drawing among renderers of one sorting order; a renderer goes by its first material's.</summary>
    public int RenderQueue { get; set; } = DefaultQueue;

    internal (Texture? Main, Texture? CutA, Texture? CutB, Color Tint) Look => (MainTexture, CutA, CutB, Tint);
}
