/*
 * Drives the home scene through TestGame and checks that the profile card, the animated cat model,
 * the room and the information panel show the same cat record. A test builds its player's cats,
 * acts by clicks, drags or direct calls, and lets frames run before it asserts, as paging takes
 * time behind a fading curtain. Card and Model read global singletons, so they have meaning only
 * while a test's game is alive. KeepCats and PaintedLayers are the shared helpers for shrinking
 * the cat list and for comparing what a model paints.
 */
using LumenCat.Server;

namespace LumenCat.Tests;

public sealed class ProfileCardTests
{
    /// <summary>
    /// Looked up anew at each use, so after paging it gives the profile that is current by then; a
    /// reference kept in a local could still point to the earlier one. It needs a player with a
    /// cat.
    /// </summary>
    private static MyCatProfile Card => MainGamePlay.instance.currentMyCatProfile!;

    private static CatMechanic Model => MainCatMechanic.instance.myCat;

    [Fact]
    public void DraggingTheCardBringsTheNextCatInItsOwnRoomFromBehindTheCurtain()
    {
        // The two cats differ in everything checked below: Angel has wings, a hat and a bed, while
        // Biscuit has none of these but another gender, body colour, friendship and satiety.
        // Anything left over from Angel therefore shows.
        using var game = TestGame.AtHome(player =>
        {
            var first = player.WithCat("Angel", Genes.Plain.With(GeneSlot.Wing, 2));
            first.Wear("CHat", Catalogue.Get("A1601"));
            first.Wear("RBed", Catalogue.Get("R1001"));
            player.WithCat("Biscuit", Genes.Plain.With(GeneSlot.Gender, 2).With(GeneSlot.BodyColor, 5), change: cat => (cat.Friendship, cat.Satiety) = (64, 30));
        });
        // Alpha 0 leaves the scene in view and 1 covers it.
        var curtain = UIManager.instance.setUpFadeUI.m_canVasGroup;
        Assert.Equal(("Angel", "Shorthair, Normal, Long Tail, Angel Wing", 0), (Model.myCatName, Card.shapeCat.Text, curtain.Alpha));
        Assert.NotNull(MainRoomControl.instance.roomBed.Texture);
        var firstLook = PaintedLayers(Model);

        // After a drag of 400 to the left and three frames the curtain is closed but the model is
        // still Angel: the swap must happen only once nothing can be seen.
        game.Drag(new(560, 200), new(160, 200)).Step(3);
        Assert.Equal(("Angel", 1), (Model.myCatName, curtain.Alpha));

        game.AwaitCat().AssertShows("Biscuit");
        Assert.Equal(("Biscuit", 0), (Model.myCatName, curtain.Alpha));
        Assert.Equal((Model.myCatUUID, Model.myCatUUID), (Card.catUUID, UIManager.instance.currentCatUUID_walk));
        // Friendship 64 gives 6 hearts, one for each full ten, and satiety 30 fills 0.3 of the
        // bar.
        Assert.Equal((6, 0.3f, Card.female), (Card.heart, Card.satiety.FillAmount, Card.imageGender.Texture));
        Assert.Null(MainRoomControl.instance.roomBed.Texture);

        // A newly built model that loads the same cat has no past, so equal layers prove that the
        // reused model kept nothing of Angel's. The inequality before it guards against a
        // comparison that could not fail.
        var fresh = CatModel.Build(game.Scene.World, "Fresh");
        fresh.LoadDNA(Card.Cat);
        Assert.NotEqual(firstLook, PaintedLayers(Model));
        Assert.Equal(PaintedLayers(fresh), PaintedLayers(Model));

        game.Click("Flip").AssertShows("Shorthair, Normal, Long Tail").AssertShows("Female");
        game.Click("Info").AwaitCat();
        var (panel, traits) = (CatInformationControl.instance, CatInformationControl.instance.traits);
        Assert.Equal((Card.catUUID, Card.catName.Text, Card.imageGender.Texture), (panel.catUUID, panel.catnName.Text, panel.imageGender.Texture));
        Assert.Equal((Card.patternAndColor.Text, Card.eyes.Text), (traits.textPatternAndColor.Text, traits.textEyes.Text));
        Assert.Equal(Card.shapeCat.Text, $"{traits.textBody.Text}, {traits.textEars.Text}, {traits.textTail.Text}");
        // The card's birthdate may go on after the panel's text, so only the beginning has to
        // match.
        Assert.StartsWith(traits.textBirthdate.Text, Card.birthdate.Text, StringComparison.Ordinal);
    }

