namespace LumenCat.Workbench;

/// <summary>The dressing screen as it opens, with a stocked shelf, and with the cat fully dressed.</summary>
internal sealed class DressingPictures : IPictureSet
{
    private static readonly string[] Stock = ["A1001", "A1101", "A1201", "A1301", "A1401", "A1501", "A1601", "A1602", "A1603", "A1701", "A1801", "A1901"];

    public void Take(Album album)
    {
        foreach (var setup in Album.Languages)
        {
            using var game = TestGame.AtHome(
                player =>
                {
                    player.WithCat();
                    Array.ForEach(Stock, id => player.Give(id, id == "A1301" ? 1 : 3));
                },
                setup);
            album.Add("dress-open", game.Click("Home_Dress").Wait(seconds: 0.5f));
            foreach (var slot in DressingSlot.All)
            {
                game.Click(slot.Code).Click(MainControlDressing.instance.PlayMenu_Content_Child[1]).Settle();
            }

            album.Add("dress-nothing", game.Wait(seconds: 0.5f));
            album.Add("dress-hats", game.Click("CHat").Wait(seconds: 0.5f));
        }
    }
}
