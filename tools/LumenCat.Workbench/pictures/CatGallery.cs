using SkiaSharp;

namespace LumenCat.Workbench;

/// <summary>One picture of a gallery's page: its caption, and what to do to the model before it is drawn.</summary>
internal sealed record Shot(string Caption, Action Prepare);

/// <summary>Films one real cat model again and again, and lays the pictures out on captioned pages.</summary>
internal sealed class CatGallery : IDisposable
{
    private const int Side = 300, CaptionHeight = 34;

    private readonly Label caption;

    public CatGallery()
    {
        Game.LoadGenes();
        Model = CatModel.Build(Game.Scene.World, "Sitter");
        Camera = Game.Scene.World.Child("Camera").Add(new Camera { IsOffScreen = true });
        Frame(centreY: 7.4f, halfHeight: 9.4f);
        Game.Scene.Background = Theme.Lilac;
        Game.Scene.Ui.Child("View", (0, 0, Side, Side)).Add(new CameraView { Camera = Camera });
        caption = Game.Scene.Ui.Label((4, Side - 4, Side - 8, CaptionHeight), 22);
        Game.Step();
    }

    public TestGame Game { get; } = TestGame.Bare();

    public CatMechanic Model { get; }

    public Camera Camera { get; }

    /// <summary>Aims the camera; the numbers are world units above the floor.</summary>
    public void Frame(float centreY, float halfHeight) => (Camera.Object.Position, Camera.Size) = (new Vector3(0, centreY, 0), halfHeight);

    public Shot Of(string name, Cat cat) => new(name, () => Model.LoadDNAVoteCat(cat));

    /// <summary>Adds the shots to the album, as NAME or, when they need several pages, NAME-1, NAME-2 and so on.</summary>
    public void Add(Album album, string name, IEnumerable<Shot> shots, int columns = 7, int rows = 4, int cell = 240)
    {
        var pages = shots.Chunk(columns * rows).ToList();
        foreach (var (index, page) in pages.Index())
        {
            album.Add(pages.Count == 1 ? name : $"{name}-{index + 1}", Draw(page, columns, cell));
        }
    }

    public void Dispose() => Game.Dispose();

    private byte[] Draw(Shot[] shots, int columns, int cell)
    {
        var scale = (float)cell / Side;
        var height = (int)((Side + CaptionHeight) * scale);
        using var surface = SKSurface.Create(new SKImageInfo(Math.Min(columns, shots.Length) * cell, (shots.Length + columns - 1) / columns * height));
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.White);
        foreach (var (index, shot) in shots.Index())
        {
            shot.Prepare();

            // A model drops to the room's floor whenever it is hidden, which is out of the frame.
            Model.Object.Position = Vector3.Zero;
            caption.Text = shot.Caption;
            canvas.Save();
            canvas.Translate(index % columns * cell, index / columns * height);
            canvas.ClipRect(SKRect.Create(cell, height));
            canvas.Scale(scale);
            Game.Loop.Draw(canvas, whole: true);
            canvas.Restore();
        }

        using var image = surface.Snapshot();
        using var png = image.Encode();
        return png.ToArray();
    }
}
