/*
 * Plays a painted cat's stage step by step and checks which clip runs, how high the cat is and how
 * many times idling has begun. xUnit makes a new instance for each case, so each starts from a
 * newly built stage whose constructor has already stepped once, with the first idle start behind
 * it. Tests then act by direct calls or by pointer input aimed through the stage camera, and read
 * the outcome through the small properties below.
 */
namespace LumenCat.Tests;

public sealed class LegacyCatTests : IDisposable
{
    private const float FloorTolerance = 0.01f;

    private readonly TestGame game;
    private readonly LegacyCatStage stage;

    /// <summary>
    /// Roughly one seed in twenty gives both a first draw of at least 0.5 and a second of at least
    /// 0.9, so a thousand candidates are ample; First would throw if none matched.
    /// </summary>
    public LegacyCatTests()
    {
        // The cat's first idle pass draws whether it stays put, then what it does next: here, it lies down.
        var seed = Enumerable.Range(1, 1000).First(seed => new Random(seed) is var draws && draws.NextSingle() >= 0.5f && draws.NextSingle() >= 0.9f);
        game = TestGame.Bare(new TestSetup { Seed = seed }).LoadGenes();
        stage = LegacyCatStage.Build(game.Scene);
        stage.Root.SetActive(true);
        game.Step();
    }

    private string Playing => stage.Cat.catAnimation.StateOf(0);

    private float Height => stage.Cat.Object.Position.Y;

    /// <summary>
    /// This is a running total that already stands at 1 when a test body begins, so tests compare
    /// it with a known total or with one noted beforehand.
    /// </summary>
    private int IdleStarts => game.Logged.Count(line => line == "StageIdle");

    private Vector2 CatOnScreen => OnScreen(stage.Cat.Object.Position.X, 5);

    public void Dispose() => game.Dispose();

    [Fact]
    public void APaintedCatIdlesThenLiesDownAndGetsUp()
    {
        Assert.True(stage.Cat.Get<CatMechanic>().catMainBody.Object.IsActiveSelf);
        Assert.Equal(("idle", 1), (Playing, IdleStarts));

        // Each wait begins only after the previous clip was seen, so the loop checks the order of
        // the clips as well as their presence.
        foreach (var clip in new[] { "laystart", "lay", "layend", "idle" })
        {
            game.WaitUntil(() => Playing == clip, seconds: 6);
        }

        Assert.Equal(0, Height);
    }

    [Fact]
    public void AWalkEndsOnAWayPointAndAStageShownAgainIdlesAgain()
    {
        stage.Cat.RandomWalkToPosition();
        game.WaitUntil(() => !stage.Cat.isCanMove, seconds: 3);
        Assert.Null(stage.Cat.catTarget);
        Assert.Contains(stage.Cat.Object.WorldPosition, stage.Cat.allTarget.Select(point => point.WorldPosition));

        stage.Root.SetActive(false);
        game.Step();
        stage.Root.SetActive(true);
        game.Step();
        // The total of 2 is the constructor's start plus the one from showing the stage again, so
        // the end of the walk adds none.
        Assert.Equal(("idle", 2), (Playing, IdleStarts));
    }

    [Theory]
    [InlineData(true, "block tackle")]
    [InlineData(false, "faint meteor")]
    public void ATapOrAMealReactionGivesWayToIdlingAfterFiveSeconds(bool isTap, string reaction)
    {
        if (isTap)
        {
            stage.Cat.CatTap();
        }
        else
        {
            stage.Cat.CatEating();
        }

        // The two waits bracket the five seconds: at 4.9 the reaction still plays, and at 5.1
        // idling has begun and both flags are cleared.
        game.Wait(4.9f);
        Assert.Equal((reaction, 1), (Playing, IdleStarts));
        game.Wait(0.2f);
        Assert.Equal(("idle", 2, false, false), (Playing, IdleStarts, stage.Cat.isClick, stage.Cat.isEating));
    }

    /// <summary>
    /// The frame counts sit on either side of the lift limit, and the heights 2.8 and 3.2 on either
    /// side of the drop that lands dizzy.
    /// </summary>
    [Theory]
    [InlineData(0, 5, "idle")]
    [InlineData(9, 5, "idle")]
    [InlineData(10, 5, "faint meteor")]
    [InlineData(14, 3.2f, "faint meteor")]
    [InlineData(14, 2.8f, "idle")]
    public void AnElevenFrameDragLiftsTheCatAndAHighDropLandsDizzy(int moveFrames, float height, string landing)
    {
        // The press adds one frame to the moves: 9 moves make 10 frames and no lift, while 10
        // moves make 11 and lift the cat.
        var isLifted = moveFrames + 1 > 10;
        game.Press(CatOnScreen);
        Assert.Equal("block tackle", Playing);

        game.MoveTo(OnScreen(2, height), moveFrames);
        Assert.Equal(isLifted ? "dash" : "block tackle", Playing);
        Assert.Equal(isLifted ? height : 0, Height, FloorTolerance);

        // Noted before the release, so that the later wait sees only an idle start that the
        // landing leads to.
        var idleStarts = IdleStarts;
        game.Release().WaitUntil(() => Height == 0 && Playing == landing, seconds: 1);
        game.WaitUntil(() => IdleStarts > idleStarts, seconds: 6);
        Assert.Equal("idle", Playing);
    }

    [Fact]
    public void APressWhileALandingPlaysKeepsTheCatInHand()
    {
        game.ClickAt(CatOnScreen);
        Assert.Equal("idle", Playing);

        var idleStarts = IdleStarts;
        // Six seconds outlast the return to idling that the first click would lead to, so a return
        // that was not called off would raise the total. Holding still also lifts the cat, hence
        // "dash".
        game.Press(CatOnScreen).Wait(seconds: 6);
        Assert.Equal(("dash", idleStarts), (Playing, IdleStarts));
    }

    /// <summary>
    /// Cat positions are relative to the stage, so its place in the world is added before
    /// projecting.
    /// </summary>
    private Vector2 OnScreen(float x, float height) => stage.Camera.WorldToScreen(LegacyCatStage.Place + new Vector3(x, height, 0));
}
