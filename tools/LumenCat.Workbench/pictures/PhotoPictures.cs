/*
 * Fills the five places of photo mode in one game per language, then takes a photo over an
 * imported picture and tries to leave. The steps build on each other, so their order matters.
 */
namespace LumenCat.Workbench;

/// <summary>Photo mode: its picker, five posed cats, an imported picture just after the shutter, and Back asking about it.</summary>
internal sealed class PhotoPictures : IPictureSet
{
    public void Take(Album album)
    {
        foreach (var setup in Album.Languages)
        {
            using var game = TestGame.AtHome(player => Array.ForEach(StudioSitting.Sitters, name => player.WithCat(name)), setup);
            album.Add("photo-picker", game.Click("Menu").Click("Menu_Photo").Settle().Click("Mochi").Wait(seconds: 1));
            // Mochi was picked for the first place above, so this starts at place 2. The names
            // must be among the cats given from StudioSitting.Sitters.
            foreach (var (place, name) in new[] { (2, "Tofu"), (3, "Pepper"), (4, "Luna"), (5, "Biscuit") })
            {
                game.Click($"Place {place}").Click(name).Wait(seconds: 1);
            }

            album.Add("photo", game.Click("Photo_Picked").Click("Photo_PoseNext").Click("Photo_PoseNext"));
            album.Add("photo-imported", game.Drop(QrPicture.Png("backdrop")).Wait(seconds: 1).Click("Photo_Shutter").Wait(seconds: 2));
            album.Add("photo-remove-picture", game.Wait(seconds: 3).Click("Photo_back").Wait(seconds: 0.5f));
        }
    }
}
