namespace LumenCat.Workbench;

/// <summary>The five candidates, one of them from close by, and the gift bag.</summary>
internal sealed class VotePictures : IPictureSet
{
    public void Take(Album album)
    {
        foreach (var setup in Album.Languages)
        {
            using var game = TestGame.AtHome(player => player.Give("G0001", 2), setup);
            album.Add("vote", game.Click("Menu").Click("Menu_Vote").Wait(seconds: 1));
            album.Add("vote-zoomed", game.Click("Candidate 1").Wait(seconds: 1));
            album.Add("vote-gifts", game.Click("Vote_Give"));
        }
    }
}
