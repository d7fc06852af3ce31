/*
 * Lets the cat live in a furnished room, often for minutes of game time, and checks its pastimes,
 * its place and the drawing order of the furniture. TestGame furnishes the room, game.Step and
 * game.Wait move time on, and the properties Cat, Room and Place read the live scene through its
 * singletons. Since pastimes are drawn by chance, tests wait for a state with a generous limit and
 * do not count on a fixed moment.
 */
using static LumenCat.Game.CatGamePlayMove;

namespace LumenCat.Tests;

public sealed class RoomLifeTests
{
    private static CatGamePlayMove Cat => MainCatMechanic.instance.myCat.Move;

    private static MainRoomControl Room => MainRoomControl.instance;

    private static Vector3 Place => Cat.Object.WorldPosition;

    [Fact]
    public void Left_alone_the_cat_does_everything_in_its_place_and_never_stalls()
    {
        using var game = TestGame.Furnished(TestGame.BoxToy);
        var camera = MainCatMechanic.instance.mainCameraMainScene;
        HashSet<string> seen = [];
        var (cameraTravel, lastChange, last) = (0f, 0, "");
        // Ten minutes of game time, checked frame by frame, so that even a fault lasting a single
        // frame is caught.
        for (var frame = 0; frame < 10 * 60 * GameTime.FramesPerSecond; frame++)
        {
            game.Step();
            var pose = Cat.catAnimation.catAnimation.StateOf(0);
            seen.Add(Cat.typeAnimation);
            cameraTravel = Math.Max(cameraTravel, Math.Abs(camera.Position.X));
            (lastChange, last) = (pose == last ? lastChange : frame, pose);
            // lastChange holds the frame in which the pose last changed, so this fails once a
            // single pose has lasted 90 seconds.
            Assert.True(frame - lastChange < 90 * GameTime.FramesPerSecond, $"Stuck in {pose}.");
            // Each check of the form "not A, or B" demands B only while A holds. In the box, the
            // box's layer A must have a positive order; on a walk it must be negative and the
            // cat's shadow visible.
            Assert.True(!Cat.isWalking || pose.StartsWith("walk", StringComparison.Ordinal), $"Slides in {pose}.");
            Assert.True(!Cat.isCatInBox || Room.roomToysBoxA.SortingOrder > 0);
            Assert.True(!Cat.isWalking || (Room.roomToysBoxA.SortingOrder < 0 && Cat.cat_Shadow!.IsActive));
            Assert.True(pose != "scratch_right" || Math.Abs(Place.X - Cat.targetsMove_5_scratch.WorldPosition.X) < 1);
        }

        // The expected set comes first: all five states must have been seen, and others may have
        // been.
        Assert.Superset(new HashSet<string> { State.Idle, State.Sit, State.Sleep, State.Scratch, State.InBox }, seen);
        Assert.True(cameraTravel > 4);
    }

    /// <summary>
    /// The numbers are weights beside Idle's 4 and Sit's 3. In an empty room Idle takes 4 of 7,
    /// about 0.57; with a box and a scratcher it takes 4 of 13, about 0.31.
    /// </summary>
    [Theory]
    [InlineData(null, null, 0, 0, 0)]
    [InlineData(TestGame.BallToy, null, 1, 0, 0)]
    [InlineData(TestGame.BoxToy, TestGame.Scratcher, 0, 3, 3)]
    public void Pastimes_are_drawn_by_weight_from_what_the_room_offers(string? toy, string? scratcher, int ball, int box, int scratch)
    {
        const int Draws = 3000;
        using var game = TestGame.Furnished(toy, scratcher);
        // ToList fixes the draws. Without it each count below would draw 3000 new states. With so
        // many draws chance strays by about 0.01 at most cases' spread, well within the tolerance
        // of 0.03.
        var drawn = Enumerable.Range(0, Draws).Select(_ =>
        {
            Cat.CatIdleState();
            return Cat.typeAnimation;
        }).ToList();

        (string State, int Weight)[] weights = [(State.Idle, 4), (State.Sit, 3), (State.ToBall, ball), (State.ToBox, box), (State.Scratch, scratch)];
        Assert.All(weights, expected =>
            Assert.Equal((double)expected.Weight / weights.Sum(row => row.Weight), (double)drawn.Count(state => state == expected.State) / Draws, tolerance: 0.03));
    }

