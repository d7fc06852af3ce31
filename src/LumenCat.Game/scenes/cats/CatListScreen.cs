/*
 * Lays out the page of the player's cats and hands its widgets to the objects that run it. Build
 * stores the buttons, counters and list in fields of the stage's UIManager, whose methods also
 * serve as click handlers. It passes BuildRow on as a template, which fills a cell with a
 * MyCatListSlot that holds the row's widgets and handlers. The release popup is bound to the same
 * UIManager.
 */
namespace LumenCat.Game;

/// <summary>The list of the player's cats, and the question asked before a cat is released from its information panel.</summary>
public static class CatListScreen
{
    /// <summary>
    /// Left is where a row's text starts: the portrait spans 18 to 158, and a gap of 18 gives 176.
    /// </summary>
    private const float RowWidth = 648, RowHeight = 172, BarHeight = 68, Left = 176;

    public static void Build(MainStage stage)
    {
        var (ui, area) = (stage.Ui, Page.Content);
        var page = new Page(stage.Screens, "My cats", "Menu_Cats", Theme.Rose);
        var root = ui.uiCatList = page.Root;
        Counter(root.Panel((area.X + 8, area.Y, 330, BarHeight), radius: BarHeight), ui);

        // Edit and done share one box and one handler, so the control changes in place. The box
        // ends 8 short of the right edge, as the counter starts 8 from the left.
        Box edit = (area.Right - 188, area.Y, 180, BarHeight);
        ui.uiCatListEdit = root.Button(edit, "CatList_Edit", Tone.Accent, ui.ClickEditCatList);
        ui.uiCatListDone = root.Button(edit, "CatList_Done", Tone.Primary, ui.ClickEditCatList);

        var top = area.Y + BarHeight + 14;
        var list = ui.myCatlistContentPanel = root.List((area.X - 10, top, area.Width + 20, area.Bottom - top), gap: 18);
        ui.myCatListRow = new Template("Cat row", BuildRow);
        ui.uiCatListEmpty = list.EmptyMessage((0, 0, RowWidth, 480), "CatList_Empty");
        BuyRoom(list);

        page.Back("MyCatListMenu_back");
        stage.OpenFromMenu("Menu_Cats", ui.OpenUICatList);
        ReleaseNotice(stage);
    }

    /// <summary>
    /// The number before the slash is aligned to its end and the one after it to its start, so both
    /// stay close to the slash whatever their length.
    /// </summary>
    private static void Counter(SceneObject pill, UIManager ui)
    {
        pill.Picture((18, 10, 48, 48), "UI/Room");
        pill.Text((76, 0, 110, BarHeight), "CatList_Rooms", Theme.TextSize - 2, Align.Start);
        ui.catUseRoom = pill.Label((184, 0, 48, BarHeight), align: Align.End, bold: true);
        pill.Label((232, 0, 28, BarHeight)).Text = "/";
        ui.catMaxRoom = pill.Label((260, 0, 48, BarHeight), align: Align.Start, bold: true);
    }

    private static void BuyRoom(SceneObject list)
    {
        var holder = list.Child("Buy room", (0, 0, RowWidth, 112));
        var button = holder.Tile(holder.Frame.Inside, Theme.Butter, radius: Theme.PanelRadius).Named("CatList_BuyRoom");
        button.Object.Picture((44, 16, 80, 80), "UI/Room");
        var plus = button.Object.Picture((100, 56, 44, 44), "UI/Plus").Object;
        var price = button.Object.Label((Left, 8, RowWidth - Left - 24, 96), Theme.TextSize - 2, Align.Start, bold: true);
        holder.Add<Group>();
        // The component gets its widgets in the initializer, before Add attaches it; the tile
        // itself is given no click action here.
        holder.Add(new BuySlotCatButton { clickButton = button, textBuyRoomSlot = price, plusAddRoom = plus });
    }

