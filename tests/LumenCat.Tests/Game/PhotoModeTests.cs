/*
 * Plays the photo mode through its controls: posing and dragging cats, placing a backdrop picture,
 * taking photos, using a webcam and choosing a video. Most tests start from WithACat, which leaves
 * Mochi in the meadow with the picker closed, and then check the text on screen together with the
 * scene objects behind it. The last test fills the places with the widest cats and measures what
 * they cover in each pose, with Between giving the room left by the controls.
 */
namespace LumenCat.Tests;

public sealed class PhotoModeTests
{
    /// <summary>
    /// Screen points, with y growing downwards: a drag that starts at the first grabs the cat, and
    /// one that starts at the second, higher up, grabs the picture behind it.
    /// </summary>
    private static readonly Vector2 OnTheCat = new(360, 600), Sky = new(360, 330);

    private static UIManager Ui => UIManager.instance;

    /// <summary>
    /// Looks up the cat at the first place anew at each use.
    /// </summary>
    private static SceneObject Cat => CatCameraMode.instance.ObjectCat_Child[0].Object;

    [Fact]
    public void ACatIsPosedAndDraggedAndIsBackInItsPlaceAtTheNextOpening()
    {
        using var game = WithACat();
        var place = Cat.Position;
        // Stepping back from the first pose wraps round to 13. The loop then starts from 13, so
        // its first step must wrap forward to 1, and it ends on 13 again.
        game.Click("Photo_PoseBack").AssertShows("Pose 13");
        for (var pose = 1; pose <= 13; pose++)
        {
            game.Click("Photo_PoseNext").Step(5).AssertShows($"Pose {pose}");
        }

        game.Drag(OnTheCat, new(150, 400), frames: 20).Wait(seconds: 1);
        // The drag goes from y 600 up to y 400 on screen, which raises Y in the scene.
        Assert.True(Cat.Position.Y > place.Y + 10);
        // Leaving and opening again keeps the pose but not the dragged position.
        game.Click("Photo_back").Settle().Click("Menu_Photo").Settle().AssertShows("Pose 13");
        Assert.Equal((place, true), (Cat.Position, Cat.IsActive));

        game.Click("Photo_back").Settle().Click("MainMenu_top_back").Settle();
        // Once the menu is closed too, the room's own cat and camera must be running again and the
        // photo cat switched off.
        Assert.True(game.RoomCat.IsRunning && game.RoomCamera.IsRunning && !Cat.IsActive);
    }

    [Fact]
    public void ADroppedPictureIsMovedAndEachPhotoGetsItsOwnFileWithoutTheControls()
    {
        using var game = WithACat().Drop(QrPicture.Png("backdrop")).Wait(seconds: 0.5f);
        var place = Ui.quad2!.Position;
        game.Drag(Sky, new(600, 300), frames: 20);
        Assert.True(Ui.quad2.Position.X > place.X);

        game.Click("Photo_Shutter").AssertHides("Pose :").Wait(seconds: 2).Click("Photo_Shutter").Wait(seconds: 2).AssertShows("Saved in");
        // Two photos must make two files, so the second may not overwrite the first.
        Assert.Equal(2, Directory.GetFiles(Path.Combine(game.PicturesFolder, "LumenCat"), "*.png").Length);
    }

    [Fact]
    public void BackAsksBeforeTakingAPlacedPictureAwayAndKeepsItWhenTold()
    {
        using var game = WithACat().Drop(QrPicture.Png("backdrop")).Wait(seconds: 0.5f);
        var picture = Ui.quad2;

        // With a picture placed, the first press of back asks instead of leaving. Keeping closes
        // the question and leaves the same picture object in place.
        game.Click("Photo_back").AssertShows("Take the picture away?").Click("Photo_RemoveKeep").AssertHides("Take the picture away?");
        Assert.Same(picture, Ui.quad2);

        // Agreeing takes the picture away but does not leave the photo mode; that takes one more
        // press, which has nothing left to ask about.
        game.Click("Photo_back").Click("Photo_RemoveYes").Settle().AssertHides("Take the picture away?");
        Assert.Null(Ui.quad2);
        game.Click("Photo_back").Settle().AssertHides("Take the picture away?").AssertShows("Photo");
    }

