namespace LumenCat.Game;

public sealed partial class IconItemChild
{
    /// <summary>Shows what a walk found.</summary>
    public void InitIcon(string _itemID)
    {
        switch (_itemID)
        {
            case "coin" or "Coin":
                ShowReward(CoinsName, Sprites.shopCoin, Player.goAdventure.coin);
                break;
            case "stardust":
                ShowReward(StardustName, Sprites.shopCash, Player.goAdventure.coin);
                break;
            default:
                ShowRewardItem(_itemID, 1);
                break;
        }
    }

    public void InitDailyGift() => ShowGrant(Player.dailyGift.mainType, Player.dailyGift.subType, Player.dailyGift.number, itemCount: 1);

    public void InitMailBox()
    {
        var mail = Player.getItemMailBox;
        ShowGrant(mail.mainType, mail.subType, mail.number, itemCount: mail.number);
    }

    public void InitHapptReward(string _itemID)
    {
        if (Player.dailyReward.itemList.Find(reward => reward.itemID == _itemID) is { } reward)
        {
            ShowReward(ItemManager.NameOf(_itemID, reward.itemName), Catalogue.IconOf(_itemID), reward.number, Catalogue.Find(_itemID)?.rarity);
        }
    }

    public void InitAmityReward() => ShowReward(StardustName, Sprites.dailygiftCash, Player.dailyReward.cash);

    private static string CoinsName => LocalizationManager.Localize("Reward_Coins");

    private static string StardustName => LocalizationManager.Localize("Reward_Stardust");

    // A token is a free turn at one machine, so it goes by the machine's name.
    private static string TokenName(string machine) => LocalizationManager.Localize("Reward_Token",
        GachaPage.All.FirstOrDefault(page => page.MachineName.Equals(machine, StringComparison.OrdinalIgnoreCase)) is { } page
            ? LocalizationManager.Localize(page.NameKey)
            : machine);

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
            case "":
                SetActive(false);
                break;
            case "coin":
                ShowReward(CoinsName, icon ?? Sprites.dailygiftCoin, count);
                break;
            case "stardust":
                ShowReward(StardustName, icon ?? Sprites.dailygiftCash, count);
                break;
            case "token":
                ShowReward(TokenName(subType), icon ?? TokenPicture(subType, count), count);
                break;
            default:
                ShowRewardItem(subType, itemCount);
                break;
        }
    }

    private void ShowRewardItem(string id, int count)
    {
        var row = Catalogue.Find(id);
        ShowReward(ItemManager.NameOf(id, row?.itemName ?? ""), Catalogue.IconOf(id), count, row?.rarity);
    }

    private void ShowReward(string name, Texture? picture, int count, string? rarity = null)
    {
        Show(name, picture, rarity);
        itemNumber?.Text = Digits(count);
    }
}
