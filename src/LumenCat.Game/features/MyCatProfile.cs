namespace LumenCat.Game;

/// <summary>The home screen's card of one of the player's cats. It also counts the taps on that cat.</summary>
public sealed class MyCatProfile : Component
{
    public const int HeartCount = 10;
    public const float FullBar = 100;

    private const int FriendshipPerHeart = 10, RewardedTap = 10;
    private const float TapWindowSeconds = 30;

    public Label playerName = null!, catName = null!;

    /// <summary>Holds the hearts; each has a filled layer and, over it, an empty one.</summary>
    public SceneObject heartPanel = null!;

    public Shape happiness = null!, satiety = null!;
    public Button infomationButton = null!, writeButton = null!;
    public Picture imageGender = null!, spriteRarity = null!;
    public Texture? female, male;
    public RankDisplay rankDisplay = null!;
    public Label birthdate = null!, gender = null!, patternAndColor = null!, eyes = null!, shapeCat = null!, facialCat = null!;
    public Label catCommentText = null!;

    public int heart;
    public string catText = "";
    public string catUUID = "";
    public int clickThisCat;
    public float timeClickThisCat;

    /// <summary>Whether the last tap counted was the one that makes a pet, which the cat then shows.</summary>
    public bool isPetCounted;

    /// <summary>Looked up each time, as a reload of the cat list replaces every record.</summary>
    public Cat? Cat => PlayerData.instance.catList.Find(cat => cat.catUUID == catUUID);

    public static string ShapeCat(Cat cat) => CatLooks.Shape(cat);

    public static string FacialCat(Cat cat) => CatLooks.Face(cat);

    /// <summary>Fills as many of a row's hearts as the friendship has earned, and gives their number.</summary>
    public static int FillHearts(SceneObject hearts, int friendship)
    {
        var filled = friendship / FriendshipPerHeart is >= 0 and <= HeartCount and var earned ? earned : 0;
        for (var i = 0; i < hearts.Children.Count; i++)
        {
            hearts.Children[i].Children[1].SetActive(i >= filled);
        }

        return filled;
    }

    public void InitUICatProfile()
    {
        (playerName.Text, catName.Text) = ("PlayerName", "CatName");
        ShowHeart(5);
    }

    public void InitUICatProfile(string catUUID, string catName, int heart, int happiness, int satiety, string catText, string gender)
    {
        (clickThisCat, timeClickThisCat) = (0, 0);
        this.catUUID = catUUID;
        playerName.Follow(() => ManagerData.instance is { isFacebookLogin: false, isAppleLogin: false } ? LocalizationManager.Localize("Settings_Guest") : PlayerData.instance.playerName);
        this.catName.Text = catName;
        ShowHeart(heart);
        Happiness(happiness);
        Satiety(satiety);
        catCommentText.Text = this.catText = catText;
        imageGender.Texture = CatLooks.IsMale(gender) ? male : female;
        this.gender.Follow(() => CatLooks.GenderText(gender));
        if (Cat is not { } cat)
        {
            return;
        }

        rankDisplay.Show(cat.catRank);
        birthdate.Follow(() => CatLooks.Birthdate(cat));
        patternAndColor.Follow(() => GeneticsCat.instance.GetCatPatternType(catUUID, false));
        eyes.Follow(() => GeneticsCat.instance.GetDataEyes(catUUID, false));
        spriteRarity.Texture = SpriteManagerDLC.instance.RarityBadge(cat.rarity);
        shapeCat.Follow(() => ShapeCat(cat));
        facialCat.Follow(() => FacialCat(cat));
    }

    public void UpdateUICatProfile()
    {
        if (Cat is { } cat)
        {
            ShowHeart(cat.friendship);
            Happiness(cat.happiness);
            Satiety(cat.satiety);
            catText = cat.catText;
            rankDisplay.Show(cat.catRank);
        }
    }

    public void ShowHeart(int heart) => this.heart = FillHearts(heartPanel, heart);

    public void Happiness(int value) => happiness.FillAmount = value / FullBar;

    public void Satiety(int value) => satiety.FillAmount = value / FullBar;

    public void RibbonAndRank(int rankID) => rankDisplay.RibbonAndRank(rankID);

    /// <summary>Counts a tap on the cat: true when it is welcome, false when it is one too many.</summary>
    public bool ClickThisCat()
    {
        clickThisCat++;
        isPetCounted = false;
        Log.Info("Click");
        Log.Info($"Click :{clickThisCat}");
        if (timeClickThisCat < App.Time.Real)
        {
            (clickThisCat, timeClickThisCat) = (0, App.Time.Real + TapWindowSeconds);
        }
        else if (clickThisCat == RewardedTap && catUUID != "")
        {
            ManagerData.instance.StartRoutine(ManagerData.instance.playCatAddFriendship(catUUID));
            isPetCounted = true;
            Log.Info($"clickThisCat {catUUID}");
        }
        else if (clickThisCat > RewardedTap)
        {
            timeClickThisCat = App.Time.Real + TapWindowSeconds;
        }

        return clickThisCat <= RewardedTap;
    }

    public void OpenWriteComment() => UIManager.instance.OpenCatWriteInfomationPopUp(catCommentText.Text);

    public void OpenInformation() { }
}
