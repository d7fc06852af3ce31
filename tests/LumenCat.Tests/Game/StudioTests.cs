/*
 * Runs the photo studio through its buttons and compares what the player sees with the state held
 * in StudioSystemControl. Most tests open it with StudioSitting.Open, while those that need a
 * certain set of cats or items build a player with TestGame.AtHome and walk in through the menu.
 * Places are numbered from 1 in button names and from 0 in ObjectCat_Child, so "Studio cat 1" is
 * index 0. The first place differs from the rest, as its cat has one pose more, which seats it in
 * a box if there is one.
 */
namespace LumenCat.Tests;

public sealed class StudioTests
{
    private static StudioSystemControl Studio => StudioSystemControl.instance;

    /// <summary>
    /// The studio and the player's own room are both read through this one texture, so its name
    /// tells which of the two is set up at the moment.
    /// </summary>
    private static string? Wall => MainRoomControl.instance.roomThemeA.Texture?.Name;

    /// <summary>
    /// Reads the first material of each cat, in order of place. A higher queue is drawn later and
    /// so lies on top. The array is built anew on every read, so a test that compares before and
    /// after must keep the first result.
    /// </summary>
    private static int[] Queues => [.. Studio.ObjectCat_Child.Select(cat => cat.catMainBody.Materials[0].RenderQueue)];

    [Fact]
    public void TheSetItsCatsAndTheirPosesAreKeptWhileTheOwnRoomReturnsInBetween()
    {
        using var game = StudioSitting.Open();
        var queues = Queues;
        // Five taps tell the two cats apart. The first has poses 0 to 5 and ends in pose 5, while
        // the second has only 0 to 4 and comes round to 0 again.
        for (var tap = 0; tap < 5; tap++)
        {
            game.Click("Studio cat 1").Click("Studio cat 2");
        }

        // The seated cat has to be drawn between the two parts of the box, not before B and not
        // after A, or it would seem to stand behind or in front of the box instead of in it.
        Assert.InRange(queues[0], MainRoomControl.instance.roomToysBoxB.Materials[0].RenderQueue, MainRoomControl.instance.roomToysBoxA.Materials[0].RenderQueue);
        game.Click("Studio_Hide").AssertHides("Themes").Click("Eye").Click("Studio_back").Settle();
        // Leaving must give back the own wall and the own cat and clear the flag, which is set
        // again once the studio is reopened below.
        Assert.Equal(("R0001_1", true, false), (Wall, game.RoomCat.IsRunning, Studio.achievementCilent_PosionFull));

        game.Click("Menu_Studio").Settle().Wait(seconds: 1);
        Assert.Equal(("R0002_1", 0, true), (Wall, Studio.box_position, Studio.achievementCilent_PosionFull));
        // Only running cats are counted, so the five numbers also prove that all five places are
        // still filled. The first cat is back in pose 5 without a new tap.
        Assert.Equal([5, 0, 0, 0, 0], Studio.ObjectCat_Child.Where(cat => cat.IsRunning).Select(cat => cat.Get<StudioAnimationCat>().current_animation));
        Assert.Equal(queues, Queues);
    }

    [Fact]
    public void TheFirstCatTakesTapsWhereverItSits()
    {
        using var game = StudioSitting.Open();
        var lens = Studio.fullCameraInGame.Get<Camera>();

        // The top of its head, which is all that looks out of the box.
        Vector2 OnFirstCat() => lens.WorldToScreen(Studio.ObjectCat_Child[0].Object.Position + new Vector3(0, 10 * Studio.ObjectCat_Child[0].Object.Scale.Y, 0));
        for (var tap = 0; tap < 5; tap++)
        {
            game.ClickAt(OnFirstCat()).Step();
        }

        Assert.Equal((0, 5), (Studio.box_position, Studio.ObjectCat_Child[0].Get<StudioAnimationCat>().current_animation));
        // The sixth tap wraps from pose 5 to 0 and takes the cat out of the box, so box_position
        // goes from 0, seated, to 1, not seated.
        game.ClickAt(OnFirstCat()).Step();
        Assert.Equal((1, 0), (Studio.box_position, Studio.ObjectCat_Child[0].Get<StudioAnimationCat>().current_animation));
    }

