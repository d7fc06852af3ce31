/*
 * Drives an Animator over a puppet with one joint and reads the result from that joint's position
 * and cell. The clips put the arm at positions that tell them apart, 0 for rest and 100 to 200 for
 * reach, so a number shows which clip is playing and how far it has come. Time moves either
 * through Advance on the animator alone or through the game's own frames with Wait.
 */
namespace LumenCat.Tests;

public sealed class AnimatorTests : IDisposable
{
    /// <summary>
    /// The first list is layer 0, which starts in "rest", and the second is layer 1. Poses find
    /// their joint by the name "Arm", so the child made in the constructor must bear it. Cells tell
    /// the layers apart: "insist" shows 1 and "marked" shows 2.
    /// </summary>
    private static readonly ClipSet Clips = new(
        [
            new AnimationClip("rest", ArmAt(0)).Loop(1),
            new AnimationClip("reach", ArmAt(100)).To(1, ArmAt(200)).Then("rest") with { Trigger = "go" },
            new AnimationClip("insist", ArmAt(0).Cell("Arm", 1)).Keep("Arm").Wave("Arm", Channel.Y, 5, 1).Flash(ArmAt(1), 0.1f, 1),
        ],
        [new AnimationClip("plain", Pose.Empty), new AnimationClip("marked", Pose.Empty.Cell("Arm", 2))]);

    private readonly TestGame game = TestGame.Bare();
    private readonly SceneObject arm;
    private readonly Animator animator;

    public AnimatorTests()
    {
        var puppet = game.Scene.World.Child("Puppet");
        arm = puppet.Child("Arm").Add<Joint>().Object;
        animator = puppet.Add(new Animator(Clips));
        game.Step();
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void AOneShotBlendsInIsNotRewoundAndLeadsOn()
    {
        animator.Play("reach");
        // The blend starts from the pose that was showing, so the arm has not yet jumped to 100.
        Assert.Equal(0, arm.Position.X, 0.01f);

        animator.Advance(0.5f);
        // Playing the running state again must not restart it. After 0.75 s a steady move from 100
        // to 200 stands at 175, while a rewind here would leave it near 125, below the range.
        animator.Play("reach");
        animator.Advance(0.25f);
        Assert.InRange(arm.Position.X, 170, 200);

        game.Wait(0.5f);
        Assert.Equal(("rest", 0), (animator.StateOf(0), arm.Position.X));
    }

    [Fact]
    public void AStatePlayedWhileHiddenIsShownOutrightAndHidingForgetsIt()
    {
        animator.SetActive(false);
        animator.SetTrigger("go");
        game.Wait(2);
        animator.SetActive(true);
        // Two seconds passed while hidden, yet the arm stands at the first pose of "reach",
        // exactly and with no blend from rest.
        Assert.Equal(100, arm.Position.X);

        animator.SetActive(false);
        animator.SetActive(true);
        Assert.Equal(("rest", 0), (animator.StateOf(0), arm.Position.X));
    }

    [Theory]
    [InlineData("rest", 1, 2)]
    [InlineData("rest", 0, 0)]
    [InlineData("insist", 1, 1)]
    public void AHigherLayerShowsUnlessWeightlessOrKeptOff(string body, float weight, int cell)
    {
        // "marked" belongs to the other layer, so playing it leaves the body's state alone. It
        // shows cell 2 at full weight, but not at weight 0, nor over "insist", which keeps the arm
        // for itself.
        animator.Play(body);
        animator.Play("marked");
        animator.SetLayerWeight(1, weight);
        game.Wait(0.5f);

        Assert.Equal((body, cell), (animator.StateOf(0), arm.Get<Joint>().Cell));
    }

    [Fact]
    public void AStopHoldsThePoseAndTheStoppedStateStartsAgainFromItsBeginning()
    {
        animator.Play("reach");
        game.Wait(0.5f);
        Assert.True(animator.IsPlaying("reach"));

        animator.Stop();
        var held = arm.Position.X;
        game.Wait(1);
        Assert.Equal((false, "reach", held), (animator.IsPlaying("reach"), animator.StateOf(0), arm.Position.X));

        // A fade of no length shows the first pose at once, so 100 proves a fresh start and not a
        // return to the held pose.
        animator.CrossFade("reach", 0);
        Assert.Equal((true, 100), (animator.IsPlaying("reach"), arm.Position.X));
        game.Wait(1.1f);
        Assert.Equal((false, true), (animator.IsPlaying("reach"), animator.IsPlaying("rest")));
    }

    [Fact]
    public void AnUnknownStateIsAnErrorAndChangesNothing()
    {
        Assert.Contains("fly", Assert.Single(game.ErrorsOf(() => animator.Play("fly"))));
        Assert.Equal("rest", animator.StateOf(0));
    }

    [Fact]
    public void PlayingAllocatesNothing()
    {
        void PlayBoth()
        {
            animator.Play("reach");
            animator.Advance(0.1f);
            animator.Play("insist");
            animator.Play("marked");
            animator.Advance(1.05f);
        }

        // The first round pays for what is made once, such as compiled methods. The second must
        // then add nothing to this thread's count, which other threads do not touch.
        PlayBoth();
        var before = GC.GetAllocatedBytesForCurrentThread();
        PlayBoth();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private static Pose ArmAt(float x) => Pose.Empty.At("Arm", x, 0);
}
