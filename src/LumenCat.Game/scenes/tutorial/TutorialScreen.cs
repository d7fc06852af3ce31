/*
 * Builds the whole tutorial once, as a hidden root with one hidden panel per step, and hands the
 * panels to TutorialControl in its tutorialPanel list. The order of the Panel calls is the order
 * of the steps, because a button made with ToNext opens a panel by its index in that list. The
 * tour fills 0 to 10, the scan hint is 11, the coaching runs from 12 to 18, and Care and Farewell
 * close at 19 and 20. Inserting a step shifts the later indexes, and the buttons follow by
 * themselves.
 */
namespace LumenCat.Game;

/// <summary>The tutorial: Saffron's tour of the game, then her coaching in the room, then her farewell.</summary>
public static class TutorialScreen
{
    private const string FirstMeal = "F0001";

    /// <summary>
    /// Each name becomes the panel's name and so part of its text keys. The first and last entries
    /// get their own button texts by position, so a reordering changes which page greets and which
    /// leads to the scanner.
    /// </summary>
    private static readonly TutorialStory[] Tour =
    [
        new("Welcome", "Hello", Theme.Peach, "Start/LogoGame", []),
        new("Codes", "Point", Theme.Sky, "UI/Scan", ["UI/CatFace", "UI/Paw", "UI/Heart", "UI/Menu/Cats"]),
        new("Looks", "Happy", Theme.Lilac, "UI/CatFace", ["UI/Traits/Coat", "UI/Traits/Eyes", "UI/Traits/Ears", "UI/Traits/Tail"]),
        new("Food", "Point", Theme.Mint, "UI/Feed", Icons("F0001", "F0004", "F1001", "F1004")),
        new("Toys", "Happy", Theme.Sky, "UI/Play", Icons("P0001", "P0002", "P0004", "P0005")),
        new("Dress", "Point", Theme.Rose, "UI/Dress", Icons("A1001", "A1402", "A1003", "A1502")),
        new("Room", "Hello", Theme.Peach, "UI/Menu/EditRoom", Icons("R1001", "R2001", "R4001", "R5101")),
        new("Walks", "Point", Theme.Mint, "UI/Walk", ["UI/Coin", "UI/Gift", "AllIcon/F1002_Icon", "UI/CatFace"]),
        new("Friends", "Happy", Theme.Rose, "UI/Menu/Friends", ["UI/Heart", "AllIcon/G0001_Icon", "UI/Mail", "UI/Menu/Popular"]),
        new("Money", "Point", Theme.Lilac, "UI/Menu/Food", ["UI/Coin", "UI/Stardust", "UI/Stardust", "UI/Coin"]),
        new("Ready", "Happy", Theme.Butter, "UI/Gift", ["UI/Paw", "UI/Scan", "UI/Heart", "UI/Paw"]),
    ];

    private static readonly TutorialStory Care = new("Care", "Point", Theme.Mint, "UI/CatFace", ["UI/Satiety", "UI/Happiness", "UI/Heart", "UI/Play"]);
    private static readonly TutorialStory Farewell = new("Farewell", "Hello", Theme.Peach, "UI/Menu/Cats", ["UI/Scan", "UI/Heart", "UI/Paw", "UI/Gift"]);

    public static void Build(MainStage stage)
    {
        var root = stage.Session.tutorialControl = stage.Tutorial.Child("Tutorial", Box.Screen).Hidden();
        var control = root.Add(new TutorialControl { allPanelInGame = [stage.Ui.uiMainGame.Object] });
        var panels = control.tutorialPanel;

        // Adds the panel to the list before returning it, which is what ToNext counts on.
        SceneObject Panel(string name)
        {
            panels.Add(root.Child(name, Box.Screen).Hidden().Add<Group>().Object);
            return panels[^1];
        }

        // Call this after the current panel has been added: with panel 0 in the list the count is
        // 1, so its button opens 1. The count is read now and kept, since by the time of a click
        // it would be the full 21.
        Action ToNext(Action<int> open)
        {
            var next = panels.Count;
            return () => open(next);
        }

        foreach (var (place, story) in Tour.Index())
        {
            var page = Panel(story.Name).Story(story).Dots(place, Tour.Length);
            var isLast = place == Tour.Length - 1;
            page.StoryButton(isLast ? "Tutorial_FindCat" : place == 0 ? "Tutorial_Hello" : "Tutorial_Next", isLast ? control.OpenScanCat : ToNext(control.OpenNext));
        }

        // Belongs to the welcome page, below its button, which ends at 1110 + 96 = 1206.
        control.showCameraPermission = panels[0].Text((40, 1236, 640, 36), "Tutorial_Camera", Theme.SmallSize).Object;
        control.skipButton = Panel("Scan").ScanHint();

        Panel("Greeting").Coach("Happy").CoachButton("Tutorial_Next", ToNext(control.OpenNext));
        Panel("Shy").Coach("Hello").CoachButton("Tutorial_Try", control.CatPlayTutorial);
        // The two petting steps have no button to go on with; their guide is given the control
        // instead.
        Panel("Pet").Coach("Point", letsClicksThrough: true).PettingGuide(control);
        Panel("PetMore").Coach("Happy", letsClicksThrough: true).PettingGuide(control);
        Panel("Hungry").Coach("Hello").CoachButton("Tutorial_GetFood", control.CatFoodShopTutorial);
        MealCell(Panel("Feed").Coach("Point"));
        Panel("Fed").Coach("Happy").CoachButton("Tutorial_Next", ToNext(control.OpenNextForEnd));
        Panel(Care.Name).Story(Care).StoryButton("Tutorial_Next", ToNext(control.OpenNexCatPlayTutorialt));
        Panel(Farewell.Name).Story(Farewell).StoryButton("Tutorial_Finish", control.CatEND);
    }

    private static string[] Icons(params string[] itemIDs) => [.. itemIDs.Select(id => $"AllIcon/{id}_Icon")];

    private static void MealCell(SceneObject panel)
    {
        var cell = panel.Child("Tutorial_Meal", (262, 1010, 0, 0));
        var card = ItemCells.Card(cell, new Vector2(196, 240), hasPill: false);
        card.Tile.Texture = ItemManager.FrameOf("Common");
        // Names the one food this step offers. The card must come with a button here, as the null
        // check on it is waived.
        cell.Add(new IconItemChildTutorial { buttonSubMenu = card.Button!, imageSubMenu = card.Icon, itemName = card.Name, foodID_Fix = FirstMeal });
        // Added after the cell so that the hand is drawn over it.
        panel.Hand(new Vector2(440, 1120));
    }
}
