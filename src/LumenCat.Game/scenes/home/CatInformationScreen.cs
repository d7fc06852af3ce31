namespace LumenCat.Game;

/// <summary>The page about the room cat: its portrait, its owner's words and its traits.</summary>
public static class CatInformationScreen
{
    private const float SideWidth = 116, SideHeight = 112, SideGap = 16;

    /// <summary>Between the facts and the switches, and small enough that the widest tail and wings, turned either way, stay clear of both.</summary>
    private static readonly Box Portrait = (20 + SideWidth, 55, 392, 340);

    public static void Build(MainStage stage)
    {
        var page = new Page(stage.Screens, "Cat information", titleKey: null, Theme.Lilac);
        var (root, area) = (page.Root, Page.Content);
        var panel = stage.Ui.catInformation = root.Add<CatInformationControl>();
        panel.catnName = root.Label((40, 120, 640, 70), Theme.TitleSize, bold: true);
        panel.catnName.RimColor = Theme.Paper;

        var show = root.Panel((area.X, area.Y, area.Width, 416), Theme.Peach);
        show.Picture((122, 8, 420, 400), "UI/Traits/Spotlight");
        Facts(show, panel);
        panel.Filled += CatPortrait.Build(show, Portrait).Show;
        Switches(show, panel);

        var note = root.Panel((area.X, 638, area.Width, 104), Theme.Butter, Theme.CardRadius);
        var words = note.Frame.Inside.Inset(28, 10);
        panel.informationCatText = note.Label(words, Theme.SmallSize + 2);
        var noWords = note.Text(words, "Info_NoText", Theme.SmallSize + 2);
        noWords.Color = Theme.SoftInk;
        note.Add(new StandsIn(panel.informationCatText, noWords));

        panel.traits = root.Traits((area.X, 760, area.Width, area.Bottom - 760));

        // The summary names the cat's id and raw genes, which mean nothing to a player.
        panel.showInfomation = root.Child("Gene summary", area).Hidden().Label(area.Inside);
        page.Back("information_back");
    }

    private static void Facts(SceneObject show, CatInformationControl panel)
    {
        (Picture Icon, Label Value) Fact(int place, string icon, string? key = null)
        {
            var tile = show.Patch(Side(20, place), Theme.Paper, Theme.CardRadius).Object;
            if (key is null)
            {
                return (tile.Picture((34, 10, 48, 48), icon), tile.Label((8, 62, SideWidth - 16, 38), Theme.SmallSize, bold: true));
            }

            // A small caption under its value: each keeps a line of its own, so that Thai marks have room.
            tile.Text((8, 82, SideWidth - 16, 26), key, Theme.SmallSize - 5).Color = Theme.SoftInk;
            return (tile.Picture((36, 6, 44, 44), icon), tile.Label((8, 50, SideWidth - 16, 32), Theme.SmallSize, bold: true));
        }

        (panel.male, panel.female) = (App.Resources.Texture("UI/Male"), App.Resources.Texture("UI/Female"));
        (panel.imageGender, panel.textGender) = Fact(0, "UI/Male");
        panel.textRank = Fact(1, "UI/Menu/Popular", "Info_Rank").Value;
        panel.textLike = Fact(2, "UI/Heart", "Info_Likes").Value;
    }

    private static void Switches(SceneObject show, CatInformationControl panel)
    {
        Button Switch(int place, string icon, string key, Color color, Action onClick)
        {
            var button = show.Tile(Side(show.Frame.Width - 20 - SideWidth, place), color, onClick).Named(key);
            button.Object.Picture((30, 10, 56, 56), icon);

            // Kept clear of the rounded border, which a Thai upper vowel or a long word would otherwise touch.
            button.Object.Text((12, 68, SideWidth - 24, 34), key, Theme.SmallSize - 3, bold: true);
            return button;
        }

        panel.lock_button = Switch(0, "UI/Unlock", "Info_Unlocked", Theme.Paper, panel.LockCat);
        panel.unLock_button = Switch(0, "UI/Lock", "Info_Locked", Theme.Yellow, panel.UnLockCat);
        panel.catHiden_button = Switch(1, "UI/Eye", "Info_Public", Theme.Paper, panel.CkickHidden);
        panel.catPublic_button = Switch(1, "UI/EyeOff", "Info_Hidden", Theme.Purple, panel.CkickHidden);
        Switch(2, "UI/Trash", "Info_Release", Theme.Rose, panel.DeleatCat);
    }

    private static Box Side(float x, int place) => (x, 24 + (place * (SideHeight + SideGap)), SideWidth, SideHeight);
}
