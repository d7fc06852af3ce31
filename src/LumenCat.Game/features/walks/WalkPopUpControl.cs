/*
 * Plays the story of one walk as a chain of panels, of which ShowStage keeps at most one visible.
 * StartPopUp shows the waiting panel and schedules Cat_Stage_1. From there Next takes a find
 * straight to stage 3, but a meeting to the question of stage 2, where Yes hands over to the UI
 * manager and No goes on to stage 3. Stage 3 schedules End, which shows what was found and closes
 * the panels. walkType, set at the start, picks the branch at each step.
 */
using System.Globalization;

namespace LumenCat.Game;

/// <summary>Tells the story of a walk in up to three stages, and asks what to do about a cat met on it.</summary>
public sealed class WalkPopUpControl : Component
{
    /// <summary>
    /// Both the delay before Cat_Stage_1 and the start of the countdown, so that the two end
    /// together.
    /// </summary>
    public const float WalkSeconds = 5.1f;

    private const float ClosingSeconds = 3;
    private const int WrapWidth = 700;

    /// <summary>
    /// Markers are matched exactly, case included, so a translated text must spell them as they
    /// stand here.
    /// </summary>
    private static readonly (string Marker, string Male, string Female)[] Pronouns =
        [("[him/her]", "him", "her"), ("[He/She]", "He", "She"), ("[his/her]", "his", "her")];

    public SceneObject stagePanel_1 = null!, stagePanel_2 = null!, stagePanel_3 = null!;
    public Label stagePanel_1_Text_Top = null!, stagePanel_2_Text_Top = null!, stagePanel_3_Text_Top = null!;
    public Label stagePanel_1_Text_Detail = null!, stagePanel_2_Text_Detail = null!, stagePanel_3_Text_Detail = null!;
    public SceneObject boxPopUp = null!, cashObject = null!, hotelObject = null!;
    public Label cashText = null!;

    /// <summary>Says who is out walking and how long until the story goes on.</summary>
    public SceneObject walkingPanel = null!;
    public Label walkingText_Top = null!, walkingText_Detail = null!;
    public IconItemChild itemChild = null!;
    public Label hotelText = null!;

    public string walkType = "", catUUD = "";
    /// <summary>
    /// Null when the player's list holds no cat with catUUD, until Cat_Stage_1 puts an empty Cat in
    /// its place.
    /// </summary>
    public Cat? thisCatWalk;
    public bool isLoadPrice;

    /// <summary>
    /// Feeds the countdown text only; the timer set in StartPopUp decides when the walk ends.
    /// </summary>
    private float walkLeft;

    public static WalkPopUpControl instance => App.Scene.Singleton<WalkPopUpControl>()!;

    private static PlayerData Player => PlayerData.instance;

    private static ManagerData Server => ManagerData.instance;

    private static UIManager Ui => UIManager.instance;

    private static string MetName => Player.goAdventure.catName;

    public void StartPopUp(string _walkType)
    {
        // Not awaited: the price request runs beside the walk and does not delay it.
        StartRoutine(CheckPrice());
        CloseStageAllPanel();
        Ui.HiddenAllNotification();
        boxPopUp.SetActive(false);

        var walker = MainCatMechanic.instance.myCat;
        catUUD = walker.myCatUUID ?? "";
        thisCatWalk = Player.catList.Find(cat => cat.catUUID == catUUD);
        walker.Move.isStopAllMove = walker.Touch.isStopAll = true;
        walkType = _walkType;
        CallLater(nameof(Cat_Stage_1), WalkSeconds);
        walkLeft = WalkSeconds;
        ShowStage(walkingPanel);
        walkingText_Top.FollowWrapped(() => LocalizationManager.Localize("Walk_Out", thisCatWalk?.catName ?? walker.myCatName), WrapWidth);
        ShowWalkLeft();
    }

    /// <summary>
    /// Asks for the price until one request succeeds. A failure leaves isLoadPrice false, so the
    /// next walk tries again.
    /// </summary>
    public IEnumerator CheckPrice()
    {
        if (!isLoadPrice)
        {
            var quote = new RequestRunner(this, Server.priceHotel());
            yield return quote.handle;
            isLoadPrice = quote.Succeeded;
        }
    }

    public void Cat_Stage_1()
    {
        MainCatMechanic.instance.MainCatStopWalk();
        Log.Info("Cat_Stage_1");
        ShowStage(stagePanel_1);
        thisCatWalk ??= new Cat();
        if (Adventure.IsMeeting(walkType))
        {
            // A stray cat has a story of its own, while the other meetings share one.
            var key = walkType == Adventure.StrayCat ? "Adventure_8" : "Adventure_6";
            Tell(stagePanel_1_Text_Top, stagePanel_1_Text_Detail, () => LocalizationManager.Localize(key, thisCatWalk?.catName ?? "", MetName));
            BuyHotelWalk();
        }
        else if (Adventure.IsFind(walkType))
        {
            Tell(stagePanel_1_Text_Top, stagePanel_1_Text_Detail, () => LocalizationManager.Localize("Adventure_4", thisCatWalk?.catName ?? ""));
        }
    }

