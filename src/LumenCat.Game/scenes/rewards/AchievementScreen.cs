/*
 * Builds the achievements page and the banner that lies outside it. Build makes one tab of open
 * and one of claimed achievements, each with its own container and its own pool of rows, and hands
 * them to an AchievementControl, which the tab clicks then drive. Both pools use BuildRow, which
 * gives an open row a pill and a claim button and a claimed one only a check mark. The banner goes
 * on the notices layer and is handed to the UI manager, so it does not depend on the page being
 * open.
 */
namespace LumenCat.Game;

/// <summary>The list of achievements, and the banner that announces a completed one.</summary>
public static class AchievementScreen
{
    private const float RowWidth = 648, RowHeight = 140, TabHeight = 68, Left = 132, TextWidth = 340;

    // Below the coins and stardust and the home screen's card, so that what the banner speaks of stays in sight beside it.
    private static readonly Box BannerFrame = ((GameLoop.Width - 472) / 2, 352, 472, 100);

    /// <summary>
    /// In the row's own coordinates, and shared by the check mark, the pill and the claim button.
    /// The texts end at 132 + 340 = 472, which leaves 16 before it, and its right edge at 628
    /// leaves 20 to the row's end.
    /// </summary>
    private static readonly Box Reward = (488, 36, 140, 68);

    public static void Build(MainStage stage)
    {
        var (ui, area) = (stage.Ui, Page.Content);
        var page = new Page(stage.Screens, "Achievements", "Menu_Achievements", Theme.Butter);
        var tabs = page.Root.Tabs((area.X + 8, area.Y, area.Width - 16, TabHeight), "Achievement_Open", "Achievement_Claimed");
        var top = area.Y + TabHeight + 14;
        (SceneObject, CellPool) Rows(bool isClaimed, string emptyKey)
        {
            // The container holds a whole tab and the pool only its rows, so the control receives
            // both.
            var content = page.Root.Child("Tab", Box.Screen);
            var list = content.List((area.X - 10, top, area.Width + 20, area.Bottom - top), gap: 18);
            return (content, list.Pool(new Template("Achievement", row => BuildRow(row, isClaimed)), emptyKey));
        }

        // The tabs come in the order of the keys above: the first is the open list, the second the
        // claimed one.
        var screen = page.Root.Add(new AchievementControl { inPro = tabs[0], complete = tabs[1] });
        (screen.achievement_content_inPro, screen.achievement_content_5_inPro) = Rows(isClaimed: false, "Achievement_NoneOpen");
        (screen.achievement_content_complete, screen.achievement_content_5_complete) = Rows(isClaimed: true, "Achievement_NoneClaimed");
        tabs[0].OnClick(screen.ShowInProgress);
        tabs[1].OnClick(screen.ShowCompleted);

        // The page and the coin display are switched together, so opening and going back both have
        // to pass through here.
        void Show(bool isShown)
        {
            page.Root.SetActive(isShown);
            ui.uiCoinAndCash.SetActive(isShown);
        }

        page.Back("Achievement_back", () => Show(false));
        stage.OpenFromMenu("Menu_Achievements", () => Show(true));
        ui.achievementGameObject = Banner(stage.Notices);
    }

    /// <summary>
    /// The flag is fixed when the template is made, so a pool holds one kind of row. For a claimed
    /// row this method leaves the pill, the button and their amounts unset.
    /// </summary>
    private static void BuildRow(SceneObject cell, bool isClaimed)
    {
        cell.Frame = (0, 0, RowWidth, RowHeight);
        var card = cell.Panel(cell.Frame.Inside);
        card.Patch((18, 20, 100, 100), isClaimed ? Theme.Mint : Theme.Peach, 50);
        card.Picture((30, 32, 76, 76), "UI/Menu/Achievements");
        var row = cell.Add(new SetAchievementChild
        {
            text_topic = card.Label((Left, 14, TextWidth, 44), align: Align.Start, bold: true),
            text_detail = card.Label((Left, 58, TextWidth, 68), Theme.SmallSize, Align.Start),
        });
        if (isClaimed)
        {
            card.Picture(Reward, "UI/Check");
            return;
        }

        // Both lie in the same box, so a row has room for one of them at a time; that choice is
        // not made here.
        row.inprogress_bt = card.Patch(Reward, Theme.Sand, Reward.Height / 2).Object;
        row.complete_bt = card.Tile(Reward, Theme.Green, row.GetRewards, Reward.Height / 2).Named("Achievement_Claim").Object;
        (row.inprogress_bt_value, row.complete_bt_value) = (Amount(row.inprogress_bt), Amount(row.complete_bt));
    }

    private static Label Amount(SceneObject pill)
    {
        pill.Picture((14, 12, 44, 44), "UI/Stardust");
        return pill.Label((60, 0, 66, Reward.Height), bold: true);
    }

    private static SceneObject Banner(SceneObject layer)
    {
        // Hidden from the start; whoever announces an achievement shows it through the UI
        // manager's field.
        var banner = layer.Child("Achievement banner", BannerFrame).Hidden();
        banner.Add(Widgets.Inked(Theme.Butter, Theme.PanelRadius));
        banner.Add<PopIn>();
        banner.Picture((18, 12, 76, 76), "UI/Menu/Achievements").Object.Add(new Sway { RockDegrees = 6 });
        banner.Text((104, 12, 352, 42), "Achievement_Banner", align: Align.Start, bold: true);
        banner.Text((104, 52, 352, 36), "Achievement_BannerHint", Theme.SmallSize - 2, Align.Start);
        return banner;
    }
}
