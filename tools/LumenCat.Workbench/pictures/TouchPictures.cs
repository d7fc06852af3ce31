/*
 * Handles the room cat in a single game, without a round per language: it is carried, let go,
 * petted, and then offered each toy the player was given at the start.
 */
namespace LumenCat.Workbench;

/// <summary>The room cat carried, petted, and at play with each toy.</summary>
internal sealed class TouchPictures : IPictureSet
{
    private static readonly string[] Toys = ["P0001", "P0002", "P0003", "P0004", "P0005"];

    public void Take(Album album)
    {
        using var game = TestGame.AtHome(player =>
        {
            player.WithCat();
            Array.ForEach(Toys, toy => player.Give(toy));
        });
        game.Press(game.CatOnScreen).MoveTo(new Vector2(400, 460), frames: 10);
        album.Add("cat-carried", game);
        game.Release().Wait(seconds: 3);
        var heart = game.RoomCat.Animation.effectControl!.petHeart!;
        // The "is var _" part is always true; it only lets the condition click the cat and wait
        // 0.2 seconds before each look at the heart.
        game.WaitUntil(() => game.ClickCat().Wait(seconds: 0.2f) is var _ && heart.IsActive);
        album.Add("cat-petted", game, settleSeconds: 0.3f);
        game.Wait(seconds: 3);

        foreach (var (index, toy) in Toys.Index())
        {
            MainGamePlay.instance.CatPlayToy(toy);
            // Alternates sides: toy 0 is dragged to x 540, toy 1 to x 160.
            game.Drag(new Vector2(360, 640), new Vector2(index % 2 == 0 ? 540 : 160, 660));
            album.Add($"toy-{toy}", game, settleSeconds: 1.2f);
            MainGamePlay.instance.CatStopToy();
        }
    }
}
