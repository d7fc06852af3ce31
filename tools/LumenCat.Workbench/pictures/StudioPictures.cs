namespace LumenCat.Workbench;

/// <summary>The studio with five cats: its main panel, the picker with the box button, and the clean view.</summary>
internal sealed class StudioPictures : IPictureSet
{
    public void Take(Album album)
    {
        foreach (var setup in Album.Languages)
        {
            using var game = StudioSitting.Open(setup);
            album.Add("studio", game);
            album.Add("studio-picker", game.Click("Place 5").Click("Studio_Remove").Click("Place 1").Click("Studio_IntoBox"));
            album.Add("studio-clean", game.Click("StudioPicker_back").Click("Studio cat 2").Click("Studio cat 3").Click("Studio cat 3").Click("Studio_Hide").Wait(seconds: 1));
        }
    }
}
