/*
 * Works the developer scene through its own buttons: the viewer of test cats, the test objects and
 * the older cat. Each test starts its own game with TestGame.Developer, opens the tab with Dev_Tab
 * and then reads the components directly. The viewer edits the very DNA object held by the cat in
 * PlayerData, so a gene changed by a button can be checked on either side.
 */
namespace LumenCat.Tests;

public sealed class DeveloperSceneTests
{
    [Fact]
    public void TheViewerLeafsThroughTheTestCatsAndEveryRowOfAGene()
    {
        using var game = TestGame.Developer();
        var viewer = MainCatMechanic.instance.myCat;
        game.Click("Dev_Tab").Click("Dev_Next").Click("Dev_Random").Click("Dev_On6");
        // Without test mode the viewer's buttons change nothing, so both labels keep their dash.
        Assert.Equal(("-", "-"), (viewer.indexCat!.Text, Number(6)));

        // Outside test mode a paint leaves the dump alone.
        game.Click("Dev_TestCats").WaitUntil(() => PlayerData.instance.catList.Count == 100).Settle().Wait(seconds: 1);
        Assert.Equal((PlayerData.instance.catList[0].catUUID, ""), (viewer.myCatUUID, viewer.infomationTestCat!.Text));
        Assert.False(UIManager.instance.uiLogin.IsActive || UIManager.instance.uiMainGame_scanCat_button.Object.IsActive);

        // A position beyond a list that has shrunk is taken as its last cat.
        viewer.countLoadDNa = 500;
        game.Click("Dev_Viewer").Step(10).Click("Dev_Next").Click("Dev_Next").Settle();

        Assert.True(viewer.isTest);
        var cat = PlayerData.instance.catList[1];
        // The label counts from zero, so it matches the index in catList.
        Assert.Equal(("1", cat.catUUID), (viewer.indexCat.Text, viewer.myCatUUID));
        Assert.Same(cat.catDNAStructure, viewer.catDNA);
        Assert.Equal($"{cat.catDNAStructure!.ear!.ID}", Number(6));
        Assert.Contains($"UUID: {cat.catUUID}\n", viewer.infomationTestCat.Text);

        var ears = GeneticsCat.instance.earList;
        var first = viewer.viewerRows[1];
        // As many steps as there are rows lead once round the table and back to the start. The
        // label is one higher than the row: with five rows and a start at 2, step 3 gives row 0
        // and shows 1.
        for (var step = 1; step <= ears.Count; step++)
        {
            game.Click("Dev_On6");
            var row = (first + step) % ears.Count;
            Assert.Equal(($"{row + 1}", ears[row]), (Number(6), viewer.catDNA.ear));
            Assert.Contains($"\nEar: {ears[row].EarName}\n", viewer.infomationTestCat.Text);
        }

        // The texture names of the face's markings show, and the tipped colour follows its label directly.
        var genetics = GeneticsCat.instance;
        (viewer.catDNA.extraBlush, viewer.catDNA.eyeShadow, viewer.catDNA.tippedColor) = (genetics.extraBlushList[1], genetics.eyeShadowList[1], genetics.tippedColorList[1]);
        // The markings were set in code and not by a button, so the dump has to be rebuilt by hand
        // before it is read.
        viewer.GetAllCatDetail();
        Assert.Contains($"\nTippedColor{CoatName.Word(genetics.tippedColorList[1].TippedColorName)}\nTabby: ", viewer.infomationTestCat.Text);
        Assert.Contains($"\nExtra Blush: {genetics.extraBlushList[1].ExtraBlushName}\nEye Shadow: {genetics.eyeShadowList[1].EyeshadowName}\n", viewer.infomationTestCat.Text);

        // Rows count from the table's end backwards past the first.
        while (viewer.viewerRows[1] != 0)
        {
            game.Click("Dev_Back6");
        }

        game.Click("Dev_Back6");
        Assert.Equal($"{ears.Count}", Number(6));
        Assert.Same(ears[^1], cat.catDNAStructure.ear);

        // From the cat at position 1, two presses are expected to end at position 0 and not to go
        // round to the last cat.
        game.Click("Dev_Previous").Click("Dev_Previous");
        Assert.Equal(("0", PlayerData.instance.catList[0].catUUID), (viewer.indexCat.Text, viewer.myCatUUID));

        static string Number(int slot) => App.Scene.Find(CatMechanic.ViewerTextName(slot))!.Get<Label>().Text;
    }

    [Fact]
    public void TheTestObjectsActWhenTheyAreShown()
    {
        using var game = TestGame.Developer();
        game.Click("Dev_Tab").Click("Dev_Touch").Wait(seconds: 1).Wheel(new(360, 900), 2).Step();
        // Each notch widens the imitated pinch by 20, and the read-out is a hundredth of the
        // change with its sign turned: two notches give -0.4.
        Assert.StartsWith("Zoom In   -0.4", App.Scene.Ui.All<TestCode>().Single().showTextFingersDistance!.Text);

        game.Click("Dev_Landscape").Step();
        Assert.Equal(ScreenOrientation.LandscapeLeft, game.Shell.Orientation);

        // The picture is taken two seconds after the object is shown, so the wait has to be longer
        // than that.
        game.Click("Dev_Capture").Wait(seconds: 2.5f);
        Assert.True(File.Exists(Path.Join(game.DataFolder, SaveImageRender.FileName)));
        game.Click("Dev_Close").AssertHides("Capture");
    }

    [Fact]
    public void TheOlderCatIdlesLiesDownIsDraggedAndLandsInTheScene()
    {
        using var game = TestGame.Developer().Click("Dev_Tab").Click("Dev_Legacy").Step();
        var cat = App.Scene.World.All<CatManager>().Single();
        var camera = cat.mainCamera!;
        string Playing() => cat.catAnimation.StateOf(0);
        // Converts a place on the cat's stage to screen coordinates, because the pointer is moved
        // on the screen while the cat's position is in the world.
        Vector2 OnScreen(float x, float height) => camera.WorldToScreen(LegacyCatStage.Place + new Vector3(x, height, 0));

        // The cat lies down by itself while idling, so the wait allows up to 600 seconds for it.
        game.WaitUntil(() => Playing() == "lay", seconds: 600);
        // The grip is at height 5 and the pointer ends at height 6. The cat's height is rounded in
        // the check, so it need not match the pointer exactly.
        game.Press(OnScreen(cat.Object.Position.X, 5)).MoveTo(OnScreen(2, 6), frames: 14);
        Assert.Equal(("dash", 6f), (Playing(), MathF.Round(cat.Object.Position.Y)));
        // Let go in the air, the cat must be back at height 0 and playing its landing within two
        // seconds.
        game.Release().WaitUntil(() => cat.Object.Position.Y == 0 && Playing() == "faint meteor", seconds: 2);

        game.Click("Dev_LegacyBack").AssertShows("Test cats");
        Assert.False(cat.Object.IsActive);
    }
}
