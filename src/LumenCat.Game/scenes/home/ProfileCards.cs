namespace LumenCat.Game;

/// <summary>The cards above the room. A card's front says how its cat is, and its back what the cat is like.</summary>
public static class ProfileCards
{
    /// <summary>A card's place on its page.</summary>
    public static readonly Box Card = (44, 6, 632, 202);

    private const int RankTiers = 4, RanksInTier = 16;
    private const float FineSize = 20, Left = 32, Right = 596, GaugeLeft = 336;

    private static readonly Box Pages = (0, 116, GameLoop.Width, 218);

    public static void Build(MainStage stage)
    {
        var ui = stage.Ui;
        (ui.allRibbon, ui.allRibbonAndRank) = (RankArt("Ribbon", RankTiers), RankArt("Badge", RanksInTier));
        ui.myCatProfilePage = new Template("Cat card", BuildPage);
        stage.Session.currentPageMyCat = ui.myCatProfilePanelScrollBar = ui.myProfile.Object.Pager<ScrollSnapRect>(Pages, letsWorldThrough: true);
        stage.Session.currentPageOtherCat = ui.friendProfile.Pager<ScrollSnapRect>(Pages, letsWorldThrough: true);

        var welcome = ui.uiNoCatCard = ui.myProfile.Object.Panel(Card with { Y = Pages.Y + Card.Y }).Hidden();
        welcome.Picture((Left, 30, 150, 142), "UI/CatFace").Object.Add(new Sway { RockDegrees = 5 });
        welcome.Text((206, 30, 396, 56), "Card_NoCat", Theme.HeadingSize - 2, Align.Start, bold: true);
        welcome.Text((206, 88, 396, 84), "Card_NoCatHint", Theme.SmallSize + 2, Align.Start);
    }

    private static Texture?[] RankArt(string name, int count) => [.. Enumerable.Range(1, count).Select(number => App.Resources.Texture($"Rank/{name}_{number}"))];

    private static void BuildPage(SceneObject page)
    {
        var card = page.Add<MyCatProfile>();
        var panel = page.Panel(Card);
        panel.Add<Still>();
        var (front, back) = (panel.Child("Front", Card.Inside), panel.Child("Back side", Card.Inside).Hidden());
        BuildFront(front, card);
        BuildBack(back, card);

        card.infomationButton = panel.IconButton((562, 12, 50, 50), "UI/Info", Tone.Quiet, card.OpenInformation);
        card.infomationButton.Clicked += UIManager.instance.OpenInfomationCat;
        panel.IconButton((567, 148, 40, 40), "UI/Flip", Tone.Quiet, () =>
        {
            front.SetActive(back.IsActiveSelf);
            back.SetActive(!front.IsActiveSelf);
        });
    }

    private static void BuildFront(SceneObject front, MyCatProfile card)
    {
        (card.male, card.female) = (App.Resources.Texture("UI/Male"), App.Resources.Texture("UI/Female"));
        card.imageGender = front.Picture((Left - 4, 16, 38, 38));
        card.catName = front.Label((Left + 40, 10, 310, 50), Theme.HeadingSize - 2, Align.Start, bold: true);
        card.spriteRarity = front.Picture((386, 16, 173, 40));
        card.patternAndColor = front.Label((Left, 55, GaugeLeft - Left - 12, 44), FineSize, Align.Start);
        card.rankDisplay = front.Rank((Left - 2, 97, 264, 52));

        card.heartPanel = front.Hearts(GaugeLeft, 66, Right - GaugeLeft);

        Shape Gauge(float y, string icon, Color color)
        {
            front.Picture((GaugeLeft - 2, y - 6, 30, 30), icon);
            return front.Bar((GaugeLeft + 34, y, Right - GaugeLeft - 36, 18), color);
        }

        card.happiness = Gauge(98, "UI/Happiness", Theme.Pink);
        card.satiety = Gauge(124, "UI/Satiety", Theme.Green);

        var note = front.Patch((Left - 6, 152, 530, 40), Theme.Peach, 20).Object;
        Box words = (48, 0, 472, 40);
        card.catCommentText = note.Label(words, FineSize, Align.Start);
        var hint = note.Text(words, "Card_Write", FineSize, Align.Start);
        hint.Color = Theme.SoftInk;
        note.Add(new EmptyHint { Words = card.catCommentText, Hint = hint.Object });
        card.writeButton = note.Child("Write", note.Frame.Inside with { Width = 48 }).Clickable(card.OpenWriteComment);
        card.writeButton.Object.Picture((10, 5, 30, 30), "UI/Edit");
    }

    private static void BuildBack(SceneObject back, MyCatProfile card)
    {
        const float Top = 12, RowHeight = 35, CaptionWidth = 92, End = 552, Middle = 366;
        Label Line(int row, string key, float left = Left, float right = End)
        {
            var y = Top + (row * RowHeight);
            back.Text((left, y, CaptionWidth, RowHeight), key, FineSize, Align.Start, bold: true).Color = Theme.SoftInk;
            return back.Label((left + CaptionWidth, y, right - left - CaptionWidth, RowHeight), FineSize + 1, Align.Start);
        }

        card.playerName = Line(0, "Card_Owner");
        card.birthdate = Line(1, "Card_Born", right: Middle);
        card.gender = Line(1, "Card_Gender", left: Middle + 8);
        card.eyes = Line(2, "Card_Eyes");
        card.shapeCat = Line(3, "Card_Shape");
        card.facialCat = Line(4, "Card_Face");
    }

    /// <summary>Shows a hint for as long as a label has no text.</summary>
    private sealed class EmptyHint : Component
    {
        public required Label Words { get; init; }

        public required SceneObject Hint { get; init; }

        protected override void OnLateUpdate() => Hint.SetActive(Words.Text == "");
    }
}
