/*
 * Plays one breeding from the empty screen to the kitten in each language, every picture going on
 * from the state the last one left.
 */
namespace LumenCat.Workbench;

/// <summary>The breeding screen before and after a pair is picked, and their kitten.</summary>
internal sealed class BreedingPictures : IPictureSet
{
    public void Take(Album album)
    {
        foreach (var setup in Album.Languages)
        {
            // Tom is the one male, to be picked as father below; the other two are females.
            using var game = TestGame.AtHome(player => Array.ForEach(["Tom", "Luna", "Misty"], name => player.WithParent(name, isMale: name == "Tom")), setup);
            album.Add("breeding", game.Click("Menu").Click("Menu_Breeding"));
            album.Add("breeding-pair", game.Click("Breeding_Father").Click("Tom").Click("Breeding_Mother").Click("Misty").Wait(seconds: 1));
            album.Add("breeding-kitten", game.Click("Breeding_Go").Wait(seconds: 3));
        }
    }
}
