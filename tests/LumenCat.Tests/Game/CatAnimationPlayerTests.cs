/*
 * Drives a cat model's CatGamePlayAnimation on a bare game and watches its body and face states,
 * props, effects and delayed calls. The constructor builds the sounds and one shared cat for each
 * test, and Dispose ends the game. Operations are often sent by name, as strings, so a renamed
 * method shows up here as a failure. The timed tests look shortly before and shortly after a
 * change is due.
 */
using System.Reflection;

namespace LumenCat.Tests;

public sealed class CatAnimationPlayerTests : IDisposable
{
    private readonly TestGame game = TestGame.Bare();
    private readonly CatGamePlayAnimation player;

    public CatAnimationPlayerTests()
    {
        Sounds.Build(game.Scene.World);
        player = CatModel.Build(game.Scene.World, "Cat").Get<CatGamePlayAnimation>();
    }

    private string Body => player.catAnimation.StateOf(0);

    /// <summary>
    /// Finds the effects by position: their holder must stay the last child of the cat's object.
    /// </summary>
    private IEnumerable<string> Effects => player.Object.Children[^1].Children.Where(effect => effect.IsActive).Select(effect => effect.Name);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("Joyful", "smile", "pick_up_joyful", 4)]
    [InlineData("Sassy", "angry", "pick_up_sassy", 4)]
    [InlineData("Calm", "calm", "pick_up_calm", 4)]
    [InlineData("Derp", "happy", "pick_up_derp", 4)]
    [InlineData("Unknown", "", "", 0)]
    public void EveryOperationPlaysStatesThatExist(string habit, string carriedFace, string carriedBody, int reactions)
    {
        player.catMechanic.habit = habit;
        // Reflection picks up the public parameterless methods declared on the class itself, so an
        // operation added later is tested without a change here.
        var operations = typeof(CatGamePlayAnimation).GetMethods(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
            .Where(method => method.GetParameters().Length == 0).ToList();
        var played = new HashSet<string>();

        Assert.Empty(game.ErrorsOf(() =>
        {
            // Many rounds, so that every reaction is drawn.
            for (var round = 0; round < 40; round++)
            {
                // Switching sides each round lets the operations that depend on direction play
                // both their left and right states.
                player.catGamePlayMove.isLeft = round % 2 == 0;
                foreach (var operation in operations)
                {
                    player.Object.Send(operation.Name);
                    played.Add(Body);
                }
            }
        }));

        // A known habit has four reactions of its own and an unknown one has none; a set is used
        // because the same states are drawn repeatedly.
        Assert.Equal(reactions, played.Count(state => state.StartsWith("reaction_", StringComparison.Ordinal)));
        Assert.Superset(new HashSet<string> { "walk_to_left", "walk_to_right", "playball_left", "playball_rght" }, played);
        var before = (Body, player.catAnimation.StateOf(1));
        player.PlayCatPickup_Animation();
        // For an unknown habit the pickup must leave body and face as they were, so the expected
        // pair is the one read just before.
        Assert.Equal(reactions == 0 ? before : (carriedBody, carriedFace), (Body, player.catAnimation.StateOf(1)));
    }

    [Theory]
    [InlineData(nameof(CatGamePlayAnimation.PlayCatEating_Animation), "Bowl", 4)]
    [InlineData(nameof(CatGamePlayAnimation.PlayCatEating_Hate_Animation), "Bowl", 1)]
    [InlineData(nameof(CatGamePlayAnimation.PlayCatTreat_Animation), "Treat", 4)]
    public void FoodStaysForItsTimeOrUntilTheCatWalks(string operation, string name, float seconds)
    {
        var prop = player.Object.Find(name)!;
        player.Object.Send(operation);
        // Samples 0.1 seconds either side of the limit, at 3.9 and 4.1 seconds for a prop that
        // stays 4.
        game.Wait(seconds - 0.1f);
        Assert.True(prop.IsActive);
        game.Wait(0.2f);
        Assert.False(prop.IsActive);

        player.Object.Send(operation);
        player.Walk_Animation();
        Assert.False(prop.IsActive);
    }

    [Fact]
    public void ANewEffectReplacesTheRunningOneAndGetsItsWholeTime()
    {
        player.PlayCatSit_Yawn_Animaion();
        game.Wait(1.5f);
        Assert.Equal(["Yawn"], Effects);
        player.CatStartEffect("Sad");
        // Sad must still be showing 1.9 seconds after it began and be gone at 2.1. A timer left
        // running from the yawn would end it too early.
        game.Wait(1.9f);
        Assert.Equal(["Sad"], Effects);
        game.Wait(0.2f);
        Assert.Empty(Effects);
    }

    [Fact]
    public void ASecondReactionPutsOffTheReturnOfHandItems()
    {
        player.PlayCatReaction_Animation();
        game.Wait(1);
        player.PlayCatReaction_Annoyed_Animation();
        // The call is still pending 1.2 seconds after the second reaction and done by 1.4, so its
        // delay counts from that reaction and not from the first.
        game.Wait(1.2f);
        Assert.True(player.IsCallPending(nameof(player.OpenHand)));
        game.Wait(0.2f);
        Assert.False(player.IsCallPending(nameof(player.OpenHand)));
    }

    [Fact]
    public void AModelPosedBeforeItIsFirstShownKeepsItsPoseBowlAndEffect()
    {
        // The model is built under an inactive parent, so it is posed before its first active
        // frame. Whatever it does on becoming active must not reset the pose, the bowl or the
        // effect.
        var stage = game.Scene.World.Child("Stage").Hidden();
        var hidden = CatModel.Build(stage, "Cat").Get<CatGamePlayAnimation>();
        hidden.PlayCatEating_Animation();
        hidden.CatStartEffect("Love");
        stage.SetActive(true);
        game.Step(2);
        Assert.Equal(("eating", true, true), (hidden.catAnimation.StateOf(0), hidden.bowlObject!.IsActive, hidden.effectControl.effectLove.IsActive));
    }
}