    [Fact]
    public void AnotherCatNeedsAFreePlaceChosenFirstAndThePickerSaysSo()
    {
        const string Hint = "To add another cat, click a free place above first";
        using var game = TestGame.AtHome(player =>
        {
            player.WithCat();
            player.WithCat("Pepper");
            player.WithCat("Tofu");
        }).Click("Menu").Click("Menu_Photo").Settle().AssertHides(Hint);

        // The hint depends on three things: cats are left to invite, no free place is chosen, and
        // the picker is open. Placing Mochi fills the chosen place, so the hint appears; choosing
        // Place 2 clears it, and placing Pepper brings it back.
        game.Click("Mochi").Wait(seconds: 1).AssertShows(Hint);
        game.Click("Place 2").Wait(seconds: 0.5f).AssertHides(Hint).Click("Pepper").Wait(seconds: 1).AssertShows(Hint);
        game.Click("Photo_Picked").AssertHides(Hint);

        // Once every cat stands in the meadow there is no other to add, so the picker only says that none are left.
        game.Click("Place 3").Wait(seconds: 0.5f).Click("Tofu").Wait(seconds: 1).AssertShows("No more cats to invite").AssertHides(Hint);
    }

    [Fact]
    public void TheSavedBannerFadesByItselfAndACancelledChooserKeepsThePicture()
    {
        using var game = WithACat().Drop(QrPicture.Png("backdrop")).Wait(seconds: 0.5f);
        var picture = Ui.quad2;
        game.Click("Photo_Shutter").Wait(seconds: 2).AssertShows("Saved in").Wait(seconds: 3).AssertHides("Saved in");

        // No choice has been queued in the shell, so the chooser ends as if cancelled.
        game.Click("Photo_Import").Step(3).AssertHides("Saved in");
        Assert.True(picture is { IsActive: true } && Ui.quad2 == picture);
    }

    [Fact]
    public void AMissingCameraAnUnreadablePictureAndAFailedSaveAreEachToldOf()
    {
        // No camera picture has been set up, so the game finds no camera. Each notice must be
        // closed with OK before the next step can reach the controls.
        using var game = WithACat().Click("Photo_Camera").AssertShows("find a camera").Click("Common_OK");
        game.Drop([1, 2, 3]).Wait(seconds: 0.5f).Click("Common_OK");
        Assert.Null(Ui.quad2);

        // A file at the folder's own path makes it impossible to create the LumenCat folder below
        // it. The write itself would fail if the pictures folder already existed, so no photo may
        // be saved before this point.
        File.WriteAllText(game.PicturesFolder, "A file is in the folder's way.");
        game.Click("Photo_Shutter").Wait(seconds: 1).AssertShows("couldn't be saved").AssertHides("Saved in");
    }

    [Fact]
    public void AnOnlyWebcamSurvivesASwitchAndStopsWithItsView()
    {
        using var game = WithACat();
        game.Cameras.Show(QrPicture.Png("live"));
        // With one webcam the switch has no other to turn to, and the view must go on with a live
        // texture.
        game.Click("Photo_Camera").Step(3).Click("Photo_Switch").Step(3);
        Assert.True(Ui.showCameraCat is { maincamera: true, plane.Texture: not null });

        game.Click("Photo_back").Settle();
        Assert.Null(Ui.showCameraCat.webCamTexture);
    }

    [Fact]
    public void AVideoThatNothingWouldOpenIsSaidSo()
    {
        using var game = WithACat();
        // The file's name passes as a video, so the failure comes from the opening and not from
        // the check before it.
        game.Shell.CanOpen = false;
        game.Shell.Choices.Enqueue(new FileChoice(Path.Combine(game.PicturesFolder, "Party.mp4")));
        game.Click("Photo_Video").Step(2).AssertShows(LocalizationManager.Localize("Photo_NoPlayer"));
    }

    [Fact]
    public void OnlyAVideoGoesToTheOpenerAndTheWheelSizesThePictureWithinBounds()
    {
        using var game = WithACat();
        var video = Path.Combine(game.PicturesFolder, "Party.MP4");
        // The choices are handed out in the order queued: the .sh file is refused, then the video
        // is accepted although its ending is in capitals. Opened must therefore hold the video
        // alone.
        game.Shell.Choices.Enqueue(new FileChoice(Path.Combine(game.PicturesFolder, "Party.sh")));
        game.Shell.Choices.Enqueue(new FileChoice(video));
        game.Click("Photo_Video").Step(2).AssertShows(LocalizationManager.Localize("Photo_NotAVideo")).Click("Common_OK");
        game.Click("Photo_Video").Step(2);
        Assert.Equal([new Uri(video)], game.Shell.Opened);

        game.Drop(QrPicture.Png("backdrop")).Wait(seconds: 0.5f);
        var width = Ui.quad2!.Scale.X;
        game.Wheel(Sky, 1).Step();
        // One notch enlarges the picture by 8 percent. At that rate 200 notches down would shrink
        // it to about 0.0000002 of its width, so the 4 below shows that the lower bound holds.
        Assert.Equal(width * 1.08f, Ui.quad2.Scale.X, 3);
        game.Wheel(Sky, -200).Step();
        Assert.Equal(4, Ui.quad2.Scale.X, 3);
    }

