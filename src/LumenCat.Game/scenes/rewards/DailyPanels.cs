/*
 * Builds the gift, happiness and amity dialogs and hands their roots and item cells to the UI
 * manager, which fills and opens them. The button of each dialog carries the sequence on: the
 * gift's opens the second, the second's opens the third, and the last one's collects the reward,
 * hides the notices and reloads. Present starts a dialog and Finish ends it, so whatever stands in
 * the middle must be added between the two calls. The gift also gets a delayed entrance.
 */
namespace LumenCat.Game;

/// <summary>The three pop-ups that hand over the day's presents, one after the other.</summary>
public static class DailyPanels
{
    private const int SnackCells = 3;

    /// <summary>
    /// Three cells of 172 with two gaps of 16 take 548 across.
    /// </summary>
    private static readonly Vector2 SnackSize = new(172, 280);

    public static void Build(MainStage stage)
    {
        var ui = stage.Ui;

        var gift = Present(stage, "Gift", "UI/Gift");
        (ui.ui_DailyGift_panel, ui.ui_DailyGift_icon) = (gift.Root, SingleCell(gift));
        Finish(gift, "Gift", ui.OpenDailyHappyReward, ui.GetAllData);
        LetTheStampLand(gift);

        var happy = Present(stage, "Happy", "UI/Happiness");
        ui.ui_DailyHappyReward_panel = happy.Root;
        var snacks = happy.Card.Child("Snacks", happy.Row(SnackSize.Y));
        snacks.Add(new Row { Gap = 16, KeepsCentre = true });
        // The cells are made once, here, so the array has a fixed length of SnackCells.
        ui.ui_DailyHappyReward_panel_content_icon = [.. Enumerable.Range(0, SnackCells).Select(_ => ItemCells.Reward(SnackSize).Create(snacks).Get<IconItemChild>())];
        Finish(happy, "Happy", ui.OpenDailyAmityReward);

        // The balances are reloaded only after the last credit, or it would count twice.
        var amity = Present(stage, "Amity", "UI/Heart");
        (ui.ui_DailyAmityReward_panel, ui.ui_DailyAmityReward_icon) = (amity.Root, SingleCell(amity));
        Finish(amity, "Amity", ui.GetCoinAndCashAmityReward, ui.HiddenAllNotification, ui.GetAllDataAndCoin);
    }

    private static Dialog Present(MainStage stage, string name, string emblem)
    {
        var dialog = stage.Notice($"Daily {name}", stage.Ui.uiNotificationPopUp_sub_panel_1);
        dialog.Picture(emblem, 96).Object.Add(new Sway { RockDegrees = 5 });
        dialog.Title($"Daily_{name}Title");
        return dialog;
    }

    /// <summary>
    /// The row only reserves the height; the cell is centred in it at its own size, and the
    /// sparkles reach 150 further out on both sides.
    /// </summary>
    private static IconItemChild SingleCell(Dialog dialog)
    {
        var place = Box.Around(dialog.Row(ItemCells.PageSize.Y).Centre, ItemCells.PageSize);
        dialog.Card.Sparkles(place.Inset(-150, 0), count: 8);
        return ItemCells.Reward().Create(dialog.Card.Child("Present", place)).Get<IconItemChild>();
    }

    /// <summary>
    /// The steps run within one click, in the order given. If one throws, those after it do not
    /// run.
    /// </summary>
    private static void Finish(Dialog dialog, string name, params Action[] steps)
    {
        dialog.Message($"Daily_{name}Text", lines: 2);
        dialog.Buttons(new Choice($"Daily_{name}Take", Tone.Primary, () => Array.ForEach(steps, step => step())));
    }

    // The gift opens in the very frame in which today's stamp starts to fall, and would hide it.
    private static void LetTheStampLand(Dialog gift)
    {
        // The card waits for 0.9 seconds, then takes 0.25 to rise past its place by 20 and 0.1 to
        // settle: 1.25 seconds in all.
        const float WaitSeconds = 0.9f;
        // The alpha acts on the dialog's root, the drop only on its card, which is found by name.
        // The first pose is transparent and a full screen height away.
        Pose Stage(float alpha, float drop) => Pose.Empty.Alpha(JointName.Self, alpha).At(gift.Card.Name, 0, drop);
        gift.Root.Add<Group>();
        gift.Root.Add(new Animator(new ClipSet(
            [new AnimationClip("appear", Stage(0, GameLoop.Height)).Hold(WaitSeconds).To(0.25f, Stage(1, -20)).To(0.1f, Stage(1, 0))])));
    }
}
