/*
 * Attaches one component at a time to a game made by TestGame.Bare and checks what it has done
 * after a set number of frames or seconds. Step counts frames and Wait counts seconds; a frame
 * lasts a thirtieth of a second at normal scale. The capture cases write real files into the
 * game's data folder, so their results are read back from disk.
 */
namespace LumenCat.Tests;

/// <summary>The small behaviours that developers place in scenes: spinning, keeping upright, the pinch read-out and the capture.</summary>
public sealed class DeveloperToolsTests : IDisposable
{
    private readonly TestGame game = TestGame.Bare();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The angle is frames / 30 × scale × 100. Fifteen frames at double speed therefore give 100
    /// degrees like thirty at normal speed, and a scale of 0 gives none.
    /// </summary>
    [Theory]
    [InlineData(1, 30, 100)]
    [InlineData(2, 15, 100)]
    [InlineData(0.5f, 30, 50)]
    [InlineData(0, 30, 0)]
    public void ASpinnerTurnsAHundredDegreesASecondOfGameTime(float scale, int frames, float degrees)
    {
        var spun = game.Scene.World.Child("Coin");
        (spun.Rotation, spun.Scale) = (30, new Vector2(2, 1));
        var spinner = spun.Add<Rotate>();
        game.Loop.Time.Scale = scale;
        game.Step(frames);

        Assert.Equal(degrees, spinner.angle.Y, 0.01f);
        // The turn about the upright axis is drawn by narrowing the width with the cosine. At 100
        // degrees a width of 2 becomes about -0.35, which mirrors the picture, while the rotation
        // in the plane and the height stay as set.
        Assert.Equal(2 * MathF.Cos(float.DegreesToRadians(degrees)), spun.Scale.X, 0.001f);
        Assert.Equal((30f, 1f), (spun.Rotation, spun.Scale.Y));
    }

    [Fact]
    public void AFixedObjectKeepsItsTurnUnderATurningParent()
    {
        var grandparent = game.Scene.World.Child("Room");
        grandparent.Rotation = 15;
        var parent = grandparent.Child("Arm");
        parent.Add<Turner>();
        var fixedOne = parent.Child("Sign");
        fixedOne.Rotation = 10;
        fixedOne.Add<FixRotationObject>();

        game.Step(3);
        // Three frames of 45 degrees turn the arm to 135. The sum over the chain started at 15 + 0
        // + 10 = 25 and must stay so, which puts the sign's own rotation at -125; a sign that
        // merely followed would make it 160.
        Assert.Equal((135f, 25f), (parent.Rotation, grandparent.Rotation + parent.Rotation + fixedOne.Rotation));
    }

    [Fact]
    public void TheWheelPinchesAndAHeldButtonDoesNot()
    {
        var tool = game.Scene.Ui.Child("Tool", Box.Screen);
        var code = tool.Add<TestCode>();
        (code.showText, code.showTextFingersDistance) = (tool.Child("Show").Add<Label>(), tool.Child("Zoom").Add<Label>());
        var middle = Box.Screen.Centre;
        (float Notches, float RestSeconds, string Zoom, string Show)[] turns =
        [
            (1, 0, "Zoom In   -0.2", "FingersDistance: -20  fingersDistanceBegan: 200 fingersDistanceEnded: 220"),
            (1, 0, "Zoom In   -0.4", "FingersDistance: -40  fingersDistanceBegan: 200 fingersDistanceEnded: 240"),
            (-2, 1, "Zoom Out  0.4", "FingersDistance: 40  fingersDistanceBegan: 200 fingersDistanceEnded: 160"),
            (-1, 0, "Zoom Out  0.6", "FingersDistance: 60  fingersDistanceBegan: 200 fingersDistanceEnded: 140"),
        ];
        // Notches without a rest continue one pinch, which begins at 200 and moves by 20 a notch.
        // After a second's rest a new pinch begins at 200, so two notches back end at 160 and a
        // third at 140. The distance is the beginning minus the end.
        foreach (var (notches, rest, zoom, show) in turns)
        {
            game.Wait(seconds: rest).Wheel(middle, notches);
            Assert.Equal((zoom, show), (code.showTextFingersDistance.Text, code.showText.Text));
        }

        // Neither the drag nor the three notches may count while the button is down, so the last
        // pinch's values must still stand.
        game.Press(middle).MoveTo(middle + new Vector2(80, 0), frames: 3).Wheel(middle, 3).Release();
        Assert.Equal(("Zoom Out  0.6", 140f), (code.showTextFingersDistance.Text, code.fingersDistanceEnded));

        // The test adds no child of this name; the component makes its own read-out.
        var readout = tool.Find("Readout")!.Get<Label>();
        Assert.Equal(("x = 0.00, y = 0.00", 28f, new Box(20, 20, 360, 160)), (readout.Text, readout.Size, readout.Object.Frame));
    }

