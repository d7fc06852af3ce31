/*
 * Plays eating, ball and effect animations on one cat that all the shots share. Because a shot
 * inherits whatever the one before it left behind, After first brings the cat back to standby,
 * then starts the action and lets it run for a given time before the picture.
 */
namespace LumenCat.Workbench;

/// <summary>A cat with each of its props and emotion effects.</summary>
internal sealed class CatPropPictures : IPictureSet
{
    public bool ShowsScreens => false;

    public void Take(Album album)
    {
        using var gallery = new CatGallery();
        var model = gallery.Model.Object;
        var player = model.Get<CatGamePlayAnimation>();
        var ball = model.Find("ball_playball_left")!;
        gallery.Model.LoadDNAVoteCat(Genes.Plain.With(GeneSlot.BodyColor, 2).ToCat());
        player.catGamePlayMove.cat_Shadow!.SetActive(true);

        Shot After(float seconds, string caption, Action act) => new(caption, () =>
        {
            // A ball shot leaves the ball switched on, so it is hidden here before the next shot
            // starts.
            ball.SetActive(false);
            player.PlayCatStandby_Animation();
            // Gives the standby animation time to take over from the last action.
            gallery.Game.Wait(4);
            act();
            gallery.Game.Wait(seconds);
        });

        // The side is set and the ball shown before the animation is started.
        Shot BallPlay(bool isLeft) => After(0.8f, "Ball", () =>
        {
            player.catGamePlayMove.isLeft = isLeft;
            ball.SetActive(true);
            player.PlayCat_Ball_Play_Animation();
        });

        gallery.Add(album, "Props", columns: 4, shots:
        [
            After(0.8f, "Bowl", player.PlayCatEating_Animation),
            After(0.45f, "Refused", player.PlayCatEating_Hate_Animation),
            After(0.7f, "Treat", player.PlayCatTreat_Animation),
            BallPlay(isLeft: true),
            BallPlay(isLeft: false),
            .. AnimationParticleControl.EffectNames.Select(name => After(0.9f, name, () => player.CatStartEffect(name))),
        ]);
    }
}