    [Fact]
    public void The_cat_borrows_the_rooms_ball_and_gives_it_back()
    {
        using var game = TestGame.Furnished(TestGame.BallToy);
        game.WaitUntil(() => Cat.ballObject!.IsActive, seconds: 3600);
        // The room's ball is hidden while the cat plays with its own copy, which wears the same
        // texture, so that only one ball is seen.
        Assert.False(Room.roomToysBallB.Object.IsActive);
        Assert.Same(Room.roomToysBallB.Texture, Cat.ballObject!.Get<Sprite>().Texture);

        game.WaitUntil(() => !Cat.ballObject.IsActive, seconds: 4);
        Assert.True(Room.roomToysBallB.Object.IsActive);
    }

    [Theory]
    [InlineData("chase")]
    [InlineData("failed meal")]
    [InlineData("staging")]
    public void Interrupted_in_the_box_the_cat_carries_on_along_the_floor(string interruption)
    {
        using var game = TestGame.Furnished(TestGame.BoxToy);
        // The interruption must come while a call to CatSit is still pending, as that leftover
        // call could act on a cat that has already left the box.
        game.WaitUntil(() => Cat.isCatInBox && Cat.IsCallPending(nameof(Cat.CatSit)), seconds: 3600);
        var toy = Cat.targetPlayMove = game.Scene.World.Child("Toy");
        // The toy hangs at a height of 40, so a cat that went on following it would be found off
        // the floor.
        toy.Position = new Vector3(12, 40, 0);
        (Cat.isCatPlayToy, Cat.isCatPlayToyName, Cat.isEating) = (interruption == "chase", "Teasers", interruption == "failed meal");
        if (interruption == "staging")
        {
            MainCatMechanic.instance.SetMycat();
        }

        game.Wait(seconds: 1);
        // Ends the chase or the meal, after which the cat must choose a new target by itself.
        Cat.isCatPlayToy = Cat.isEating = false;
        game.Step().WaitUntil(() => Cat.isWalking, seconds: 600);

        Assert.NotSame(toy, Cat.targetMove);
        Assert.Equal(RoomLayout.Floor, Place.Y, tolerance: 0.01);
        Assert.True(Room.roomToysBoxA.SortingOrder < 0);
    }

    [Fact]
    public void Staging_holds_the_cats_for_a_visit_or_an_edit_and_frees_the_players_at_home()
    {
        using var game = TestGame.Furnished(toy: null);
        var staging = MainCatMechanic.instance;
        var host = staging.friendCat;
        staging.SetUpCostume();
        host.LoadDNA(Genes.Plain.ToCat("Host"));
        staging.SetOtherFriend();
        var places = (Place, host.Object.WorldPosition);
        // Samples the host's pose twice a second for a minute. The sitting pose shows that the
        // host is still animated, while the unchanged places show that neither cat wandered off.
        var poses = Enumerable.Range(0, 120).Select(_ =>
        {
            game.Wait(seconds: 0.5f);
            return host.Animation.catAnimation.StateOf(0);
        }).ToHashSet();
        Assert.Contains("sit_idle_left", poses);
        Assert.Equal(places, (Place, host.Object.WorldPosition));
        Assert.Same(host.thisCat, Room.myCatObject);

        staging.SetMycat();
        // The ten extra frames of walking take the cat off its starting place, so the check at the
        // end shows that EditRoom brought it back to the centre and held it there.
        game.WaitUntil(() => Cat.isWalking, seconds: 600).Step(10);
        Assert.False(host.Object.IsActive);
        Assert.Same(staging.myCat.thisCat, Room.myCatObject);

        staging.EditRoom();
        game.Wait(seconds: 60);
        Assert.Equal(staging.centerPosition.WorldPosition, Place);
    }

    [Fact]
    public void Each_toy_fills_its_own_layers_and_an_unknown_one_clears_them()
    {
        using var game = TestGame.Furnished(toy: null);
        var cat = Cat.catMechanic.thisCat;
        foreach (var (toy, isBox, isBall) in new[] { (TestGame.BoxToy, true, false), (TestGame.BallToy, false, true), ("R9999", false, false) })
        {
            cat.roomToys.itemID = toy;
            // Cleared by hand so that a texture found afterwards must come from SetUpRoom, which
            // has to fill the scratcher even when the toy is unknown.
            Room.roomScratcher.Texture = null;
            Room.SetUpRoom(cat);
            Sprite[] layers = [Room.roomToysBoxA, Room.roomToysBoxB, Room.roomToysBallA, Room.roomToysBallB, Room.roomScratcher];
            Assert.Equal([isBox, isBox, false, isBall, true], layers.Select(layer => layer.Texture is not null));
        }
    }
}
