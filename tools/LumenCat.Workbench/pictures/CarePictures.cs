/*
 * Feeds and plays with one cat by calling the session directly, and takes pictures at set times
 * after each call. The steps depend on their order, since the first meal is what makes the second
 * one refused.
 */
namespace LumenCat.Workbench;

/// <summary>A meal, a treat and a game with a toy, at home.</summary>
internal sealed class CarePictures : IPictureSet
{
    public void Take(Album album)
    {
        foreach (var setup in Album.Languages)
        {
            using var game = TestGame.AtHome(
                player =>
                {
                    // Leaves room for one meal but not for a second, which care-full needs.
                    player.WithCat(change: cat => cat.Satiety = 70);
                    Array.ForEach(["F0009", "F1009", "P0004"], id => player.Give(id, 2));
                },
                setup);
            var session = MainGamePlay.instance;
            game.Wait(seconds: 2);

            session.GiveFood("F0009", "Cat Food");
            album.Add("care-eating", game.Settle(), settleSeconds: 1.8f);
            // Goes on from the same meal, so its 1.4 seconds come on top of the 1.8 before.
            album.Add("care-delighted", game, settleSeconds: 1.4f);
            game.Wait(seconds: 3).Click("Home_Feed");
            session.GiveFood("F0009", "Cat Food");
            album.Add("care-full", game);
            game.Click("Common_OK");
            session.GiveFood("F1009", "Cat Treat");
            album.Add("care-treat", game.Settle(), settleSeconds: 2);

            game.Wait(seconds: 4).Click("Home_Play");
            session.PlayToy("P0004");
            album.Add("care-toy", game.Settle().Drag(new(360, 600), new(480, 700)), settleSeconds: 1.5f);
        }
    }
}
