using LumenCat.Server;

namespace LumenCat.Harness;

public sealed partial class TestGame
{
    /// <summary>
    /// The main scene without its start-up, whose request routines run for a fresh account on the real server. The account has passed the tutorial
    /// and has no cat or item but those that <paramref name="arrange"/> gives it. Nothing but its id and token is mirrored yet.
    /// </summary>
    internal static TestGame SignedIn(Action<Player>? arrange = null, TestSetup? setup = null)
    {
        static void IdleMainScene(Scene scene)
        {
            MainScene.Build(scene);
            scene.Logic.All<MainGamePlay>().Single().Enabled = false;
        }

        setup ??= new TestSetup();
        var game = new TestGame(setup, setup.Server ?? new TestServer(setup.Seed), devices => new GameLoop(devices, IdleMainScene)).Step(8).LoadGenes();
        game.Server.Local.Run(context =>
        {
            var player = Player.Create(context, "Tester");
            player.HasPassedTutorial = true;
            arrange?.Invoke(player);
            (PlayerData.instance.playerUUID, PlayerData.instance.overpassClient) = (player.Id, player.StartSession());
        });
        game.Network.Sent.Clear();
        return game;
    }

    /// <summary>Reads or changes the signed-in player as the server has them. Rows must not be kept beyond the call.</summary>
    internal T OnServer<T>(Func<Player, T> work)
    {
        Loop.MakeCurrent();
        var result = default(T)!;
        Server.Local.Run(context => result = work(context.FindPlayer(PlayerData.instance.playerUUID)!));
        return result;
    }

    internal void OnServer(Action<Player> work) => OnServer(player =>
    {
        work(player);
        player.Save();
        return true;
    });
}

/// <summary>Short ways to arrange an account.</summary>
internal static class Arrangements
{
    /// <summary>Gives the player a named cat, and a place for it if there is none.</summary>
    public static StoredCat WithCat(this Player player, string name = "Mochi", Genes? genes = null, bool inHotel = false, Action<StoredCat>? change = null)
    {
        player.Rooms += !inHotel && player.EmptyRooms == 0 ? 1 : 0;
        player.HotelPlaces += inHotel && player.EmptyHotelPlaces == 0 ? Tuning.Housing.HotelPlacesPerPurchase : 0;
        player.Save();
        var cat = player.AddCat(genes is null ? Dna.Draw(player.Context.Random) : Dna.Parse(genes.Text), name, inHotel);
        cat.MayBeNamed = false;
        change?.Invoke(cat);
        cat.Save();
        return cat;
    }
}
