/*
 * Checks on five screens that a cat with the widest genes stays within the space left for it. Open
 * plays the game to the screen, Holders names each cat's camera view and the frame around it, and
 * CatReach samples what is drawn. Holders reads singletons and live controls, so it works only
 * after Open has brought up the same screen.
 */
namespace LumenCat.Tests;

public sealed class CatFrameTests
{
    /// <summary>
    /// Each name must be known to both Open and Holders. Breeding is what they fall back on, so a
    /// misspelt name would test that screen instead.
    /// </summary>
    public static TheoryData<string> Screens => ["Dressing", "Breeding", "Information", "New cat", "Farewell"];

    /// <summary>A cat may turn either way, so its box must fit both as drawn and mirrored about the middle of its view.</summary>
    [Theory]
    [MemberData(nameof(Screens))]
    public void TheWidestCatStaysInsideTheFrameThatHoldsIt(string screen)
    {
        using var game = Open(screen);
        // Holders is a lazy iterator that may also load a cat, so ToList finishes that work before
        // any drawing is sampled.
        foreach (var (what, view, frame) in Holders(game, screen).ToList())
        {
            var (camera, shown) = (view.Camera!, view.Object.ScreenFrame);
            var drawn = CatReach.Sampled(game, what, camera, camera.Subject!, shown).ToList();
            // Mirrors a box about the view's centre: with the centre at 360, a box from 300 to 400
            // gets X = 720 - 400 = 320 and spans 320 to 420. Entries without a box stay as they
            // are.
            var mirrored = drawn.Select(entry => ($"{entry.What}, mirrored", entry.Drawn is { } box ? box with { X = (2 * shown.Centre.X) - box.Right } : entry.Drawn));
            // The cat must fit the part of the frame that its view also covers, so the two are
            // intersected first.
            CatReach.AssertInside(Overlap(frame, shown), [.. drawn, .. mirrored]);
        }
    }

    private static TestGame Open(string screen) => screen switch
    {
        "Dressing" => TestGame.AtHome(player => player.WithCat(genes: CatReach.WidestGenes)).Click("Home_Dress").Wait(seconds: 1),
        "New cat" => TestGame.AtHome(player => player.WithCat()).Click("Home_Scan").Drop(QrPicture.Png("a present")).WaitFor("A new friend!"),
        "Farewell" => Farewell(TestGame.AtHome(player => Array.ForEach(["Biscuit", "Mochi"], name => player.WithCat(name, CatReach.WidestGenes))).Click("Menu").Click("Menu_Cats").Settle().Click("CatList_Edit")),
        "Information" => TestGame.AtHome(player => player.WithCat(genes: CatReach.WidestGenes)).AwaitCat().Wait(seconds: 1)
            .Click(MainGamePlay.instance.currentMyCatProfile!.infomationButton).Wait(seconds: 1),
        _ => TestGame.AtHome(player =>
        {
            // The widest genes carry one gender, so it is switched where needed to make Tom a
            // father and Misty a mother.
            player.WithCat("Tom", CatReach.WidestGenes, change: cat => cat.DnaText = (cat.Dna.IsMale ? cat.Dna : cat.Dna.WithOtherGender()).Text);
            player.WithCat("Misty", CatReach.WidestGenes, change: cat => cat.DnaText = (cat.Dna.IsMale ? cat.Dna.WithOtherGender() : cat.Dna).Text);
        }).Click("Menu").Click("Menu_Breeding").Click("Breeding_Father").Click("Tom").Click("Breeding_Mother").Click("Misty").Wait(seconds: 1),
    };

    private static TestGame Farewell(TestGame game) => game.Click(game.Controls().First(control => control.Name == "Info_Release")).Wait(seconds: 5);

    private static IEnumerable<(string What, CameraView View, Box Frame)> Holders(TestGame game, string screen)
    {
        if (screen == "Dressing")
        {
            Box Slot(string code) => game.Controls().First(control => control.Name == code).ScreenFrame;
            // The free space lies between the left and right columns of slots and runs from the
            // top of the left slot down to the top of the shirt slot.
            var (left, right, foot) = (Slot("CHat"), Slot("CForehead"), Slot("CShirt"));
            var view = UIManager.instance.uiDress.All<CameraView>().Single();
            yield return ("The dressed cat", view, (left.Right, left.Y, right.X - left.Right, foot.Y - left.Y));
            yield break;
        }

        if (screen == "Information")
        {
            var panel = CatInformationControl.instance;
            // The facts panel and the show area are found as parent and grandparent of the gender
            // image, so moving that image in the tree would change the frame measured here.
            var (facts, show) = (panel.imageGender.Object.Parent!.ScreenFrame, panel.imageGender.Object.Parent!.Parent!.ScreenFrame);
            var switches = game.Controls().First(control => control.Name == "Info_Release").ScreenFrame;
            yield return ("The cat in the spotlight", panel.Object.All<CameraView>().Single(), (facts.Right, show.Y, switches.X - facts.Right, show.Height));
            yield break;
        }

        if (screen == "Farewell")
        {
            var farewell = DeleateCatControl.instance;
            yield return ("The cat on a rainy day", farewell.catForDeleate.Get<CameraView>(), farewell.catDeleteBG.ScreenFrame);
            yield break;
        }

        if (screen == "New cat")
        {
            // Whatever the present held, the reveal must fit the widest cat.
            MainCatMechanic.instance.newCat.LoadDNAVoteCat(CatReach.WidestGenes.ToCat());
            yield return ("The new cat", UIManager.instance.uiNewCatPopUp_imageNewCat.Get<CameraView>(), Box.Screen);
            yield break;
        }

        var breeding = BreedingControl.instance;
        // The garden is recognised by its texture, and both parents must fit inside this same
        // picture.
        var garden = breeding.Object.Children.First(child => child.TryGet<Picture>()?.Texture == App.Resources.Texture("Breeding/Garden")).ScreenFrame;
        yield return ("The father", breeding.mainObjectCatMale.Get<CameraView>(), garden);
        yield return ("The mother", breeding.mainObjectCatFemale.Get<CameraView>(), garden);
    }

    /// <summary>
    /// Takes the larger left and top and the smaller right and bottom: spans of 0 to 100 and 60 to
    /// 200 share 60 to 100.
    /// </summary>
    private static Box Overlap(Box a, Box b) =>
        Box.Between(new(Math.Max(a.X, b.X), Math.Max(a.Y, b.Y)), new(Math.Min(a.Right, b.Right), Math.Min(a.Bottom, b.Bottom)));
}
