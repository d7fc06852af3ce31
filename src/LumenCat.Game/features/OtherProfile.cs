/*
 * Fills a card from the strings its caller passes and from the cat record found under the same
 * UUID in PlayerData's otherFriend list. InitOtherProfile has to run before ClickButton, which
 * visits with the catUUID and visitName stored there. Texts that depend on the language are
 * followed, while pictures are set once per fill.
 */
namespace LumenCat.Game;

/// <summary>The card of one of a visited player's cats.</summary>
public sealed class OtherProfile : Component
{
    public Label catName = null!, catInfomation = null!, visitNameText = null!;
    public Label birthdate = null!, gender = null!, patternAndColor = null!, eyes = null!, shapeCat = null!, facialCat = null!;
    public Picture imageGender = null!, spriteRarity = null!;
    public Texture? female, male;
    public RankDisplay rankDisplay = null!;

    public string catUUID = "", visitName = "";
    public bool isLiked;

    public static string ShapeCat(Cat cat) => CatLooks.Shape(cat);

    /// <summary>
    /// With eye shadow left out, a cat whose only facial trait is eye shadow reads as "Plain" here.
    /// </summary>
    public static string FacialCat(Cat cat) => CatLooks.Face(cat, withEyeShadow: false);

    public void InitOtherProfile(string catName, string catUUID, string catText, bool isLiked, string visitName)
    {
        Log.Info($"_text{catName}");
        Log.Info($"visitName{this.visitName}");
        (this.catName.Text, catInfomation.Text, visitNameText.Text) = (catName, catText, visitName);
        (this.catUUID, this.isLiked, this.visitName) = (catUUID, isLiked, visitName);
        // Without a record the strings set above stand, and the rank, looks and pictures keep
        // whatever the card showed before.
        if (PlayerData.instance.otherFriend.catList.Find(cat => cat.catUUID == catUUID) is not { } cat)
        {
            return;
        }

        rankDisplay.Show(cat.catRank);
        birthdate.Follow(() => CatLooks.Birthdate(cat));
        patternAndColor.Follow(() => GeneticsCat.instance.GetCatPatternTypeOtherCat(catUUID));
        eyes.Follow(() => GeneticsCat.instance.GetDataEyes(catUUID, true));
        spriteRarity.Texture = SpriteManagerDLC.instance.RarityBadge(cat.rarity);
        // A missing gene gives null, which CatLooks.IsMale counts as not male, so label and
        // picture both fall to female.
        var genderText = cat.catDNAStructure?.gender?.Gender;
        gender.Follow(() => CatLooks.GenderText(genderText));
        imageGender.Texture = CatLooks.IsMale(genderText) ? male : female;
        shapeCat.Follow(() => ShapeCat(cat));
        facialCat.Follow(() => FacialCat(cat));
    }

    public void RibbonAndRank(int rankID) => rankDisplay.RibbonAndRank(rankID);

    public void ClickButton()
    {
        var ui = UIManager.instance;
        ui.LeaveList(ui.uiFriend_top_back);
        ui.OpenUIMainGameFriendProfile(catUUID, visitName);
        ui.typeVisitRoom = "MyCatList";
    }
}
