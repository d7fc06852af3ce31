using System.Globalization;

namespace LumenCat.Game;

/// <summary>The weekly shop's buy button and the time that the week still runs.</summary>
public sealed class ExclusiveShop : Component
{
    public Label itemType = null!;
    public SceneObject itemButton = null!;
    public string itemID = "";
    public Func<string> itemName = () => "";
    public int itemPrice;
    public string weekExclusive = "";
    public Label timeForScanText = null!;

    /// <summary>Says what the countdown leads to, which differs by the week shown.</summary>
    public Label timeCaption = null!;

    /// <summary>The shop's heading: the set's name, or that of the piece chosen.</summary>
    public Label chosenName = null!;
    public string stringEnergytimeCountDown = "";
    public float energyTimeStamp;

    // The label shows this in the player's language.
    private string? chosenType;

    public static ExclusiveShop instance => App.Scene.Singleton<ExclusiveShop>()!;

    /// <summary>What the buy button offers: <see cref="CashPopUpControl.FullSet"/>, a piece's id, or null while it is hidden.</summary>
    public string? Offered => chosenType is null ? null : chosenType == CashPopUpControl.FullSet ? chosenType : itemID;

    public static string returnS(int Number) => LocalizationManager.Language == LocalizationManager.English && Number > 1 ? "s" : "";

    public void OpenBuyButton(string itemID, Func<string> itemName, string itemmainType, int itemPrice)
    {
        itemButton.SetActive(true);
        (this.itemID, this.itemName, this.itemPrice) = (itemID, itemName, itemPrice);
        chosenName.Follow(itemName);
        ShowType(itemmainType);
    }

    /// <summary>Shows a week: the countdown runs to the weekly change, which ends last week's sale and starts next week's.</summary>
    public void ShowWeek(string week, Func<string> setName)
    {
        weekExclusive = week;
        chosenName.Follow(setName);
        timeCaption.Follow(() => LocalizationManager.Localize(week switch
        {
            ExclusiveShopSupControl.LastWeek => "Weekly_EndsIn",
            ExclusiveShopSupControl.NextWeek => "Weekly_StartsIn",
            _ => "Weekly_ChangesIn",
        }));
        setDefaultText();
    }

    /// <summary>Offers nothing until the set or a piece is picked: no buy button, no type, no tile lit.</summary>
    public void setDefaultText()
    {
        itemButton.SetActive(false);
        chosenType = null;
        itemType.Text = "";
    }

    public void BuyItem() => UIManager.instance.OpenUIExclusiveCashPopUp(itemID, itemName, chosenType ?? CashPopUpControl.FullSet, itemPrice, weekExclusive);

    public void ShowTextCountDown()
    {
        if (energyTimeStamp <= 0)
        {
            return;
        }

        energyTimeStamp -= App.Time.Delta;
        var left = TimeSpan.FromSeconds(energyTimeStamp);
        timeForScanText.Follow(() => stringEnergytimeCountDown = Countdown(left));
        timeForScanText.SetActive(true);
    }

    protected override void OnCreate() => ClaimSingleton();

    protected override void OnEnable()
    {
        setDefaultText();
        energyTimeStamp = PlayerData.instance.cooldownWeelySell;
        ShowTextCountDown();
    }

    private static string Countdown(TimeSpan left)
    {
        var (days, hours, minutes) = (Count(left.Days, "Day"), Count(left.Hours, "Hour"), Count(left.Minutes, "Minute"));
        return left.Days > 0 ? $"{days} {hours}" : left.Hours > 0 ? $"{hours} {minutes}" : minutes;
    }

    private static string Count(int number, string unitKey) =>
        string.Create(CultureInfo.InvariantCulture, $"{number} {LocalizationManager.Localize(unitKey)}{returnS(number)}");

    private void ShowType(string type)
    {
        chosenType = type;
        itemType.Follow(() => LocalizationManager.Localize(type == CashPopUpControl.FullSet ? "Weekly_FullSet" : $"Type_{type}"));
    }
}
