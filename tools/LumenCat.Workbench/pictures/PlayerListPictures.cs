/*
 * Walks through three lists in one game per language; each back button returns to the menu, so
 * Menu is clicked only once and the next list opens from there.
 */
namespace LumenCat.Workbench;

/// <summary>The friend list, the ranking and the liked list.</summary>
internal sealed class PlayerListPictures : IPictureSet
{
    public void Take(Album album)
    {
        foreach (var setup in Album.Languages)
        {
            using var game = TestGame.AtHome(player => player.WithCat(), setup);
            album.Add("list-friends", game.Click("Menu").Click("Menu_Friends").Wait(seconds: 1));
            album.Add("list-popular", game.Click("FriendListMenu_back").Click("Menu_Popular").Wait(seconds: 1));
            album.Add("list-liked", game.Click("PopularCatsMenu_back").Click("Menu_Liked").Wait(seconds: 1));
        }
    }
}