    [Fact]
    public void TheCaptureSavesThePicturesSizeOfTheScreenAfterTwoSeconds()
    {
        game.Scene.Ui.Child("Backdrop", Box.Screen).Add<Shape>().Color = new Color(200, 120, 90);
        var panel = game.Scene.Ui.Child("Panel", new Box(0, 0, 200, 100));
        // The picture's size differs from the panel's 200 by 100, which shows that the texture and
        // not the frame decides the size of the saved file.
        panel.Add<Picture>().Texture = App.CaptureScreen().Cut(64, 48);
        var capture = panel.Add<SaveImageRender>();
        var file = Path.Combine(game.DataFolder, "DDDD.png");

        // The two waits add up to 1.9 and then 2.1 seconds, one on either side of the delay.
        game.Wait(seconds: 1.9f);
        Assert.False(File.Exists(file));
        game.Wait(seconds: 0.2f);
        var saved = Texture.Decode(File.ReadAllBytes(file))!;
        Assert.Equal((new Vector2(64, 48), new Vector2(64, 48)), (saved.Size, capture.texture!.Size));
        Assert.Equal(new byte[] { 200, 120, 90, 255 }, saved.ReadPixels(1, 1));
    }

    [Theory]
    [InlineData("../outside.png", false, "only be saved inside")]
    [InlineData("taken", true, "could not be saved")]
    public void ACaptureStaysInTheDataFolderAndAFailedOneIsReported(string fileName, bool isError, string message)
    {
        var capture = game.Scene.Ui.Child("Panel").Add<SaveImageRender>();
        Directory.CreateDirectory(Path.Combine(game.DataFolder, "taken"));
        var errors = game.ErrorsOf(() => capture.SaveTextureToFile(App.CaptureScreen().Cut(4, 4), fileName));

        Assert.Contains(message, isError ? Assert.Single(errors) : game.Logged[^1]);
        Assert.False(File.Exists(Path.Combine(game.DataFolder, "..", "outside.png")));
        game.Step();
    }

    [Fact]
    public void ACaptureReplacesALinkOfItsNameRatherThanWriteThroughIt()
    {
        // Windows may refuse symbolic links to an ordinary account, so there the case ends without
        // checking anything.
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        var elsewhere = Path.Combine(Directory.CreateDirectory(game.DataFolder).FullName, "elsewhere.txt");
        File.WriteAllText(elsewhere, "not a picture");
        File.CreateSymbolicLink(Path.Combine(game.DataFolder, "linked.png"), elsewhere);
        game.Scene.Ui.Child("Panel").Add<SaveImageRender>().SaveTextureToFile(App.CaptureScreen().Cut(4, 4), "linked.png");
        game.Wait(seconds: 0.5f);

        Assert.Equal("not a picture", File.ReadAllText(elsewhere));
        // LinkTarget is null for a regular file, so the link itself was replaced and the file it
        // pointed to kept its text.
        Assert.Null(new FileInfo(Path.Combine(game.DataFolder, "linked.png")).LinkTarget);
        Assert.NotNull(Texture.Decode(File.ReadAllBytes(Path.Combine(game.DataFolder, "linked.png"))));
    }

    [Fact]
    public void TheLandscapeLockTurnsTheScreenWhenItsSceneStarts()
    {
        game.Scene.Logic.Child("Screen").Add<ScreenRotation>();
        Assert.Equal(ScreenOrientation.Portrait, game.Shell.Orientation);
        // Adding the component leaves the orientation alone; the lock acts only once a frame has
        // run.
        game.Step();
        Assert.Equal(ScreenOrientation.LandscapeLeft, game.Shell.Orientation);
    }

    /// <summary>
    /// Turns by a fixed angle each frame, whatever the time scale, so the parent's rotation after a
    /// number of steps is exact.
    /// </summary>
    private sealed class Turner : Component
    {
        protected override void OnUpdate() => Object.Rotation += 45;
    }
}
