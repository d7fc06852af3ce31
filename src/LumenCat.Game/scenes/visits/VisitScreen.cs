/*
 * Lays the visitor's controls over a friend's room: a way back, the like, gift and report buttons,
 * and a message for an empty home. The objects go into fields of the UI manager, which can then
 * show or hide them. Replaces ties the player's own right-hand menu to this root.
 */
namespace LumenCat.Game;

/// <summary>What lies over the room on a visit, in place of the player's own buttons.</summary>
public static class VisitScreen
{
    public static void Build(MainStage stage)
    {
        var ui = stage.Ui;
        var root = ui.uiMainGameFriendBack;
        root.Add(new Replaces { Other = ui.uiMainGameRight });
        root.IconButton(Page.Corner, "UI/Back", onClick: ui.BackButtonOnVisitHome).Named("Visit_back");

        var buttons = ui.uiVisitCatButtons = root.Child("Cat buttons", Box.Screen);
        // Like and Liked share place 1 and the same click handler, so only one of them should be
        // shown at a time.
        ui.uiMainMenuUnLike = HomeScreen.Action(buttons, 1, "Like", Theme.Paper, ui.ClickLikeCat, "UI/HeartEmpty").Object;
        ui.uiMainMenuLike = HomeScreen.Action(buttons, 1, "Liked", Theme.Rose, ui.ClickLikeCat, "UI/Heart").Object.Hidden();
        ui.uiMainMenuLike.Find("Picture")!.Add(new Sway { Seconds = 1.2f, Pulse = 0.07f });
        HomeScreen.Action(buttons, 2, "Gift", Theme.Yellow, ui.OpenUIGift);
        HomeScreen.Action(buttons, 3, "Report", Theme.Paper, ui.OpenReport);

        ui.uiNobodyHome = ProfileCards.Message(ui.friendProfile, "UI/Empty", "Visit_NobodyHome", "Visit_NobodyHomeHint");
    }

    /// <summary>Keeps another object hidden for as long as its own is shown.</summary>
    private sealed class Replaces : Component
    {
        public required SceneObject Other { get; init; }

        protected override void OnEnable() => Other.SetActive(false);

        /// <summary>
        /// Acts only at the moment of the change, and shows the other whatever its state was
        /// before.
        /// </summary>
        protected override void OnDisable() => Other.SetActive(true);
    }
}