    /// <summary>
    /// Sends the count request without waiting for it. The text reads the price inside its
    /// function, but the price tag gets the value held at this moment.
    /// </summary>
    public void BuyHotelWalk()
    {
        Server.StartRoutine(Server.getCountHotel());
        hotelText.FollowWrapped(() => LocalizationManager.Localize("Adventure_16", Player.priceHotel), WrapWidth);
        hotelObject.Get<PriceTag>().Show(Player.priceHotel);
    }

    public void Next()
    {
        if (Adventure.IsMeeting(walkType))
        {
            Cat_Stage_2();
        }
        else if (Adventure.IsFind(walkType))
        {
            Cat_Stage_3();
        }
    }

    public void Cat_Stage_2()
    {
        Log.Info("Cat_Stage_2");
        ShowStage(stagePanel_2);
        // Only a visit pays, and the badge says how much.
        var reward = Player.goAdventure.visitCash;
        // The badge stays hidden for a stray cat even when visitCash is above zero.
        cashObject.SetActive(walkType is not Adventure.StrayCat && reward > 0);
        cashText.Text = $"+{reward.ToString(CultureInfo.InvariantCulture)}";

        // Gender and key are settled once, outside the function below. For a cat that is not male,
        // "[He/She] lost [his/her] toy" becomes "She lost her toy"; a marker missing from the text
        // changes nothing.
        var (isMale, key) = (CatLooks.IsMale(Player.goAdventure.AdventureCat.catDNAStructure?.gender?.Gender), walkType == Adventure.StrayCat ? "Adventure_9" : "Adventure_7");
        Tell(stagePanel_2_Text_Top, stagePanel_2_Text_Detail, () =>
            Pronouns.Aggregate(LocalizationManager.Localize(key, MetName), (text, pronoun) => text.Replace(pronoun.Marker, isMale ? pronoun.Male : pronoun.Female)));
    }

    public void Yes()
    {
        Log.Info("Yes");
        // The stray cat is tested before the wider IsMeeting, so that it is adopted and not
        // visited.
        if (walkType == Adventure.StrayCat)
        {
            Ui.GetNewCatFromWalk();
        }
        else if (Adventure.IsMeeting(walkType))
        {
            Log.Info("Tag 1");
            Ui.VisitFriendFormWalk();
        }
    }

    public void No()
    {
        Log.Info("No");

        // The server pays a meeting that was never answered as a visit, since the line may have dropped as the player said yes.
        if (walkType is Adventure.RandomCat or Adventure.FriendCat)
        {
            // Started on the request manager and not awaited, so stage 3 opens at once whatever
            // the reply.
            Server.StartRoutine(Server.visitCatAdventure(false));
        }

        Cat_Stage_3();
    }

    public void Cat_Stage_3()
    {
        Log.Info("Cat_Stage_3");
        ShowStage(stagePanel_3);
        // Both No and a find's Next end here, so the closing text depends on which of them led to
        // it.
        var key = Adventure.IsMeeting(walkType) ? "Adventure_10" : "Adventure_5";
        Tell(stagePanel_3_Text_Top, stagePanel_3_Text_Detail, () => LocalizationManager.Localize(key, MetName));
        CallLater(nameof(End), ClosingSeconds);
    }

    public void End()
    {
        Log.Info("End");
        if (Adventure.IsFind(walkType))
        {
            // For an item the icon's name comes from the adventure; for another find walkType
            // itself is the name.
            itemChild.InitIcon(walkType == Adventure.Item ? Player.goAdventure.item : walkType);
            boxPopUp.SetActive(true);
        }

        // boxPopUp is not one of the stage panels, so it stays open here until the next StartPopUp
        // hides it.
        CloseStageAllPanel();
        Ui.WalkButtonOk();
    }

    public void CloseStageAllPanel()
    {
        // Null equals none of the panels, so all four are hidden. The cash badge is not among them
        // and needs its own call.
        ShowStage(null);
        cashObject.SetActive(false);
    }

    protected override void OnCreate() => ClaimSingleton();

    protected override void OnUpdate()
    {
        // Counting stops by itself once Cat_Stage_1 hides this panel.
        if (walkingPanel.IsActiveSelf)
        {
            walkLeft -= App.Time.Delta;
            ShowWalkLeft();
        }
    }

    /// <summary>
    /// Rounds to whole seconds and stops at zero: 5.1 shows 5, 0.4 shows 0, and a late frame at
    /// -0.2 still shows 0.
    /// </summary>
    private void ShowWalkLeft() =>
        walkingText_Detail.Follow(() => LocalizationManager.Localize("Walk_BackIn", (int)MathF.Round(Math.Max(0, walkLeft))));

    /// <summary>
    /// Takes the message as a function, not a finished text, so that names and language are read
    /// when the label evaluates it.
    /// </summary>
    private static void Tell(Label title, Label detail, Func<string> message)
    {
        title.FollowWrapped(() => LocalizationManager.Localize("Main_10"), WrapWidth);
        detail.FollowWrapped(message, WrapWidth);
    }

    private void ShowStage(SceneObject? shown)
    {
        foreach (var panel in new[] { walkingPanel, stagePanel_1, stagePanel_2, stagePanel_3 })
        {
            panel.SetActive(panel == shown);
        }
    }
}