    [Fact]
    public void TheWidestCatsStayWholeBetweenTheControlsAndClearOfEachOthersBodiesInEveryPose()
    {
        using var game = TestGame.AtHome(player => Array.ForEach(StudioSitting.Sitters, name => player.WithCat(name, CatReach.WidestGenes)));
        game.Click("Menu").Click("Menu_Photo").Settle();
        foreach (var (place, name) in StudioSitting.Sitters.Index())
        {
            game.Click($"Place {place + 1}").Click(name).Wait(seconds: 1).Click("Photo_Picked");
        }

        var camera = CatCameraMode.instance.fullCameraInGame.Get<Camera>();
        var cats = CatCameraMode.instance.ObjectCat_Child.Select(cat => cat.Object).ToList();
        var reach = new List<Box>();
        foreach (var (place, cat) in cats.Index())
        {
            // Choosing the place makes its cat the one that the pose buttons act on.
            game.Click($"Place {place + 1}").Click("Photo_Picked");
            var drawn = new List<(string What, Box? Drawn)>();
            // Thirteen steps go once round the poses, whichever comes first, and leave the cat in
            // the pose it started with.
            for (var pose = 1; pose <= 13; pose++)
            {
                drawn.AddRange(CatReach.Sampled(game, $"The cat at place {place + 1} in pose {Ui.poseCatText.Text}", camera, cat, Box.Screen));
                game.Click("Photo_PoseNext");
            }

            CatReach.AssertInside(Between(game, "Place 1", "Photo_PoseBack"), drawn);
            // Joins the boxes of the poses into one that covers wherever this cat is ever drawn. A
            // sample without a box would throw here.
            reach.Add(drawn.Select(entry => entry.Drawn!.Value).Aggregate((a, b) => a.Joined(b)));
        }

        // A touch area is relative to its cat, so two opposite corners are moved to the cat's
        // place and projected to the screen, where they can be compared with the reach.
        var bodies = cats.Select(cat => (Where: cat.WorldPosition, Body: cat.Get<TouchArea>().Area))
            .Select(cat => Box.Between(camera.WorldToScreen(cat.Where + new Vector3(cat.Body.X, cat.Body.Y, 0)), camera.WorldToScreen(cat.Where + new Vector3(cat.Body.Right, cat.Body.Bottom, 0))))
            .ToList();
        // Each cat's reach is held against the bodies of the others, not against their reach, so
        // tails and wings may cross. Both directions are checked, and the places are counted from
        // 1 as on the buttons.
        var crossings = reach.Index().SelectMany(one => bodies.Index().Where(other => other.Index != one.Index && CatReach.Overlap(one.Item, other.Item)).Select(other => $"{one.Index + 1} over {other.Index + 1}"));
        Assert.True(!crossings.Any(), $"The reach of the cat at one place covers the body at another: {string.Join(", ", crossings)}.");
    }

    /// <summary>
    /// Returns the full-width band from the lower edge of one control to the upper edge of another,
    /// as left, top, width and height. If the first ends at 200 and the second starts at 900, the
    /// band is 700 high.
    /// </summary>
    private static Box Between(TestGame game, string above, string below)
    {
        var (top, bottom) = (game.Controls().First(control => control.Name == above).ScreenFrame, game.Controls().First(control => control.Name == below).ScreenFrame);
        return (0, top.Bottom, GameLoop.Width, bottom.Y - top.Bottom);
    }

    /// <summary>
    /// The last click closes the picker, which would otherwise stay open over the controls. The
    /// caller owns the game and must dispose of it.
    /// </summary>
    private static TestGame WithACat() =>
        TestGame.AtHome(player => player.WithCat()).Click("Menu").Click("Menu_Photo").Settle().Click("Mochi").Wait(seconds: 1).Click("Photo_Picked");
}
