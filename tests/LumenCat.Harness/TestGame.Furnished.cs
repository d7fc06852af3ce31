/*
 * Furnishes the cat's room on the server before the game first asks for the account's state.
 */
using LumenCat.Server;

namespace LumenCat.Harness;

public sealed partial class TestGame
{
    public const string BoxToy = "R5001", BallToy = "R5101", Scratcher = "R3001";

    /// <summary>At home with one cat, whose room has that toy and scratcher.</summary>
    internal static TestGame Furnished(string? toy, string? scratcher = Scratcher)
    {
        var game = AtHome(player => player.WithCat(change: cat =>
        {
            // WithCat saves the cat after this callback returns, so neither change needs its own
            // save.
            cat.Wear("RToys", toy is null ? null : Catalogue.Get(toy));
            cat.Wear("RScratcher", scratcher is null ? null : Catalogue.Get(scratcher));
        }));
        // AtHome's last wait watches the pending DNA load, not this id.
        return game.WaitUntil(() => MainCatMechanic.instance.myCat.myCatUUID != "");
    }
}
