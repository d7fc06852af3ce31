/*
 * Shows the hotel in two games per language: one whose only cat lives at home, and one where
 * MoveIn spreads eight cats over home and hotel. The second game first checks a cat in from the
 * cat list, then goes to the hotel itself. Questions about the guest are answered with no, so
 * Pepper is still a guest when the next picture is taken.
 */
namespace LumenCat.Workbench;

/// <summary>The hotel: empty, checking in, its front, a guest, bringing one home, giving one up, and the wing that is for sale.</summary>
internal sealed class HotelPictures : IPictureSet
{
    private static readonly string[] Names = ["Mochi", "Marmalade", "ส้มตำ", "Pepper", "Biscuit", "ข้าวปั้น", "Tofu", "Clementine"];

    public void Take(Album album)
    {
        foreach (var setup in Album.Languages)
        {
            using (var empty = TestGame.AtHome(player => player.WithCat(), setup))
            {
                album.Add("hotel-empty", empty.Click("Menu").Settle().Click("Menu_Hotel").Settle());
            }

            using var game = TestGame.AtHome(MoveIn, setup);
            game.Click("Menu").Settle().Click("Menu_Cats").Wait(seconds: 1).Click("CatList_Edit");
            // Looks for the button inside the first cat's tile, since a name alone does not say
            // which cat is meant. Single throws unless the tile has exactly one such button.
            album.Add("hotel-check-in", game.Click(UIManager.instance.myCatListProfileChild[0].Object.All<Button>().Single(button => button.Object.Name == "CatList_Hotel")).Wait(seconds: 0.5f));
            game.Click("Common_Yes").Settle().Click("MyCatListMenu_back").Settle().Wait(seconds: 0.5f);
            album.Add("hotel", game.Click("Menu_Hotel").Settle());
            album.Add("hotel-guest", game.Click("Pepper").Wait(seconds: 0.5f));
            album.Add("hotel-check-out", game.Click("Hotel_BringHome").Wait(seconds: 0.5f));
            album.Add("hotel-release", game.Click("Common_No").Click("Info_Release").Wait(seconds: 1));
            album.Add("hotel-closed-wing", game.Click("Delete_Keep").Click("HotelGuest_back").Click("Next").Wait(seconds: 1));
            album.Add("hotel-offer", game.Click("Hotel_Open").Wait(seconds: 0.5f));
        }
    }

    private static void MoveIn(Server.Player player)
    {
        foreach (var (place, name) in Names.Index())
        {
            // Mochi and Marmalade at places 0 and 1 stay at home, and the other six are guests.
            // Biscuit at place 4 is locked. Seeding by place gives each cat the same genes in
            // every language.
            player.WithCat(name, Genes.Random(new Random(place)), inHotel: place > 1, change: cat => cat.IsLocked = place == 4);
        }
    }
}