    /// <summary>
    /// The frame is set first because Frame.Inside sizes the tile and both panels, and the slot is
    /// added before the tile that binds its OpenMyCat.
    /// </summary>
    private static void BuildRow(SceneObject cell)
    {
        cell.Frame = (0, 0, RowWidth, RowHeight);
        var row = cell.Add<MyCatListSlot>();
        var open = cell.Tile(cell.Frame.Inside, Theme.Paper, row.OpenMyCat, Theme.PanelRadius);
        open.Bounces = false;

        var card = open.Object;
        row.iconCatControl = card.Patch((18, 16, 140, 140), Theme.Sky, Theme.CardRadius).Object.CatIcon((6, 6, 128, 128));
        (row.male, row.female) = (App.Resources.Texture("UI/Male"), App.Resources.Texture("UI/Female"));
        row.imageGender = card.Picture((Left - 2, 18, 36, 36));
        row.catName = card.Label((Left + 40, 10, 330, 52), Theme.HeadingSize - 4, Align.Start, bold: true);
        Status(row.statusPanel = card.Child("Status", cell.Frame.Inside), row);
        // Tools covers the same area as Status and starts hidden, so showing one calls for hiding
        // the other.
        Tools(row.editPanel = card.Child("Tools", cell.Frame.Inside).Hidden(), row);
    }

    /// <summary>
    /// A gauge is 44 + 134 = 178 wide, so the second, 196 further on, leaves a gap of 18 and ends
    /// at 550, before the arrow at 584.
    /// </summary>
    private static void Status(SceneObject panel, MyCatListSlot row)
    {
        Shape Gauge(float x, string icon, Color color)
        {
            panel.Picture((x, 114, 38, 38), icon);
            return panel.Bar((x + 44, 123, 134, 22), color);
        }

        row.heartPanel = panel.Hearts(Left, 66, 376);
        row.happiness = Gauge(Left, "UI/Happiness", Theme.Pink);
        row.satiety = Gauge(Left + 196, "UI/Satiety", Theme.Green);
        panel.Picture((584, 66, 40, 40), "UI/Next");
    }

    private static void Tools(SceneObject panel, MyCatListSlot row)
    {
        const float Width = 90, Pitch = 99;
        Button Tool(int place, string icon, string key, Color color, Action onClick)
        {
            var button = panel.Tile((Left - 8 + (place * Pitch), 66, Width, 86), color, onClick, 20).Named(key);
            button.Object.Picture(((Width - 44) / 2, 8, 44, 44), icon);
            button.Object.Text((5, 50, Width - 10, 30), key, Theme.SmallSize - 6, bold: true);
            return button;
        }

        // Each pair shares a place, and a button shows the present state, not the action:
        // lock_button reads Info_Unlocked and calls LockCat.
        row.lock_button = Tool(0, "UI/Unlock", "Info_Unlocked", Color.White, row.LockCat);
        row.unLock_button = Tool(0, "UI/Lock", "Info_Locked", Theme.Yellow, row.UnLockCat);
        row.catHiden_button = Tool(1, "UI/Eye", "Info_Public", Color.White, row.CkickHidden);
        row.catPublic_button = Tool(1, "UI/EyeOff", "Info_Hidden", Theme.Purple, row.CkickHidden);
        Tool(2, "UI/Menu/Hotel", "Menu_Hotel", Theme.Sky, row.CatHotel).Named("CatList_Hotel");
        Tool(3, "UI/Trash", "Info_Release", Theme.Rose, row.DeleatCat);

        // The same turn of 90 degrees points Previous up and Next down. It is applied to the first
        // child only, so the picture has to stay first in the button.
        panel.IconButton((570, 16, 60, 60), "UI/Previous", Tone.Quiet, row.ClickUp).Named("Up").Object.Children[0].Rotation = 90;
        panel.IconButton((570, 92, 60, 60), "UI/Next", Tone.Quiet, row.ClickDown).Named("Down").Object.Children[0].Rotation = 90;
    }

    private static void ReleaseNotice(MainStage stage)
    {
        var ui = stage.Ui;
        // Notice is given the panel that the field holds at this moment, so the field has to be
        // filled before Build runs.
        var notice = stage.Notice("Release notice", ui.uiNotificationPopUp_sub_panel_1);
        notice.Picture("Housing/Farewell");
        ui.uiNotificationPopUp_delete_panel = notice.Root;
        (ui.uiNotificationPopUp_delete_text_head, ui.uiNotificationPopUp_delete_text_detail) = (notice.Title(), notice.Message());
        notice.Buttons(new Choice("Common_Cancel", Tone.Quiet, ui.CancelDeleatCat), new Choice("Delete_Confirm", Tone.Danger, ui.DoDeleteCat));
    }
}
