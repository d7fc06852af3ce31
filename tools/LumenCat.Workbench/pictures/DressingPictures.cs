/*
 * Pictures the dressing screen in every language, then one sheet of dressed cats in twelve poses.
 * The screen pictures come from clicks on a stocked game, while TakePoses skips that screen: it
 * sets costumes on the cats directly and shows each through its own camera on a page of its own.
 */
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
                    // A1301 is held once and the others three times, so the shelf has both a
                    // single piece and pieces with a larger count.
                    Array.ForEach(Stock, id => player.Give(id, id == "A1301" ? 1 : 3));
                },
                setup);
            album.Add("dress-open", game.Click("Home_Dress").Wait(seconds: 0.5f));
            foreach (var slot in DressingSlot.All)
            {
                // Opens the slot first, then clicks the second child of the content list, at index
                // 1. Settle lets that finish before the next slot is opened.
                game.Click(slot.Code).Click(MainControlDressing.instance.PlayMenu_Content_Child[1]).Settle();
            }

            album.Add("dress-nothing", game.Wait(seconds: 0.5f));
            album.Add("dress-hats", game.Click("CHat").Wait(seconds: 0.5f));
        }

        // Called after the loop, so the poses are taken once and not per language.
        TakePoses(album);
    }

    /// <summary>One whole outfit on cats of many shapes, each in another pose.</summary>
    private static void TakePoses(Album album)
    {
        Action<CatGamePlayAnimation>[] poses =
        [
            cat => cat.Idle_Animation(), cat => cat.Walk_Animation(), cat => cat.Emotion_Happy(), cat => cat.PlayCatSleepIdle_Animaion(),
            cat => cat.PlayCatScratch_Animation(), cat => cat.PlayCatEating_Ok_Animation(), cat => cat.PlayCatPlay_High_Animation(),
            cat => cat.PlayCat_Laser_Play_Animation(), cat => cat.PlayCatFall_Animation(), cat => cat.PlayCat_Cry_Animation(),
            cat => cat.PlayCatstandup_interest_Animation(), cat => cat.PlayCatSit_FaceWash_Animaion(),
        ];
        using var game = TestGame.AtHome();
        // The fixed seed gives the twelve cats the same shapes on every run.
        var (page, random) = (new Page(game.Scene.Ui, "Poses", null, Theme.Mint).Root, new Random(1));
        page.SetActive(true);
        foreach (var (place, pose) in poses.Index())
        {
            var cat = Genes.Random(random).ToCat();
            foreach (var slot in DressingSlot.All)
            {
                // Takes the first catalogue row of the slot's main type, and throws if the type
                // has none.
                var row = ItemManager.instance.allItemListCostume.First(row => row.mainType == slot.MainType);
                slot.Position.Set(cat, new item { itemID = row.itemID, subType = row.subType });
            }

            // A model for each cat, so that all of them can hold their own pose and be seen at the
            // same time in one picture.
            var model = CatModel.Build(game.Scene.World, "Model");
            model.LoadDNAVoteCat(cat);
            model.catCamera!.SetActive(true);
            // Three columns, 240 apart across and 310 down: place 4 goes to x = 210 and y = 340.
            // The views are 300 wide, so neighbours overlap by 60.
            page.Child("Pose", ((place % 3 * 240) - 30, (place / 3 * 310) + 30, 300, 270)).Add(new CameraView { Camera = model.catCamera.Get<Camera>() });
            // Lets the game run one step with the new model before its pose is started.
            game.Step();
            pose(model.Animation);
        }

        // One wait serves all the poses, since they play side by side.
        album.Add("dress-poses", game.Wait(seconds: 0.5f));
    }
}
