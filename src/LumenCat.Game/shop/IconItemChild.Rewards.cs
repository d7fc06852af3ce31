/*
 * Fills the same cell for rewards: walk finds, daily gifts, mail, and the daily and amity rewards.
 * Each source is reduced to a name, a picture, a count and perhaps a rarity, which one last step
 * draws. Nothing here writes itemID, so it keeps its earlier value.
 */
namespace LumenCat.Game;

public sealed partial class IconItemChild
{
    private const string CoinKey = "Reward_Coin", StardustKey = "Reward_Stardust";

    /// <summary>Shows what a walk found.</summary>
    public void InitIcon(string _itemID)
    {
        switch (_itemID)
        {
            case "coin" or "Coin":
                ShowReward(() => Localize(CoinKey), Sprites.shopCoin, Player.goAdventure.coin);
                break;
            case "stardust":
                ShowReward(() => Localize(StardustKey), Sprites.shopCash, Player.goAdventure.coin);
                break;
            default:
                // Other ids are taken as catalogue items, and the walk gives one of them.
                ShowRewardItem(_itemID, 1);
                break;
        }
    }

    /// <summary>
    /// The gift's number is shown for coins, stardust and tokens; an item from the catalogue shows
    /// 1 whatever that number is.
    /// </summary>
    public void InitDailyGift() => ShowGrant(Player.dailyGift.mainType, Player.dailyGift.subType, Player.dailyGift.number, itemCount: 1);

    public void InitMailBox()
    {
        var mail = Player.getItemMailBox;
        // Mail passes its number twice, so items show their real count as well.
        ShowGrant(mail.mainType, mail.subType, mail.number, itemCount: mail.number);
    }

    public void InitHapptReward(string _itemID)
    {
        // An id that is not among the daily rewards leaves the cell as it was.
        if (Player.dailyReward.itemList.Find(reward => reward.itemID == _itemID) is { } reward)
        {
            ShowReward(() => ItemNames.Of(reward), Catalogue.IconOf(_itemID), reward.number, Catalogue.Find(_itemID)?.rarity);
        }
    }

    /// <summary>The amity reward is paid in stardust.</summary>
    public void InitAmityReward() => ShowReward(() => Localize(StardustKey), Sprites.dailygiftCash, Player.dailyReward.cash);

    /// <summary>
    /// Lumen and Heaven have a second picture for counts above 1: a count of 1 gives the single
    /// token and 2 gives the plural one. Diamond has one picture for both, and an unknown machine
    /// gives null.
    /// </summary>
    public static Texture? TokenPicture(string machine, int count) => machine switch
    {
        "Lumen" => count > 1 ? Sprites.dailygiftLumenTokens : Sprites.dailygiftLumenToken,
        "Heaven" => count > 1 ? Sprites.dailygiftHeavenTokens : Sprites.dailygiftHeavenToken,
        "Diamond" => Sprites.dailygiftDiamondToken,
        _ => null,
    };

    private void ShowGrant(string mainType, string subType, int count, int itemCount)
    {
        var icon = Catalogue.IconOf(subType);
        switch (mainType)
        {
            // No main type means nothing was granted, so the cell hides. Neither half of this
            // class shows a cell again, so whoever reuses it must activate it.
            case "":
                SetActive(false);
                break;
            case "coin" or "stardust":
                // An icon found under the subtype wins; the general coin or stardust picture is
                // only the fallback.
                ShowReward(() => Localize(mainType == "coin" ? CoinKey : StardustKey), icon ?? (mainType == "coin" ? Sprites.dailygiftCoin : Sprites.dailygiftCash), count);
                break;
            case "token":
                ShowReward(() => TokenName(subType), icon ?? TokenPicture(subType, count), count);
                break;
            default:
                ShowRewardItem(subType, itemCount);
                break;
        }
    }

    /// <summary>A machine's free token, named in the player's language; a machine without a text keeps its own word.</summary>
    public static string TokenName(string machine) =>
        LocalizationManager.Dictionary.GetValueOrDefault(LocalizationManager.Language)?.GetValueOrDefault($"Reward_{machine}Token") ?? $"{machine} Free Token";

    private static string Localize(string key) => LocalizationManager.Localize(key);

    private void ShowRewardItem(string id, int count)
    {
        var row = Catalogue.Find(id);
        // An id without a catalogue row gets an empty name, and its null rarity is left to the
        // frame fallback in Show.
        ShowReward(() => row is null ? "" : ItemNames.Of(row), Catalogue.IconOf(id), count, row?.rarity);
    }

    private void ShowReward(Func<string> name, Texture? picture, int count, string? rarity = null)
    {
        Show(name, picture, rarity);
        itemNumber?.Text = count.Grouped();
    }
}
