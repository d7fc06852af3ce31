/*
 * Builds the page that lists the places to walk, with one row for each background name in the
 * control's spriteWalkBG, and the two offers that can interrupt a choice. The names must be in
 * place before Build runs, since the rows are made from them here. Rows start hidden and go into
 * walkButtonsList, and the control holds them from then on.
 */
namespace LumenCat.Game;

/// <summary>The list of places to walk, with the offers of a locked place and of stamina.</summary>
public static class WalkMapScreen
{
    private static readonly Box Bar = (0, 0, 632, 148), Pill = (160, 44, 320, 60);

    public static void Build(MainStage stage, WalkStageControl control)
    {
        var ui = stage.Ui;
        var page = new Page(stage.Screens, "Walk map", "Walk_Title", Theme.Mint);
        ui.uiWalk = page.Root;
        (control.walkLockColor, control.walkUnLockColor) = (Color.Hex(0xb4adb2), Color.White);

        var list = ui.uiWalk_button_panel = page.Root.List(Page.Content);
        foreach (var (index, background) in control.spriteWalkBG.Index())
        {
            // The row's position in walkButtonsList equals the index its click passes to
            // OpenWalkScene. The loop variable is new on each pass, so every row keeps its own
            // number.
            control.walkButtonsList.Add(Location(list, background, () => control.OpenWalkScene(index)).Named($"Location {index}"));
        }

        control.emptyMessage = page.Root.EmptyMessage(Page.Content, "Walk_NoMap");
        page.Back("walkmenu_top_back");

        // The unlock offer answers to the walk control and the stamina offer to the UI manager;
        // each keeps the root and the detail label of its own.
        var place = new Offer(new Dialog(stage.PopUps, "Location offer"), "UI/Unlock", control.OpenBuyYes, control.OpenBuyNo).Titled("Walk_Unlock");
        (control.buyPanel, control.buyDetail) = (place.Root, place.Detail);

        var stamina = new Offer(stage.Notice("Stamina offer"), "UI/Walk", ui.BuyStamina, ui.HiddenAllNotification).Titled("Walk_Tired");
        (ui.uiBuyStamina_panel, ui.uiBuyStamina_text) = (stamina.Root, stamina.Detail);
    }

    /// <summary>The event's place has no background here, and gets its pictures when the map is filled.</summary>
    private static WalkLocationButton Location(SceneObject list, string background, Action choose)
    {
        // Derives a row's pictures from its background's name: "x_bg" gives "x_bar" and "x_icon"
        // behind the common path. An empty name gives null, so the picture starts without a
        // texture.
        string? Art(string suffix) => background == "" ? null : WalkStageControl.spriteBg + background.Replace("_bg", suffix);

        var button = list.Child("Location", Bar).Hidden().Clickable(choose).Object;
        button.Add(new Shape { Color = Theme.Sand, Radius = 36, ShadowColor = Theme.Shadow, ShadowDrop = Theme.ShadowDrop, TakesPointer = true });
        var (bar, icon) = (button.Picture(Bar, Art("_bar"), Fit.Stretch), button.Picture((16, 14, 120, 120), Art("_icon")));
        button.Child("Pill", Pill).Add(new Shape { Color = Theme.Paper, Radius = Pill.Height, OutlineColor = Theme.Ink, OutlineWidth = 3 });

        // Lies on the same box as the pill and the name. Inside it the stardust ends at 120 + 44 =
        // 164 and the price starts at 174.
        var locked = button.Child("Lock", Pill);
        locked.Picture((22, 8, 44, 44), "UI/Lock");
        locked.Picture((120, 8, 44, 44), "UI/Stardust");
        return button.Add(new WalkLocationButton
        {
            bar = bar,
            icon = icon,
            locationName = button.Label(Pill.Inset(16, 0), bold: true),
            lockGroup = locked,
            price = locked.Label((174, 0, 120, Pill.Height), align: Align.Start, bold: true),
        });
    }
}
