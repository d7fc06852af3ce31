namespace LumenCat.Game;

/// <summary>The cards above the room. A card's front says how its cat is, and its back what the cat is like.</summary>
public static partial class ProfileCards
{
    /// <summary>A card's place on its page.</summary>
    public static readonly Box Card = (44, 6, 632, 216);

    private const int RankTiers = 4, RanksInTier = 16;
    private const float FineSize = 20, Left = 32, Right = 596, GaugeLeft = 336;

    // An owner's name may be a hundred letters long: rather than shrink past reading, it is cut.
    private const float OwnerShrinkShare = 0.8f;

    // A cat's text may be seventy letters long, which takes two lines: in Thai they need the note's full height, marks and all.
    private const float NoteShrinkShare = 0.75f;

    private const float NameSize = Theme.HeadingSize - 6;

    private static readonly Box Pages = (0, 116, GameLoop.Width, 232), Note = (Left - 6, 152, 530, 54);

    public static void Build(MainStage stage)
    {
        var ui = stage.Ui;
        (ui.allRibbon, ui.allRibbonAndRank) = (RankArt("Ribbon", RankTiers), RankArt("Badge", RanksInTier));
        ui.myCatProfilePage = new Template("Cat card", BuildPage);
        stage.Session.currentPageMyCat = ui.myCatProfilePanelScrollBar = ui.myProfile.Object.Pager<ScrollSnapRect>(Pages, letsWorldThrough: true);
        stage.Session.currentPageOtherCat = ui.friendlistChildPanelscrollBar = ui.friendProfile.Pager<ScrollSnapRect>(Pages, letsWorldThrough: true);
        ui.friendlistChildPanel.Pool(new Template("Visited cat card", BuildVisitPage));
        ui.uiNoCatCard = Message(ui.myProfile.Object, "UI/CatFace", "Card_NoCat", "Card_NoCatHint");
    }

    /// <summary>What stands in the cards' place when there are none. It starts hidden.</summary>
    public static SceneObject Message(SceneObject parent, string picture, string titleKey, string hintKey)
    {
        var message = parent.Panel(Card with { Y = Pages.Y + Card.Y }).Hidden();
        message.Picture((Left, 30, 150, 142), picture).Object.Add(new Sway { RockDegrees = 5 });
        message.Text((206, 30, 396, 56), titleKey, Theme.HeadingSize - 2, Align.Start, bold: true);
        message.Text((206, 88, 396, 84), hintKey, Theme.SmallSize + 2, Align.Start);
        return message;
    }

    private static Texture?[] RankArt(string name, int count) => [.. Enumerable.Range(1, count).Select(number => App.Resources.Texture($"Rank/{name}_{number}"))];

    private static void BuildPage(SceneObject page)
    {
        var card = page.Add<MyCatProfile>();
        var (panel, front, back) = TwoSides(page);
        BuildFront(front, card);
        (card.playerName, card.birthdate, card.gender, card.eyes, card.shapeCat, card.facialCat) = Facts(back);

        card.infomationButton = panel.IconButton((562, 12, 50, 50), "UI/Info", Tone.Quiet, card.OpenInformation);
        card.infomationButton.Clicked += UIManager.instance.OpenInfomationCat;
    }

    private static (SceneObject Panel, SceneObject Front, SceneObject Back) TwoSides(SceneObject page)
    {
        var panel = page.Panel(Card);
        panel.Add<Still>();
        var (front, back) = (panel.Child("Front", Card.Inside), panel.Child("Back side", Card.Inside).Hidden());
        panel.IconButton((567, Note.Centre.Y - 20, 40, 40), "UI/Flip", Tone.Quiet, () =>
        {
            front.SetActive(back.IsActiveSelf);
            back.SetActive(!front.IsActiveSelf);
        });
        return (panel, front, back);
    }

    private static (Picture Gender, Label Name, Picture Rarity, Label Pattern, RankDisplay Rank) Identity(SceneObject front) => (
        front.Picture((Left - 4, 12, 38, 38)),
        // A Thai name may stack marks both over and under its letters: at this size they stay below the card's rim and above the coat.
        front.Label((Left + 40, 4, 310, 52), NameSize, Align.Start, bold: true),
        front.Picture((386, 16, 173, 40)),
        front.Label((Left, 59, GaugeLeft - Left - 12, 43), FineSize, Align.Start),
        front.Rank((Left - 2, 102, 264, 48)));

    private static void BuildFront(SceneObject front, MyCatProfile card)
    {
        (card.male, card.female) = (App.Resources.Texture("UI/Male"), App.Resources.Texture("UI/Female"));
        (card.imageGender, card.catName, card.spriteRarity, card.patternAndColor, card.rankDisplay) = Identity(front);
        card.heartPanel = front.Hearts(GaugeLeft, 66, Right - GaugeLeft);

        Shape Gauge(float y, string icon, Color color)
        {
            front.Picture((GaugeLeft - 2, y - 6, 30, 30), icon);
            return front.Bar((GaugeLeft + 34, y, Right - GaugeLeft - 36, 18), color);
        }

        card.happiness = Gauge(98, "UI/Happiness", Theme.Pink);
        card.satiety = Gauge(124, "UI/Satiety", Theme.Green);

        var note = front.Patch(Note, Theme.Peach, 20).Object;
        card.catCommentText = Words(note, "Card_Write");
        // The whole strip opens the editor, not only its pencil.
        card.writeButton = note.Clickable(card.OpenWriteComment);
        note.Picture((10, (Note.Height - 30) / 2, 30, 30), "UI/Edit");
    }

    private static Label Words(SceneObject note, string hintKey)
    {
        Box frame = (48, 0, 472, Note.Height);
        var (words, hint) = (note.Label(frame, FineSize, Align.Start), note.Text(frame, hintKey, FineSize, Align.Start));
        // The words fill the note's height, so their marks may reach no further.
        (words.SmallestShare, words.Reach) = (NoteShrinkShare, 0);
        hint.Color = Theme.SoftInk;
        note.Add(new StandsIn(words, hint));
        return words;
    }

    private static (Label Owner, Label Born, Label Gender, Label Eyes, Label Shape, Label Face) Facts(SceneObject back)
    {
        const float Top = 12, RowHeight = 38, CaptionWidth = 92, End = 552, Middle = 366;
        Label Line(int row, string key, float left = Left, float right = End)
        {
            var y = Top + (row * RowHeight);
            back.Text((left, y, CaptionWidth, RowHeight), key, FineSize, Align.Start, bold: true).Color = Theme.SoftInk;
            return back.Label((left + CaptionWidth, y, right - left - CaptionWidth, RowHeight), FineSize + 1, Align.Start);
        }

        var owner = Line(0, "Card_Owner");
        owner.SmallestShare = OwnerShrinkShare;
        return (
            owner,
            Line(1, "Card_Born", right: Middle),
            Line(1, "Card_Gender", left: Middle + 8),
            Line(2, "Card_Eyes"),
            Line(3, "Card_Shape"),
            Line(4, "Card_Face"));
    }
}
