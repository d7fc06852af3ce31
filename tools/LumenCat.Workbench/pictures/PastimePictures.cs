/*
 * Furnishes a new room for each pastime and pictures the cat once it is busy there.
 */
using static LumenCat.Game.CatGamePlayMove;

namespace LumenCat.Workbench;

/// <summary>The room cat at its furniture.</summary>
internal sealed class PastimePictures : IPictureSet
{
    private static readonly (string Name, string Toy, string State, float Seconds)[] Pastimes =
    [
        ("box", TestGame.BoxToy, State.InBox, 2),
        ("ball", TestGame.BallToy, State.StandUp, 1),
        ("scratcher", TestGame.BallToy, State.Scratch, 1.5f),
        ("sleep", TestGame.BoxToy, State.Sleep, 3),
    ];

    public void Take(Album album)
    {
        foreach (var (name, toy, state, seconds) in Pastimes)
        {
            using var game = TestGame.Furnished(toy);
            var cat = MainCatMechanic.instance.myCat.Move;
            // Nothing here puts the cat into the state: the game runs for up to 3600 seconds until
            // the cat gets there itself, with no move target left.
            game.WaitUntil(() => cat.typeAnimation == state && cat.targetMove is null, seconds: 3600);
            album.Add($"pastime-{name}", game.Wait(seconds));
        }
    }
}
