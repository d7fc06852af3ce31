/*
 * Takes a home without cats first, in a game disposed before the next one starts, then turns and
 * flips the cards of a home with three cats.
 */
namespace LumenCat.Workbench;

/// <summary>The home screen's cards: both sides, the longest texts, a page turn and a home with no cat.</summary>
internal sealed class CardPictures : IPictureSet
{
    public void Take(Album album)
    {
        foreach (var setup in Album.Languages)
        {
            using (var empty = TestGame.AtHome(setup: setup))
            {
                album.Add("card-none", empty);
            }

            using var game = TestGame.AtHome(
                player =>
                {
                    player.WithCat("Marmalade", change: cat => (cat.Friendship, cat.Happiness, cat.Satiety) = (64, 80, 45));
                    // The second cat given, because card-long is taken after a single click on
                    // Next.
                    player.WithCat("Sir Whiskers of Moonlight", change: cat =>
                        (cat.Popularity, cat.Text) = (5000, "Sleeps all day in the warmest sunbeam, then sings to the moon at night"));
                    player.WithCat();
                },
                setup);
            album.Add("card-front", game);
            // Steps a few frames instead of settling, to catch the turn under way; AwaitCat below
            // lets it finish.
            album.Add("card-turning", game.Click("Next").Step(5));
            album.Add("card-long", game.AwaitCat());
            album.Add("card-back", game.Click("Flip").Step(5));
        }
    }
}
