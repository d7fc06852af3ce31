namespace LumenCat.Workbench;

/// <summary>Every panel of the tutorial, in the order in which a new player meets them.</summary>
internal sealed class TutorialPictures : IPictureSet
{
    public void Take(Album album)
    {
        foreach (var setup in Album.Languages)
        {
            using var game = TestGame.Start(setup).ToSignIn().Click("Login_Guest").Settle();
            var count = 0;
            game.PlayTutorial("Biscuit", panel => album.Add($"tutorial-{count++:00}-{panel.ToLowerInvariant()}", game, settleSeconds: 1.2f));
        }
    }
}
