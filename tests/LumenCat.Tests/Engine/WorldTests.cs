/*
 * Renders small scenes and reads colours back out of the pictures to check drawing order, cuts,
 * kept backdrops and mesh atlases. xUnit builds a new instance for each test, so the game and
 * camera start afresh and Dispose ends them. AddMesh and Flat make flat-coloured content, and At
 * and Centre read it from game.Png. Frame draws through game.Loop instead, which leaves out parts
 * still being made; HeldTexture keeps a part in that state until the test releases it.
 */
using SkiaSharp;

namespace LumenCat.Tests;

public sealed class WorldTests : IDisposable
{
    private static readonly Box Square = (-1, -1, 2, 2);
    private static readonly Color Red = new(255, 0, 0), Blue = new(0, 0, 255);

    private readonly TestGame game = TestGame.Bare();
    private readonly Camera camera;

    public WorldTests() => camera = game.Scene.World.Child("Camera").Add(new Camera { Size = 2, Background = Color.Black });

    public void Dispose() => game.Dispose();

    [Fact]
    public void ALayerIsItsTextureTimesItsTintWithinBothCutsAndFollowsChanges()
    {
        var layer = AddMesh(Red).Materials[0];
        Assert.Equal(Red, Centre());

        (layer.CutA, layer.CutB) = (Flat(Blue.WithAlpha(0.5f)), Flat(Blue.WithAlpha(0.5f)));
        // Half the alpha twice leaves a quarter of the red: 255 × 0.5 × 0.5 is about 64, and the
        // range allows for rounding. The cuts are blue, so red would drop to 0 if their colour
        // were multiplied in along with their alpha.
        Assert.InRange(Centre().R, 62, 66);

        layer.MainTexture = null;
        Assert.Equal(Color.Black, Centre());
    }

    [Fact]
    public void SpritesAndMeshesSortByOrderThenByQueue()
    {
        var mesh = AddMesh(Red);
        var sprite = game.Scene.World.Child("Sprite").Add(new Sprite { Texture = Flat(Blue), TextureUnits = 4 });
        // With order and queue left at their defaults the sprite covers the mesh. Each change
        // below turns the result round, and the last shows that a higher SortingOrder outweighs a
        // higher RenderQueue.
        Assert.Equal(Blue, Centre());

        mesh.Materials[0].RenderQueue++;
        Assert.Equal(Red, Centre());

        sprite.SortingOrder = 1;
        Assert.Equal(Blue, Centre());
    }

    [Fact]
    public void AStillBackIsKeptAsOnePictureThatLooksTheSameAndGivesWayToAChange()
    {
        var back = game.Scene.World.Child("Wall").Add(new Sprite { Texture = Flat(Blue), TextureUnits = 2, SortingOrder = -1 });
        var front = AddMesh(Red);
        front.Object.Position = new Vector3(1, 0, 0);
        var drawnAnew = game.Png(0.05f);

        var kept = drawnAnew;
        // Twenty steps without a change give the camera time to make its backdrop. The picture
        // from the last step is then compared byte for byte with the one drawn at the start.
        for (var i = 0; i < 20; i++)
        {
            kept = game.Step().Png(0.05f);
        }

        Assert.True(camera.HasBackdrop);
        Assert.Equal(drawnAnew, kept);

        // A stale backdrop would still show blue here. The point at 0.2 lies clear of the front
        // mesh, so once the wall is transparent the black background must show.
        back.Tint = Color.White.WithAlpha(0);
        Assert.Equal(Color.Black, At(0.2f, 0.5f));
        front.Object.Position = new Vector3(-1, 0, 0);
        Assert.Equal(Red, At(0.4f, 0.5f));
    }

    [Fact]
    public void MeshesOnOneAtlasLookAsApartAndKeepTheirPixelsWhenAnotherChanges()
    {
        byte[] Draw(bool shared)
        {
            var puppet = game.Scene.World.Child(shared ? "Shared" : "Apart");
            puppet.SetActive(false);
            if (shared)
            {
                puppet.Add<MeshAtlas>();
            }

            foreach (var (x, tint) in new[] { (-1f, Red), (1f, Blue) })
            {
                AddMesh(tint).Object.SetParent(puppet);
                // Turned and stretched, so that each part's matrix shows in where its pixels land.
                (puppet.Children[^1].Position, puppet.Children[^1].Rotation, puppet.Children[^1].Scale) = (new Vector3(x, 0, 0), 30, new Vector2(0.8f, 1.2f));
            }

            puppet.SetActive(true);
            var png = game.Png(0.05f);
            // The shared puppet is hidden again, while the separate one is left on and has to be
            // switched off by name before the second drawing, or both would be in one picture.
            puppet.SetActive(!shared);
            return png;
        }

        var apart = Draw(shared: false);
        game.Scene.World.Children.Single(child => child.Name == "Apart").SetActive(false);
        // Only smooth sampling at the parts' edges may round a little differently.
        Assert.InRange(LargestDifference(apart, Draw(shared: true)), 0, 16);

        var puppet = game.Scene.World.Children.Single(child => child.Name == "Shared");
        puppet.SetActive(true);
        // Tinting one part must not disturb the other's pixels in the atlas: the pair goes from
        // red and blue to blue and blue, then to blue and red.
        puppet.Children[0].Get<Mesh>().Materials[0].Tint = Blue;
        Assert.Equal((Blue, Blue), (At(0.3f, 0.5f), At(0.7f, 0.5f)));
        puppet.Children[1].Get<Mesh>().Materials[0].Tint = Red;
        Assert.Equal((Blue, Red), (At(0.3f, 0.5f), At(0.7f, 0.5f)));
    }

