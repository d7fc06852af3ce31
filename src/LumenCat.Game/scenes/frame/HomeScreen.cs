namespace LumenCat.Game;

/// <summary>The controls that lie over the room.</summary>
public static class HomeScreen
{
    private const float ButtonWidth = 124, ButtonHeight = 136, Gap = 11, ButtonsTop = 1114;
    private const float BubbleHeight = 62, BubbleGap = 12, CaptionHeight = 22, CaptionSize = 16;

    public static void Build(MainStage stage)
    {
        var ui = stage.Ui;
        var home = stage.Home.Child("Home", Box.Screen).Hidden();
        ui.uiMainGame = home.Add<Group>();
        ui.layersOverHome = [stage.Menu, stage.Screens, stage.PopUps];
        ui.myProfile = home.Child("My profile", Box.Screen).Add<Group>();
        ui.friendProfile = home.Child("Friend profile", Box.Screen).Hidden();
        ui.uiMainGameRight = home.Child("Care buttons", Box.Screen);
        ui.uiMainGameScanAndWalk = home.Child("Scan and walk", Box.Screen);
        ui.uiMainGameFriendBack = home.Child("Visit buttons", Box.Screen).Hidden();

        ui.uiMainGameRight.IconButton(Page.Corner, "UI/Menu", onClick: ui.OpenUIMainMenu);

        var scan = ui.uiMainGame_scanCat_button = Action(ui.uiMainGameScanAndWalk, 2, "Scan", Theme.Yellow, ui.OpenUIScanCat);
        ui.timeForScanCat = scan.Object.Picture((88, -14, 46, 46), "UI/NoEnergy").Object.Hidden();
        ui.timeForScanText = Countdown(scan, "Home_NextStar");
        ui.timeForScanPanel = ui.timeForScanText.Object.Parent!;

        ui.uiMainGame_walk_button = Action(ui.uiMainGameScanAndWalk, 4, "Walk", Theme.Green, ui.OpenUIWalk);
        ui.timeForWalkText = Countdown(ui.uiMainGame_walk_button, "Home_Resting");
    }

    /// <summary>One of the five big buttons of the bottom row. Its caption is Home_NAME, and its picture UI/NAME unless another is given.</summary>
    public static Button Action(SceneObject parent, int place, string name, Color color, Action? onClick = null, string? picture = null)
    {
        var button = parent.Tile((Theme.Margin + (place * (ButtonWidth + Gap)), ButtonsTop, ButtonWidth, ButtonHeight), color, onClick, 34).Named($"Home_{name}");
        button.Object.Add<Still>();
        button.Object.Picture((24, 10, 76, 76), picture ?? $"UI/{name}");

        // Kept clear of the rounded border, which a Thai upper vowel or a long word would otherwise touch.
        button.Object.Text((12, 88, ButtonWidth - 24, 36), $"Home_{name}", Theme.SmallSize, bold: true);
        return button;
    }

    /// <summary>A bubble over a button with a time in it, and above the time what it counts down to.</summary>
    private static Label Countdown(Button button, string caption)
    {
        var bubble = button.Object.Panel((0, -BubbleHeight - BubbleGap, ButtonWidth, BubbleHeight), radius: 20).Hidden();
        bubble.Text((8, 4, ButtonWidth - 16, CaptionHeight), caption, CaptionSize);
        return bubble.Label((8, CaptionHeight + 4, ButtonWidth - 16, BubbleHeight - CaptionHeight - 8), Theme.SmallSize - 2, bold: true);
    }
}
