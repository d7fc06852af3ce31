/*
 * Steps a bare game frame by frame and checks when component phases, routines, delayed calls and
 * drawing take effect. Components and routines append words to the shared list, and AssertHeard
 * compares the joined words with one string and empties the list, so each check covers what
 * happened since the last clearing. Note adds the frame number to a routine's words. Some effects
 * come at once and others wait for a step, so the order of calls between checks matters.
 */
using SkiaSharp;

namespace LumenCat.Tests;

public sealed class SceneTests : IDisposable
{
    private readonly TestGame game = TestGame.Bare();
    private readonly List<string> heard = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void AComponentLivesThroughItsPhasesInOrder()
    {
        // The parent is hidden before the probe is added, so the child is active itself but not in
        // effect, and even its creation waits.
        var parent = game.Scene.Logic.Child("Parent").Hidden();
        var child = parent.Child("Child").Add(new Probe(heard)).Object;
        game.Step();
        AssertHeard("");
        Assert.True(child.IsActiveSelf && !child.IsActive);

        parent.SetActive(true);
        AssertHeard("create enable");
        // Create and enable ran inside SetActive, while start waits for this step and comes before
        // the first update.
        game.Step();
        AssertHeard("start update late");

        parent.SetActive(false);
        parent.SetActive(true);
        child.Destroy();
        AssertHeard("disable enable");
        // Destroy only marked the child: two steps give it one last update, then disable and
        // destroy.
        game.Step(2);
        AssertHeard("update late disable destroy");
        Assert.Empty(parent.Children);
    }

    [Fact]
    public void ASecondSingletonDestroysItselfAndASceneLoadFreesTheFirst()
    {
        using var loop = new GameLoop(game.Loop.Devices, _ => { });
        var first = App.Scene.Logic.Child("First").Add<Only>();
        var second = App.Scene.Logic.Child("Second").Add<Only>();
        Assert.Same(first, App.Scene.Singleton<Only>());
        // The loser is not destroyed inside Add; the step below completes that.
        Assert.False(second.Object.IsDestroyed);

        loop.Step();
        Assert.True(first.Object.IsDestroyed && second.Object.IsDestroyed);
        Assert.Null(App.Scene.Singleton<Only>());
    }

    [Fact]
    public void RoutinesStartAtOnceAndWaitAsAsked()
    {
        var owner = NewOwner();
        IEnumerator Inner()
        {
            Note("inner");
            // A plain value waits one frame, so inner is heard at 0 and nested at 1.
            yield return false;
        }

        IEnumerator Outer()
        {
            yield return Inner();
            Note("nested");
            yield return owner.StartRoutine(Inner());
            Note("handle");
            yield return Wait.Seconds(1);
            Note("second");
            yield return Wait.EndOfFrame;
            Note("end");
            yield return Wait.FixedStep;
            Note("fixed");
        }

        // Outer runs at once up to its first wait, giving inner@0. The second Inner starts in
        // frame 1 and is done in 2. One second is 30 frames, so second falls at 32, the end of
        // that frame is still 32, and the next fixed step is in 33.
        var routine = owner.StartRoutine(Outer());
        game.Wait(2);

        AssertHeard("inner@0 nested@1 inner@1 handle@2 second@32 end@32 fixed@33");
        Assert.True(routine.IsDone);
    }

    [Fact]
    public void HidingItsOwnerEndsARoutineAfterTheRunningStepAndReleasesItsWaiter()
    {
        var owner = NewOwner();
        IEnumerator HideSelf()
        {
            try
            {
                yield return null;
                // Hiding the owner does not cut the running step short, and showing it again does
                // not save the routine: it ends at the next yield, where disposal runs the finally
                // block.
                owner.SetActive(false);
                Note("step");
                owner.SetActive(true);
                yield return null;
                Note("never");
            }
            finally
            {
                Note("disposed");
            }
        }

        // The waiter has an owner of its own, so hiding the first owner does not end it too.
        NewOwner().StartRoutine(After(owner.StartRoutine(HideSelf())));
        game.Step(3);

        AssertHeard("step@1 disposed@1 after@1");
    }

