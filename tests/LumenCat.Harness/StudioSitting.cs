namespace LumenCat.Harness;

/// <summary>Sets up the photo studio by pointer.</summary>
internal static class StudioSitting
{
    public static readonly string[] Sitters = ["Mochi", "Pepper", "Tofu", "Luna", "Biscuit"];

    /// <summary>Five cats in their places before a chosen theme, with a box for the first. The account holds what <paramref name="arrange"/> gives it besides.</summary>
    public static TestGame Open(TestSetup? setup = null, Action<Server.StoredCat>? dress = null, Action<Server.Player>? arrange = null, Genes? genes = null)
    {
        var game = TestGame.AtHome(
            player =>
            {
                Array.ForEach(Sitters, name => player.WithCat(name, genes, change: dress));
                arrange?.Invoke(player);
                player.Give("R0002");
                player.Give("R5001");
            },
            setup);
        game.Click("Menu").Click("Menu_Studio").Settle();
        foreach (var (category, id) in new[] { ("Theme", "R0002"), ("Floor", "R5001") })
        {
            game.Click($"Type_{category}").Click(ItemNames.Of(ItemManager.instance.Find(id)!)).Click("StudioItems_back");
        }

        foreach (var (place, name) in Sitters.Index())
        {
            game.Click($"Place {place + 1}").Click(name).Wait(seconds: 0.5f);
        }

        return game.Click("StudioPicker_back");
    }
}