    [Fact]
    public void FastPagingPaintsOnlyTheLastCatAndARebuildKeepsThePageWhileItExists()
    {
        using var game = TestGame.AtHome(player => Array.ForEach(["Ash", "Bean", "Coco"], name => player.WithCat(name)));
        // The number of these requests stands for the number of times a cat was painted; it is
        // taken first because opening the scene may already have sent some.
        var paints = game.Network.Count("getCatAdventureTime");

        // The second click comes eight frames after the first, while that page turn is still under
        // way. Bean must be passed over, so the count rises by one and not by two.
        game.Click("Next").Step(8).Click("Next").AwaitCat().Wait(seconds: 1);
        Assert.Equal(("Coco", paints + 1), (Model.myCatName, game.Network.Count("getCatAdventureTime")));

        // With three cats the rebuild stays on Coco; with two, Coco's page is gone and the last
        // remaining cat, Bean, takes its place.
        foreach (var (cats, shown) in new[] { (3, "Coco"), (2, "Bean") })
        {
            KeepCats(game, cats);
            Assert.Equal((shown, shown), (Card.catName.Text, Model.myCatName));
        }

        KeepCats(game, 0).AssertShows("No cat lives here yet").AssertHides("Ash");
        Assert.Equal("", Card.catUUID);
    }

    [Fact]
    public void HeartsAndRankFollowTheRecordToTheEdgesOfTheirTables()
    {
        using var game = TestGame.AtHome(player => player.WithCat());
        // Friendship 9 is below the first heart and 109 still gives ten, but 110 and -20 fall
        // outside the table and give none. Ranks 65 and 0 likewise have no badge, and then the
        // rank's name must be empty too.
        foreach (var (friendship, hearts, rank, ribbon, badge) in new (int, int, string, string, string?)[]
        {
            (9, 0, "16", "Ribbon_1", "Badge_16"),
            (10, 1, "17", "Ribbon_2", "Badge_1"),
            (109, 10, "64", "Ribbon_4", "Badge_16"),
            (110, 0, "65", "Ribbon_4", null),
            (-20, 0, "0", "Ribbon_4", null),
        })
        {
            (Card.Cat!.friendship, Card.Cat.catRank) = (friendship, rank);
            UIManager.instance.UpdateAllStatusMyCat();

            var shown = Card.rankDisplay;
            // A heart counts as filled when its second child is hidden.
            Assert.Equal(hearts, Card.heartPanel.Children.Count(heart => !heart.Children[1].IsActive));
            Assert.Equal((ribbon, badge, badge is null), (shown.ribbon.Texture?.Name, shown.ribbonAndRank.Texture?.Name, shown.rank.Text == ""));
        }
    }