    [Fact]
    public void AnErrorEndsOnlyItsOwnRoutine()
    {
        static IEnumerator Failing()
        {
            yield return null;
            throw new InvalidOperationException("tangled yarn");
        }

        // Failing runs nested inside After. Its throw in frame 1 ends the inner routine, and After
        // goes on in that same frame.
        NewOwner().StartRoutine(After(Failing()));

        Assert.Contains("tangled yarn", Assert.Single(game.ErrorsOf(() => game.Step(2))));
        AssertHeard("after@1");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WhatFailsToDrawIsLoggedOnceAndLeftOut(bool isInTheWorld)
    {
        var ui = game.Scene.Ui;
        if (isInTheWorld)
        {
            game.Scene.World.Child("Camera").Add(new Camera { Size = 2, Background = Color.White });
            game.Scene.World.Child("Smudge").Add<WorldSmudge>();
        }
        else
        {
            ui.Patch(Box.Screen, Color.White);
            ui.Child("Smudge", (0, 0, 100, 100)).Add<Smudge>();
        }

        // Added after the smudge and outside the clip that the interface's smudge sets from 0 to
        // 100, so a clip left in place would cut this patch away.
        ui.Patch((200, 200, 100, 100), Color.Black);
        var pictures = new List<byte[]>();

        var errors = game.ErrorsOf(() => pictures.AddRange([game.Png(), game.Step().Png()]));

        Assert.Contains("smudged ink", Assert.Single(errors));
        Assert.All(pictures, png =>
        {
            using var picture = SKBitmap.Decode(png);
            Assert.Equal(SKColors.Black, picture.GetPixel(250, 250));
        });
    }

    [Fact]
    public void DelayedCallsSurviveHidingAndAreCancelledByName()
    {
        // Switched off so that no update words mix in, yet delayed calls and Send still reach it.
        var probe = game.Scene.Logic.Child("Probe").Add(new Probe(heard) { Enabled = false });
        heard.Clear();
        probe.CallLater(nameof(Probe.Purr), 1);
        probe.CallLater(nameof(Probe.Mew), 0.5f);
        probe.CallLater(nameof(Probe.Mew), 0.7f);
        probe.CancelCalls(nameof(Probe.Mew));
        probe.SetActive(false);
        // Sent to a hidden object, this is neither heard nor kept for later.
        probe.Object.Send(nameof(Probe.Mew));
        probe.SetActive(true);

        // One second is 30 frames, so the call is silent for 29 steps and comes in the next.
        game.Step(29);
        AssertHeard("");
        game.Step();
        probe.Object.Send(nameof(Probe.Mew), "loud");
        AssertHeard("purr loud");
    }

    private IEnumerator After(object awaited)
    {
        yield return awaited;
        Note("after");
    }

    private Group NewOwner() => game.Scene.Logic.Child("Owner").Add<Group>();

    private void Note(string what) => heard.Add($"{what}@{App.Time.Frame}");

    private void AssertHeard(string expected)
    {
        Assert.Equal(expected, string.Join(' ', heard));
        heard.Clear();
    }

    private sealed class Only : Component
    {
        protected override void OnCreate() => ClaimSingleton();
    }

    private sealed class Probe(List<string> heard) : Component
    {
        public void Purr() => heard.Add("purr");

        public void Mew() => heard.Add("mew");

        public void Mew(string how) => heard.Add(how);

        protected override void OnCreate() => heard.Add("create");

        protected override void OnEnable() => heard.Add("enable");

        protected override void OnStart() => heard.Add("start");

        protected override void OnUpdate() => heard.Add("update");

        protected override void OnLateUpdate() => heard.Add("late");

        protected override void OnDisable() => heard.Add("disable");

        protected override void OnDestroy() => heard.Add("destroy");
    }

    /// <summary>Begins to draw, then throws with its clip still in place.</summary>
    private sealed class Smudge : Widget
    {
        protected internal override void Draw(Painter painter)
        {
            painter.Save();
            painter.Clip(Bounds);
            throw new InvalidOperationException("smudged ink");
        }
    }

    /// <summary>The same fault in a piece of the world.</summary>
    private sealed class WorldSmudge() : Renderer(layers: 1)
    {
        internal override int PieceCount => 1;

        internal override float DepthOf(int piece) => 0;

        internal override int Print(int piece) => (int)App.Time.Frame;

        internal override void Draw(Painter painter, int piece, float pixelsPerUnit)
        {
            painter.Save();
            painter.Clip(new Box(0, 0, 0.01f, 0.01f));
            throw new InvalidOperationException("smudged ink");
        }
    }
}