    [Fact]
    public async Task APuppetComingIntoViewAppearsWholeOnceItsPartsAreMadeWhileOneInViewWaitsForAChangedPart()
    {
        var puppet = game.Scene.World.Child("Puppet");
        puppet.SetActive(false);
        puppet.Add<MeshAtlas>();
        using var slow = new HeldTexture();
        foreach (var (x, texture) in new[] { (-1f, Flat(Color.White)), (1f, slow) })
        {
            var part = AddMesh(Red);
            (part.Materials[0].MainTexture, part.Object.Position) = (texture, new Vector3(x, 0, 0));
            part.Object.SetParent(puppet);
        }

        puppet.SetActive(true);
        // HeldTexture blocks the thread that asks for its image, so the frame is drawn on another
        // thread and raced against thirty seconds. A frame that waits then fails the test instead
        // of hanging it.
        var first = Task.Run(Frame);
        Assert.True(await Task.WhenAny(first, Task.Delay(TimeSpan.FromSeconds(30))) == first, "The frame waited for a part still being made.");
        // The first part has an ordinary texture, yet it must stay out of the frame too until the
        // held one can be drawn.
        Assert.Equal((Color.Black, Color.Black), await first);

        slow.Release();
        Assert.Equal((Red, Red), (At(0.3f, 0.5f), At(0.7f, 0.5f)));
        Assert.Equal((Red, Red), Frame());

        puppet.Children[1].Get<Mesh>().Materials[0].Tint = Blue;
        // The puppet is already in view, so this very frame must hold the new tint rather than
        // leave the part out or show it as it was.
        Assert.Equal((Red, Blue), Frame());
    }

    /// <summary>
    /// Object identity tells a kept picture from one made again, since both would look red. Five
    /// hidden seconds keep it and eleven drop it, so the time allowed lies between the two.
    /// </summary>
    [Fact]
    public void APuppetHiddenForAMomentKeepsItsPartsWhileOneLeftHiddenGivesThemBack()
    {
        var puppet = game.Scene.World.Child("Puppet");
        puppet.SetActive(false);
        puppet.Add<MeshAtlas>();
        var part = AddMesh(Red);
        part.Object.SetParent(puppet);
        puppet.SetActive(true);
        Assert.Equal(Red, Centre());
        var made = part.Picture;

        puppet.SetActive(false);
        puppet.SetActive(true);
        game.Step();
        Assert.Same(made, part.Picture);
        Assert.Equal(Red, Centre());

        puppet.SetActive(false);
        game.Wait(seconds: 5);
        puppet.SetActive(true);
        Assert.Same(made, part.Picture);

        puppet.SetActive(false);
        game.Wait(seconds: 11);
        Assert.Null(part.Picture);
        puppet.SetActive(true);
        Assert.Equal(Red, Centre());
    }

    private static int LargestDifference(byte[] png, byte[] other)
    {
        using SKBitmap one = SKBitmap.Decode(png), two = SKBitmap.Decode(other);
        // Gives the largest gap found in any one channel of any one pixel: if the worst is red 200
        // against 190, the result is 10. Zip stops at the shorter picture, so both must have the
        // same size.
        return one.Pixels.Zip(two.Pixels, (a, b) => new[] { a.Red - b.Red, a.Green - b.Green, a.Blue - b.Blue, a.Alpha - b.Alpha }.Max(Math.Abs)).Max();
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

    private Color Centre() => At(0.5f, 0.5f);

    /// <summary>
    /// The colours at three tenths and seven tenths of the screen's width, in the middle, as a frame of the game draws it: with what
    /// is not made yet left out.
    /// </summary>
    private (Color Left, Color Right) Frame()
    {
        using var frame = new SKBitmap(GameLoop.Width / 20, GameLoop.Height / 20);
        using (var canvas = new SKCanvas(frame))
        {
            canvas.Scale(0.05f);
            game.Loop.Draw(canvas);
        }

        Color At(float x) => frame.GetPixel((int)(frame.Width * x), frame.Height / 2) is var pixel ? new Color(pixel.Red, pixel.Green, pixel.Blue) : default;
        return (At(0.3f), At(0.7f));
    }

    /// <summary>The colour at that share of the screen's width and height.</summary>
    private Color At(float x, float y)
    {
        using var picture = SKBitmap.Decode(game.Png(0.05f));
        var pixel = picture.GetPixel((int)(picture.Width * x), (int)(picture.Height * y));
        return new Color(pixel.Red, pixel.Green, pixel.Blue);
    }

    /// <summary>A white picture whose drawing waits until it is released.</summary>
    private sealed class HeldTexture() : Texture("Held"), IDisposable
    {
        private readonly ManualResetEventSlim released = new();
        private readonly SKImage white = Flat(Color.White).ImageFor(new Vector2(8));

        public override Vector2 Size => new(8);

        public void Release() => released.Set();

        public void Dispose()
        {
            // Setting the event first lets a drawing thread that still waits go on, which matters
            // when a test fails before it calls Release.
            released.Set();
            released.Dispose();
            white.Dispose();
        }

        internal override SKImage ImageFor(Vector2 pixels)
        {
            released.Wait();
            return white;
        }
    }
}
