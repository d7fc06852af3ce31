/*
 * Plays the cat's clips on a bare skeleton, without the game's cat logic. One test checks that a
 * state leads on to its resting state in time and faces the right way; the other steps through the
 * clips of the body layer frame by frame and checks the eyes and the drawing order.
 */
namespace LumenCat.Tests;

public sealed class CatClipsTests : IDisposable
{
    /// <summary>
    /// The highest render queue that any part of the cat may reach.
    /// </summary>
    private const int LastCatQueue = 3098;

    private readonly TestGame game = TestGame.Bare();
    private readonly CatSkeleton skeleton;
    private readonly Animator animator;

    public CatClipsTests()
    {
        var model = game.Scene.World.Child("Cat");
        skeleton = new CatPuppet(model).Skeleton;
        animator = CatClips.AddAnimator(model, skeleton);
    }

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("sit_down_left", 1, "sit_idle_left")]
    [InlineData("sit_lookaway_right", 2, "sit_idle_right")]
    [InlineData("standup_left", 1, "idle_left")]
    [InlineData("face_wash_left", 5, "idle_left")]
    [InlineData("not_interest_right", 1, "idle_right")]
    [InlineData("sleep_left", 5, "sleep_idle_left")]
    [InlineData("wakeup_right", 5, "sit_idle_right")]
    [InlineData("box_enter_right", 1, "sit_idle_right")]
    [InlineData("landing_clam", 5, "idle_right")]
    [InlineData("reaction_derp_3", 1.5f, "standby")]
    [InlineData("playball_rght", 3, "playball_rght")]
    public void AStateHasLedOnByTheTimeTheCatMovesAgain(string state, float seconds, string resting)
    {
        animator.Play(state);
        game.Wait(seconds);

        Assert.Equal(resting, animator.StateOf(0));
        // Facing left is done by mirroring the root with a negative X scale. States without a
        // side, such as standby, must be unmirrored.
        Assert.Equal(resting.EndsWith("_left", StringComparison.Ordinal), skeleton[Bone.Root].Scale.X < 0);
    }

    [Fact]
    public void EveryFrameShowsOnePairOfEyesAndStaysWithinTheCatsRenderQueues()
    {
        var quads = animator.Object.All<Mesh>().SelectMany(mesh => mesh.Quads.Select(quad => (mesh, quad))).ToList();
        foreach (var clip in CatClips.Set.Layers[0])
        {
            animator.Play(clip.Name);
            for (var time = 0f; time < clip.Length; time += GameTime.FrameLength)
            {
                game.Step();
                // Exactly one of the two joints may have a negative cell, so open eyes and lids
                // are never both shown or both missing.
                Assert.True(skeleton[Bone.Eyes].Get<Joint>().Cell < 0 != skeleton[Bone.Lids].Get<Joint>().Cell < 0, clip.Name);
                // A quad's place in the drawing order is its material's queue plus its own lift
                // plus its joint's depth, which counts as 0 when it has no joint.
                Assert.All(quads, part => Assert.InRange(
                    part.mesh.Materials[0].RenderQueue + part.quad.Lift + (part.quad.Joint?.WorldPosition.Z ?? 0), Material.DefaultQueue, LastCatQueue));
            }
        }
    }
}
