/*
 * Tests how the room's cat answers the pointer: clicks, petting, dragging and toys. Input is given
 * frame by frame to a simulated game, and the outcome is read from the cat's world position, its
 * current animation, the camera and the requests sent. Timing matters throughout, because a short
 * click gets a reaction while a longer press lifts the cat.
 */
namespace LumenCat.Tests;

public sealed class CatTouchTests : IDisposable
{
    private const float Floor = RoomLayout.Floor;

    /// <summary>
    /// A screen position, not a world one; the tests convert with WorldToScreen before comparing.
    /// </summary>
    private static readonly Vector2 InTheAir = new(520, 480);

    private readonly TestGame game = TestGame.AtHome(player =>
    {
        player.WithCat();
        player.Give("P0001");
        player.Give("P0002");
    });

    private CatMechanic Cat => game.RoomCat;

    private Vector3 Place => Cat.Object.WorldPosition;

    /// <summary>
    /// The name of the clip state on track 0, matched by prefix or part because several clips share
    /// one.
    /// </summary>
    private string Pose => Cat.Animation.catAnimation.StateOf(0);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_click_gets_interest_and_another_a_reaction_and_neither_lifts_the_cat()
    {
        game.ClickCat(frames: 4);
        Assert.Contains("interest", Pose);

        game.Wait(seconds: 1).ClickCat(frames: 7);
        Assert.StartsWith("reaction_", Pose);
        Assert.True(Cat.Animation.effectControl!.effectHappy.IsActive);
        Assert.False(Cat.Touch.isMoveCatUp);
        Assert.Equal(Floor, Place.Y);

        // Half a second of holding is enough to lift the cat, which the two clicks above did not
        // do.
        game.Press(game.CatOnScreen).Wait(seconds: 0.5f);
        Assert.True(Cat.Touch.isMoveCatUp);
    }

    [Fact]
    public void A_pet_that_counts_raises_a_heart_that_the_next_tap_leaves_be_and_moves_its_trophy()
    {
        var heart = Cat.Animation.effectControl!.petHeart!;
        // The "is var _" pattern always matches; it only lets the click and the wait run before
        // the heart is read.
        bool Tap() => game.ClickCat().Wait(seconds: 0.2f) is var _ && heart.IsActive;

        // Ten quick taps raise nothing, the eleventh raises the heart and the twelfth leaves it
        // up. All twelve cause one friendship request, hence 1/30 on the trophy.
        Assert.All(Enumerable.Range(0, 10), _ => Assert.False(Tap()));
        Assert.True(Tap());
        Assert.True(Tap());
        game.Wait(seconds: 2);
        Assert.Equal((false, 1), (heart.IsActive, game.Network.Count("playCatAddFriendship")));

        game.Click("Menu").Click("Menu_Achievements").Settle().AssertShows("Pet your cats 30 times: click one quickly until a heart rises (1/30)");
    }

    [Fact]
    public void A_dragged_cat_hangs_from_the_pointer_then_lands_and_the_camera_follows()
    {
        var camera = game.RoomCamera;
        var cameraX = camera.Object.Position.X;
        game.Press(game.CatOnScreen).MoveTo(InTheAir, frames: 8).Wait(seconds: 12);
        Assert.StartsWith("pick_up_", Pose);
        // The point 5 units above the cat's position must lie within one pixel of the pointer, so
        // the cat hangs below it.
        Assert.InRange(Vector2.Distance(InTheAir, camera.WorldToScreen(Place + new Vector3(0, 5, 0))), 0, 1);
        // The camera keeps still while the cat is held and centres on it only after the landing.
        Assert.Equal(cameraX, camera.Object.Position.X);
        Assert.Single(game.Network.Sent, form => form["achi_id"] == "08");

        game.Release();
        Assert.True(Place.Y > Floor);
        game.WaitUntil(() => !Cat.Touch.isMoveCatUp, seconds: 3).Wait(seconds: 2);
        Assert.Equal(Floor, Place.Y, tolerance: 0.1f);
        Assert.Equal(Place.X, camera.Object.Position.X, tolerance: 0.1f);

        var size = camera.Size;
        Assert.True(game.Wheel(InTheAir, notches: -2).RoomCamera.Size > size);
        // Nine notches in after two out end at the starting size, so zooming in stops there.
        Assert.Equal(size, game.Wheel(InTheAir, notches: 9).RoomCamera.Size);
    }

    [Fact]
    public void A_cat_let_go_while_frozen_does_not_stick_to_the_pointer()
    {
        game.Press(game.CatOnScreen).MoveTo(InTheAir, frames: 8);
        // The release arrives while touch is stopped, yet the cat must still come down once the
        // stop is lifted.
        Cat.Touch.isStopAll = true;
        game.Release();
        Cat.Touch.isStopAll = false;

        Assert.Equal(Floor, game.Wait(seconds: 3).RoomCat.Object.Position.Y, tolerance: 0.1f);
    }

    [Theory]
    [InlineData("Red Laser Pointer", true, "laser_play")]
    [InlineData("Puff Teaser", false, "play_high")]
    public void The_cat_chases_a_toy_and_carries_on_when_it_is_put_away(string toyName, bool keepsToFloor, string pounce)
    {
        var session = MainGamePlay.instance;
        game.Click("Home_Play").Wait(seconds: 0.5f).Click(toyName).Settle().Drag(InTheAir, InTheAir with { X = 640 });
        var toy = session.objectToy.WorldPosition;
        Assert.Equal(keepsToFloor, toy.Y == Floor);

        // The pointer moves without being pressed here, so the toy must stay where the drag left
        // it while the cat comes to it.
        game.MoveTo(InTheAir).WaitUntil(() => Place.X > 2 && Pose.Contains(pounce), seconds: 10);
        Assert.Equal(toy, session.objectToy.WorldPosition);

        game.ClickAt(InTheAir with { X = 60 }).Step(5).Click("Toy_PutAway");
        // The cat may first finish its chase, hence the long limit; sitting or walking shows that
        // it has gone back to its routine.
        game.WaitUntil(() => Pose.StartsWith("sit") || Pose.StartsWith("walk"), seconds: 60);
        Assert.False(session.objectToy.IsActive);
        Assert.Equal(Floor, Place.Y);
    }
}