    [Fact]
    public void TheBoxButtonShowsOnlyForACatThatHasABoxToSitInAndOneBackLeavesThePicker()
    {
        const string IntoBox = "Put this cat in the box", OutOfBox = "Take this cat out of the box";
        using var game = TestGame.AtHome(player =>
        {
            player.WithCat("Mochi");
            player.WithCat("Pepper");
            player.Give("R5001");
        });
        var box = ItemNames.Of(ItemManager.instance.Find("R5001")!);
        Vector3 Seat() => Studio.ObjectCat_Child[0].Object.Position;

        // A cat with no box to sit in stays at its place, even in the pose that would seat it in one.
        game.Click("Menu").Click("Menu_Studio").Settle().Click("Place 1").AssertHides(IntoBox).Click("Mochi").Wait(seconds: 0.5f).AssertHides(IntoBox);
        for (var tap = 0; tap < 5; tap++)
        {
            game.Click("Studio cat 1");
        }

        // Pose 5 is reached, yet box_position stays 1 and the cat keeps its own seat, since no box
        // has been chosen.
        Assert.Equal((5, 1, Studio.position_Cat[0]), (Studio.ObjectCat_Child[0].Get<StudioAnimationCat>().current_animation, Studio.box_position, Seat()));
        // One more tap brings the cat back to pose 0, so that it is not already in its sitting
        // pose when the box arrives and the button has something to do.
        game.Click("Studio cat 1").Click("StudioPicker_back").Click("Type_Floor").Click(box).Click("StudioItems_back");

        game.Click("Place 1").Click(IntoBox).AssertShows(OutOfBox);
        Assert.Equal((0, Studio.position_Cat_Box), (Studio.box_position, Seat()));
        game.Click("StudioPicker_back").AssertShows("Themes").AssertHides(OutOfBox).AssertHides("Pepper");

        // Taking the box away brings its cat out, and an empty place has no box button.
        game.Click("Type_Floor").Click("EditRoom_Remove").Click("StudioItems_back");
        Assert.Equal((1, Studio.position_Cat[0]), (Studio.box_position, Seat()));
        game.Click("Place 1").AssertHides(IntoBox).Click("Studio_Remove").AssertHides(IntoBox).AssertHides(OutOfBox);
    }

    [Fact]
    public void ThePickerGrowsAPageForEveryFourCatsAndSettlesOnTheLastThatIsLeft()
    {
        string[] names = [.. Enumerable.Range(1, 13).Select(number => $"Kit {number}")];
        using var game = TestGame.AtHome(player => Array.ForEach(names, name => player.WithCat(name)));
        // Thirteen cats at four to a page make four pages, the last holding only Kit 13. Three
        // steps forward lead from index 0 to index 3.
        game.Click("Menu").Click("Menu_Studio").Settle().Click("Place 1").Click("Next").Click("Next").Click("Next").Wait(seconds: 1);
        Assert.Equal((4, 3), (Studio.current._pageCount, Studio.current._currentPage));

        // Its page empties, so the picker settles on the one before.
        game.AssertShows("Kit 13").Click("Kit 13").Wait(seconds: 1);
        // Twelve cats are left, which fill three pages, so index 3 no longer exists and the picker
        // must move to index 2, where Kit 12 is.
        Assert.Equal((3, 2), (Studio.current._pageCount, Studio.current._currentPage));
        game.AssertShows("Kit 12");
    }

    [Fact]
    public void APickerWithNoCatLeftIgnoresDrags()
    {
        using var game = StudioSitting.Open().Click("Place 1").AssertShows("All your cats are in the picture!");
        var shelf = Studio.current.Object.ScreenFrame;
        // With no pages there is nothing to turn to in either direction, and the index must stay 0
        // instead of following the drag.
        game.Drag(shelf.Centre, shelf.Centre - new Vector2(300, 0)).Wait(seconds: 1);
        Assert.Equal((0, 0), (Studio.current._pageCount, Studio.current._currentPage));
    }

    [Fact]
    public void ACatThatIsPutAwayReturnsToThePickerAndOneThatLeftItsRoomLeavesItsPlace()
    {
        using var game = StudioSitting.Open();
        Studio.removeCat();
        game.Click("Place 3").AssertHides("Tofu").Click("Studio_Remove").AssertShows("Tofu").Click("StudioPicker_back").Click("Studio_back");

        // Changes the list that the game holds while the studio is closed, so the next opening has
        // to notice that a cat it had placed is gone.
        PlayerData.instance.catList.RemoveAll(cat => cat.catName == "Luna");
        game.Click("Menu_Studio").Settle();
        // Tofu's place, index 2, stays empty after the return, and index 3 is empty as well now
        // that Luna is gone. The others do not move up to fill the gaps.
        Assert.Equal([true, true, false, false, true], Studio.ObjectCat_Child.Select(cat => cat.IsRunning));
    }