    [Theory]
    [InlineData("en")]
    [InlineData("th")]
    public void EveryRanksNameStaysWholeOnItsRibbonWithItsMarks(string language)
    {
        using var game = TestGame.AtHome(player => player.WithCat(), new TestSetup { Language = language });
        var name = Card.rankDisplay.rank;
        // Faults are collected, not asserted one by one, so that a single run lists every rank
        // that fails.
        var faults = new List<string>();
        for (var rank = 1; rank <= GeneticsCat.instance.catRankID.Count; rank++)
        {
            Card.Cat!.catRank = rank.ToString(System.Globalization.CultureInfo.InvariantCulture);
            UIManager.instance.UpdateAllStatusMyCat();
            // A long name may shrink to the ribbon's length, but never for its marks.
            var isShrunk = name.ShownSize < name.Size && name.PreferredWidth <= name.Object.Frame.Width;
            // Ink is measured against the band's height, which catches marks above or below the
            // letters that a check of the text's width would miss.
            if (name.Ink is not { } ink || ink.Y < 0 || ink.Bottom > name.Object.Frame.Height || isShrunk || name.Overflows)
            {
                faults.Add($"{name.Text}: letters at {name.Ink} on a band of {name.Object.Frame.Size}, drawn at {name.ShownSize} of {name.Size}");
            }
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Fact]
    public void TheEleventhTapRewardsAndLaterOnesAnnoyUntilTheCatIsLeftAlone()
    {
        using var game = TestGame.AtHome(player => player.WithCat());
        (bool, int) Tap() => (Card.ClickThisCat(), game.Step(2).Network.Count("playCatAddFriendship"));

        Assert.All(Enumerable.Range(0, 10), _ => Assert.Equal((true, 0), Tap()));
        Assert.Equal((true, 1), Tap());
        // The second pause ends 40 seconds after the reward, yet that tap is refused, since
        // another tap came between. Only 31 seconds without a touch make the cat welcoming again.
        foreach (var (pause, isWelcome) in new[] { (20, false), (20, false), (31, true) })
        {
            game.Wait(pause);
            Assert.Equal((isWelcome, 1), Tap());
        }
    }

    /// <summary>
    /// The value 1 means that the cat lacks the feature. Blush and extra blush share one phrase,
    /// "Blushed Whiskers", while the other features are joined by commas; with nothing to name the
    /// text is "Plain".
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1, 1, "Plain")]
    [InlineData(1, 1, 2, 1, "Flick")]
    [InlineData(1, 2, 1, 2, "Whiskers, Dot")]
    [InlineData(2, 2, 2, 2, "Blushed Whiskers, Flick, Dot")]
    public void TheFaceTextNamesOnlyWhatTheCatHas(int blush, int extraBlush, int eyelash, int eyebrow, string expected)
    {
        using var game = TestGame.Bare().LoadGenes();
        var genes = Genes.Plain.With(GeneSlot.Blush, blush).With(GeneSlot.ExtraBlush, extraBlush).With(GeneSlot.Eyelash, eyelash).With(GeneSlot.Eyebrow, eyebrow);

        Assert.Equal(expected, CatLooks.Face(genes.ToCat()));
    }

    [Fact]
    public void TheLockListIsStoredOnceForEachCatAndSkipsDamagedPieces()
    {
        using var game = TestGame.AtHome(player => player.WithCat());
        var (session, cat) = (MainGamePlay.instance, Card.Cat!);

        // Only the first piece has the form of a key and an id. The empty piece, the one with too
        // many parts, the one without a key and the bare -1 must all be dropped.
        session.LoadCatUUIDList("#catUUID$abc##a$b$c#$d#-1");
        session.SaveLockList(cat.catUUID);
        session.SaveLockList(cat.catUUID);
        Assert.Equal(($"#catUUID$abc#catUUID${cat.catUUID}", true), (game.Settings.GetString("CatLocked"), cat.isLocked));

        session.SaveUnLockList(cat.catUUID);
        Assert.Equal(("#catUUID$abc", false), (game.Settings.GetString("CatLocked"), cat.isLocked));
    }

    /// <summary>
    /// Cuts the player's list to its first cats, runs the profile rebuild to its end and waits
    /// until the cat is shown. The list is replaced by a new one, so calls in a row can only shrink
    /// it.
    /// </summary>
    private static TestGame KeepCats(TestGame game, int count)
    {
        PlayerData.instance.catList = [.. PlayerData.instance.catList.Take(count)];
        game.Run(MainGamePlay.instance.UpdateCatProfile());
        return game.AwaitCat();
    }

    /// <summary>
    /// Describes each textured layer of the active parts as text, in the order of the model's tree,
    /// so that two models can be compared by value though their objects differ.
    /// </summary>
    private static List<string> PaintedLayers(CatMechanic model) =>
    [
        .. model.Object.All<Mesh>().Where(part => part.Object.IsActive).SelectMany(part => part.Materials)
            .Where(layer => layer.MainTexture is not null).Select(layer => $"{layer.MainTexture!.Name} {layer.CutA?.Name} {layer.CutB?.Name} {layer.Tint}"),
    ];

    [Fact]
    public void TheWholeCatTextStripOpensItsEditorNotOnlyItsPencil()
    {
        using var game = TestGame.AtHome(player => player.WithCat("Ada", change: cat => cat.Text = "Naps"));
        var strip = Card.catCommentText.Object.ScreenFrame;

        // One tap lands near the strip's right end and one near its left. Cancel is a button of
        // the editor, so pressing it relies on the editor being open, and it closes the editor
        // before the next tap.
        game.ClickAt(new Vector2(strip.Right - 20, strip.Centre.Y)).Wait(seconds: 0.5f).Click("Common_Cancel").Settle();
        game.ClickAt(new Vector2(strip.X + 60, strip.Centre.Y)).Wait(seconds: 0.5f).Click("Common_Cancel");
    }

    [Theory]
    [InlineData("en", "Sleeps in the warmest sunbeam all day and sings to the moon at night🌙")]
    [InlineData("th", "ชอบนอนกลางแดดอุ่นๆทั้งวันแล้วร้องเพลงให้พระจันทร์ฟังตอนกลางคืนทุกคืน🌙")]
    public void TheLongestCatTextStaysLargeEnoughToRead(string language, string text)
    {
        const float Readable = 15;
        // The sample must be exactly as long as the limit, or the test would no longer try the
        // worst case. Length counts UTF-16 units, so the moon takes two.
        Assert.Equal(UIManager.MaxCatTextLength, text.Length);
        using var game = TestGame.AtHome(player => player.WithCat("Ada", change: cat => cat.Text = text), new TestSetup { Language = language });

        Assert.InRange(Card.catCommentText.Layout.Size, Readable, Card.catCommentText.Size);
    }
}
