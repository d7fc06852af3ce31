/*
 * Shows a machine's odds in a pop-up, and its items with their odds in the information view. Both
 * show the loading display and ask the server only when data seems to be missing, then read the
 * rates through Rarities, so a rarity added there reaches the pop-up text and, given a label, the
 * view. The information view opens in two steps: OpenInfoGacha clears it at once, and WaitOpenInfo
 * fills it.
 */
using System.Globalization;

namespace LumenCat.Game;

// The odds pop-up, and the view of everything that a machine holds.
public sealed partial class GashaControl
{
    /// <summary>The rarities that have odds, from the commonest up.</summary>
    public static readonly IReadOnlyList<(string Name, Func<GashaponRate, float> Of)> Rarities =
    [
        ("Common", rate => rate.common), ("Uncommon", rate => rate.uncommon), ("Rare", rate => rate.rare), ("SuperRare", rate => rate.superrare),
        ("UltraRare", rate => rate.ultrarare), ("Epic", rate => rate.epic), ("Legendary", rate => rate.legendary),
    ];

    public SceneObject gashaponRatePopup = null!, gachaInfoUI = null!;
    public Label gashaponRate_Text = null!, gashaponInfoHead_Text = null!;
    public CellPool mainChildIcon = null!;

    /// <summary>The odds label of each row, from the rarest down.</summary>
    public List<Label> rarityInfo = [];

    private const string NoOdds = "0%";

    /// <summary>
    /// The number of items shown last; 0 makes WaitOpenInfo request the items again.
    /// </summary>
    private int numberIconCount;

    public void OpenDetailsGashapon() => StartRoutine(OpenDetailsGashapon_Load());

    public IEnumerator OpenDetailsGashapon_Load()
    {
        Ui.ShowLoading();
        // Common odds of 0 on the lumen machine are taken to mean that no rates have been loaded
        // yet.
        if (Player.lumenRate.common == 0)
        {
            yield return Server.getRateGachaponAll();
            yield return Server.getItemInGachapon();
            yield return Server.getItemInGachaponAndRate();
        }

        // Read after the requests, so that it includes what they loaded. The label's function
        // keeps this rate, so a later page change doesn't alter the text.
        var rate = ShownPage.Machine.Rate;

        // In English the pop-up names the rarities by their own words, as the machines' cards print them; in Thai by the words
        // of the information view.
        gashaponRate_Text.Follow(() => string.Join('\n', Rarities.Where(rarity => rarity.Of(rate) != 0)
            .Select(rarity => $"{(LocalizationManager.IsThai ? LocalizationManager.Localize($"Gacha_{rarity.Name}") : rarity.Name)} : {Percent(rarity.Of(rate))}")));
        Ui.HidenLoading();
        gashaponRatePopup.SetActive(true);
    }

    /// <summary>
    /// The number is a place in GachaPage.All, not a server class: 3 is opaline, whose paid class
    /// is 5.
    /// </summary>
    public void OpenInfoGacha(int number)
    {
        // Only the event page has no HeadKey, so it alone takes EventName as its heading.
        gashaponInfoHead_Text.Follow(() => ShownPage.HeadKey is { } key ? LocalizationManager.Localize(key) : EventName);
        Ui.ShowLoading();
        gachaInfoUI.SetActive(true);
        // Replaces the odds of the machine shown before, so that they don't stand there during the
        // load.
        ShowOdds(new GashaponRate());
        mainChildIcon.SetActive(false);
        StartRoutine(WaitOpenInfo(number));
    }

    public IEnumerator WaitOpenInfo(int number)
    {
        if (numberIconCount == 0)
        {
            yield return Server.getItemInGachapon();
            if (Player.lumenRate.common <= 0)
            {
                yield return Server.getRateGachaponAll();
            }
        }

        var machine = GachaPage.All[number].Machine;
        ShowOdds(machine.Rate);
        numberIconCount = machine.ItemIds.Count;
        mainChildIcon.SetActive(true);
        mainChildIcon.Show<IconShowItem, string>(machine.ItemIds, (cell, id) => cell.InitSubMenu(id, 1));
        mainChildIcon.Rewind();
        Ui.HidenLoading();
    }

    /// <summary>
    /// The odds are already percentages and aren't multiplied: 12.25 gives "12.25%". The invariant
    /// culture keeps the decimal point in every language.
    /// </summary>
    private static string Percent(float odds) => odds.ToString("G7", CultureInfo.InvariantCulture) + "%";

    private void ShowOdds(GashaponRate rate)
    {
        // The labels run from the rarest down and Rarities from the commonest up, hence the
        // reversal: the first label gets Legendary. A rarity with odds of 0 has its whole row
        // hidden.
        foreach (var (label, rarity) in rarityInfo.Zip(Rarities.Reverse()))
        {
            label.Text = Percent(rarity.Of(rate));
            label.Object.Parent!.SetActive(rarity.Of(rate) != 0);
        }
    }
}
