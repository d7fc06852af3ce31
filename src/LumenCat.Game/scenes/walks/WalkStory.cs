/*
 * Builds the panels of a walk's story and hands them to WalkPopUpControl, whose Next, No and Yes
 * answer the buttons. The four cards share one frame and start hidden, so the control must show
 * one at a time. The walking card and the third stage have a swaying paw where the others have
 * buttons, so the player cannot move them on. The hotel offer lies within the story's root, while
 * the reward box goes among the pop-ups.
 */
namespace LumenCat.Game;

/// <summary>The cards that tell a walk's story below the cats, the offer of hotel places, and the box that presents a find.</summary>
public static class WalkStory
{
    /// <summary>
    /// Two buttons of HalfWidth fill a card of 664: the left one spans 30 to 322 and the right one
    /// 342 to 634, with 20 between them.
    /// </summary>
    private const float Padding = 30, ButtonsTop = 228, HalfWidth = 292;

    private static readonly Box Card = (Theme.Margin, 908, 664, 340);

    public static void Build(MainStage stage)
    {
        var ui = stage.Ui;
        var root = ui.uiWalkPopUpControl = stage.Screens.Child("Walk story", Box.Screen).Hidden();
        // Covers the screen and takes the pointer, so taps beside a card do not reach what lies
        // behind the story.
        root.Add(new Widget { TakesPointer = true });
        var story = root.Add<WalkPopUpControl>();

        (story.walkingPanel, story.walkingText_Top, story.walkingText_Detail) = Stage(root);
        story.walkingPanel.Picture(((Card.Width - 76) / 2, ButtonsTop, 76, 76), "UI/Paw").Object.Add(new Sway { Seconds = 0.6f, RockDegrees = 14 });

        (story.stagePanel_1, story.stagePanel_1_Text_Top, story.stagePanel_1_Text_Detail) = Stage(root);
        story.stagePanel_1.Button(((Card.Width - HalfWidth) / 2, ButtonsTop, HalfWidth, Theme.ButtonHeight), "Walk_Next", Tone.Accent, story.Next);

        (story.stagePanel_2, story.stagePanel_2_Text_Top, story.stagePanel_2_Text_Detail) = Stage(root);
        story.stagePanel_2.Button((Padding, ButtonsTop, HalfWidth, Theme.ButtonHeight), "Walk_No", Tone.Quiet, story.No);
        var yes = story.stagePanel_2.Button((Card.Width - Padding - HalfWidth, ButtonsTop, HalfWidth, Theme.ButtonHeight), "Walk_Yes", Tone.Primary, story.Yes);
        // Hangs over the corner of the Yes button: it ends at 192 + 112 = 304, 12 past the
        // button's right edge, and starts 24 above its top.
        var badge = yes.Object.Patch((HalfWidth - 100, -24, 112, 52), Theme.Butter, 26);
        (badge.OutlineColor, badge.OutlineWidth) = (Theme.Ink, 3);
        var reward = story.cashObject = badge.Object.Hidden();
        reward.Picture((6, 4, 44, 44), "UI/Stardust");
        story.cashText = reward.Label((50, 0, 54, 52), Theme.SmallSize, bold: true);

        (story.stagePanel_3, story.stagePanel_3_Text_Top, story.stagePanel_3_Text_Detail) = Stage(root);
        story.stagePanel_3.Picture(((Card.Width - 76) / 2, ButtonsTop, 76, 76), "UI/Paw").Object.Add(new Sway { Seconds = 1, RockDegrees = 12 });

        var hotel = new Offer(new Dialog(root, "Hotel offer"), "UI/Menu/Hotel", ui.BuyHotelWalk).Titled("MyCats_15");
        (story.hotelObject, story.hotelText) = (hotel.Root, hotel.Detail);

        RewardBox(stage, story);
    }

    /// <summary>
    /// Title and detail fill 20 to 76 and 80 to 212, which leaves the space from ButtonsTop, 228,
    /// for what the caller adds.
    /// </summary>
    private static (SceneObject Panel, Label Title, Label Detail) Stage(SceneObject parent)
    {
        var panel = parent.Panel(Card).Hidden();
        panel.Add<PopIn>();
        var width = Card.Width - (2 * Padding);
        return (panel, panel.Label((Padding, 20, width, 56), Theme.HeadingSize, bold: true), panel.Label((Padding, 80, width, 132)));
    }

    /// <summary>It is no notice, since only its own button may close it: that is what brings the find to the counters.</summary>
    private static void RewardBox(MainStage stage, WalkPopUpControl story)
    {
        var box = new Dialog(stage.PopUps, "Walk reward", width: 520);
        box.Title("Walk_Found");
        var row = box.Row(380);
        // The order sets the layers: rays at the back, then the item, then the sparkles. The rays
        // are a square of 380 + 40 = 420 about the middle of the row.
        box.Card.Rays(Box.Around(row.Centre, new Vector2(row.Height + 40)), Theme.Butter);
        var cell = ItemCells.Reward().Create(box.Card);
        cell.Frame = Box.Around(row.Centre, ItemCells.PageSize);
        box.Card.Sparkles(row);
        // The same click hides the box and asks the UI manager for the walk's coins and cash, so
        // closing the box in another way would skip that request.
        box.Buttons(new Choice("Walk_Collect", Tone.Primary, box.Hide))[0].Clicked += stage.Ui.GetCoinAndCashDataForWalk;
        (story.boxPopUp, story.itemChild) = (box.Root, cell.Get<IconItemChild>());
    }
}