    [Fact]
    public void EveryCatStandsClearAboveThePanelBelow()
    {
        // Paws that touch the panel's tabs look as if the cat stood behind it.
        const float Clearance = 20;
        using var game = StudioSitting.Open(genes: CatReach.WidestGenes);
        var camera = Studio.fullCameraInGame.Get<Camera>();
        var panelTop = game.Scene.Ui.Descendants().Single(node => node.Name == "Studio_Hide").ScreenFrame.Y;
        foreach (var (place, cat) in Studio.ObjectCat_Child.Index())
        {
            var drawn = CatReach.Drawn(game.Loop, camera, cat.Object, Box.Screen);
            // Screen heights grow downwards, so a smaller Bottom is higher up. A cat that is not
            // drawn at all gives null, and the comparison is then false, so it fails the test too.
            Assert.True(drawn?.Bottom < panelTop - Clearance, $"The cat at place {place + 1} reaches down to {drawn?.Bottom}, and the panel begins at {panelTop}.");
        }
    }

    [Fact]
    public void TheWidestCatsStayWholeInThePictureAndOffTheFacesTheyAreDrawnOverAtEveryPlaceAndInEveryPose()
    {
        using var game = StudioSitting.Open(genes: CatReach.WidestGenes).Click("Studio_Hide");
        var camera = Studio.fullCameraInGame.Get<Camera>();
        // Taken before the first tap, while every cat is in its opening pose. The loop below
        // brings each cat back to that pose before it goes on to the next, so these faces stay
        // valid.
        var (queues, faces) = (Queues, Studio.ObjectCat_Child.Select(cat => CatReach.Face(camera, cat.Object)).ToList());
        var drawn = new List<(string What, Box? Drawn)>();
        var crossings = new List<string>();
        foreach (var (place, cat) in Studio.ObjectCat_Child.Index())
        {
            // Place 0 has six poses and the others five. A tap follows each sample, so the last
            // one wraps the cat round to pose 0.
            for (var pose = 0; pose <= (place == 0 ? 5 : 4); pose++)
            {
                foreach (var entry in CatReach.Sampled(game, $"The cat at place {place + 1} in pose {pose}", camera, cat.Object, Box.Screen))
                {
                    drawn.Add(entry);
                    crossings.AddRange(CatReach.Reaches(game.Loop, camera, cat, Box.Screen, faces).Index()
                        .Where(other => other.Item && other.Index != place && queues[place] >= queues[other.Index])
                        .Select(other => $"{entry.What} over the face at place {other.Index + 1}"));
                }
                game.Click($"Studio cat {place + 1}");
            }
        }

        CatReach.AssertInside(Box.Screen, drawn);

        // A tail that passes behind another cat is hidden by it; one drawn over it crosses its face.
        Assert.True(crossings.Count == 0, string.Join("\n", crossings));
    }

    [Fact]
    public void ACategoryWithItemsPutsTheHomeButtonsAwayAndAChoiceEndsTheOverlay()
    {
        using var game = TestGame.AtHome(player => player.Give("R0002"));
        var ui = UIManager.instance;
        game.Click("Menu").Click("Menu_Studio").Settle();
        // Both buttons are switched on first, so the check below cannot pass merely because they
        // were off already.
        ui.uiMainGame_scanCat_button.SetActive(true);
        ui.uiMainGame_walk_button.SetActive(true);
        game.Click("Type_Theme");
        Assert.False(ui.uiMainGame_scanCat_button.Object.IsActiveSelf || ui.uiMainGame_walk_button.Object.IsActiveSelf);

        ui.ShowLoading();
        EditRoomStudioControl.instance.EditRoom("R0002");
        // The choice must close the overlay and also cancel the hiding that is still due, or that
        // late call could close an overlay opened afterwards.
        Assert.False(ui.uiLoading.IsActive || ui.IsCallPending(nameof(ui.HidenLoading)));
        Assert.Equal("R0002_1", Wall);
    }

}
