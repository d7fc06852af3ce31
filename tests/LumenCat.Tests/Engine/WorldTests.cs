using SkiaSharp;

namespace LumenCat.Tests;

public sealed class WorldTests : IDisposable
{
    private static readonly Box Square = (-1, -1, 2, 2);
    private static readonly Color Red = new(255, 0, 0), Blue = new(0, 0, 255);

    private readonly TestGame game = TestGame.Bare();

    public WorldTests() => game.Scene.World.Child("Camera").Add(new Camera { Size = 2, Background = Color.Black });

    public void Dispose() => game.Dispose();

    [Fact]
    public void ALayerIsItsTextureTimesItsTintWithinBothCutsAndFollowsChanges()
    {
        var layer = AddMesh(Red).Materials[0];
        Assert.Equal(Red, Centre());

        (layer.CutA, layer.CutB) = (Flat(Blue.WithAlpha(0.5f)), Flat(Blue.WithAlpha(0.5f)));
        Assert.InRange(Centre().R, 62, 66);

        layer.MainTexture = null;
        Assert.Equal(Color.Black, Centre());
    }

    [Fact]
    public void SpritesAndMeshesSortByOrderThenByQueue()
    {
        var mesh = AddMesh(Red);
        var sprite = game.Scene.World.Child("Sprite").Add(new Sprite { Texture = Flat(Blue), TextureUnits = 4 });
        Assert.Equal(Blue, Centre());

        mesh.Materials[0].RenderQueue++;
        Assert.Equal(Red, Centre());

        sprite.SortingOrder = 1;
        Assert.Equal(Blue, Centre());
    }

    private static Texture Flat(Color color)
    {
        using var bitmap = new SKBitmap(8, 8);
        bitmap.Erase(new SKColor(color.R, color.G, color.B, color.A));
        return Texture.Decode(bitmap.Encode(SKEncodedImageFormat.Png, 100).ToArray())!;
    }

    private Mesh AddMesh(Color tint)
    {
        var mesh = game.Scene.World.Child("Mesh").Add(new Mesh(1) { Sheet = Square, Quads = [new Quad(null, Square, new Vector2(-1))], JointUnits = 1 });
        (mesh.Materials[0].MainTexture, mesh.Materials[0].Tint) = (Flat(Color.White), tint);
        return mesh;
    }

    private Color Centre()
    {
        using var picture = SKBitmap.Decode(game.Png(0.05f));
        var pixel = picture.GetPixel(picture.Width / 2, picture.Height / 2);
        return new Color(pixel.Red, pixel.Green, pixel.Blue);
    }
}
