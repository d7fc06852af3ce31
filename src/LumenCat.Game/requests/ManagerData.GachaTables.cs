/*
 * Loads the machines' prices, odds and item pools into the entries of Player.Machines. Each
 * coroutine posts one request and turns the reply's records into changes that are made after the
 * reading. Price and pool records are keyed by machine name, so EveryMachine tries every known
 * machine on each record, while a rate record names its one machine in a field.
 */
namespace LumenCat.Game;

// The gacha machines' prices, odds and pools, which are the same for every player.
public sealed partial class ManagerData
{
    private const string PoolsKey = "ItemInGachapon";

    // Here the keys that end in "Token" carry prices.
    public IEnumerator getGachaponPrice() => Post("getGachaponPrice").Reply(ListOr("gachaponPrice", Each(record => EveryMachine(machine =>
        record.SetNumber($"{machine.Name}Token", price => machine.Price = price)
        + record.SetNumber($"{machine.Name}Special", price => machine.SpecialPrice = price))), NotReadLine));

    public IEnumerator getRateGachaponAll() => Post("getRateGachaponAll").Reply(ListOr("gachaponRate", Each(record =>
    {
        // The lookup and the fractions are read now, and the write waits for the returned change.
        // A name that finds no machine writes nothing.
        var (machine, rate) = (Player.FindMachine(record.Text("gachaponName")), new GashaponRate
        {
            common = record.Fraction("common"),
            uncommon = record.Fraction("uncommon"),
            rare = record.Fraction("rare"),
            superrare = record.Fraction("superrare"),
            ultrarare = record.Fraction("ultrarare"),
            epic = record.Fraction("epic"),
            legendary = record.Fraction("legendary"),
        });
        return () => machine?.Rate = rate;
    }), NotReadLine));

    public IEnumerator getItemInGachapon() => Post("getItemInGachapon").Records(PoolsKey, record => EveryMachine(machine =>
        record.SetTexts(PoolKeyOf(machine), ids => machine.ItemIds = ids)));

    /// <summary>
    /// Reads the same keys as getItemInGachapon, but here each entry is a record with its own rate,
    /// and it goes to ItemRates instead of ItemIds.
    /// </summary>
    public IEnumerator getItemInGachaponAndRate() => Post("getItemInGachaponAndRate").Echoes().Records(PoolsKey, record => EveryMachine(machine =>
        record.SetList(PoolKeyOf(machine), machine.ItemRates, entry => new GashaponItemRate
        {
            itemID = entry.Text("itemID"),
            itemName = entry.Text("itemName"),
            rarity = entry.Text("rarity"),
            rating = entry.Fraction("itemRate"),
        })));

    /// <summary>
    /// A machine named "Gold" has its pool under "GoldItem".
    /// </summary>
    private static string PoolKeyOf(GachaMachine machine) => $"{machine.Name}Item";

    /// <summary>What the record holds for each machine, read now, as one change.</summary>
    private static Action EveryMachine(Func<GachaMachine, Action> read) => All(Player.Machines.Select(read));
}
