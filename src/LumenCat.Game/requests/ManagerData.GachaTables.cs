namespace LumenCat.Game;

// The gacha machines' prices, odds and pools, which are the same for every player.
public sealed partial class ManagerData
{
    private const string PoolsKey = "ItemInGachapon";

    // Here the keys that end in "Token" carry prices.
    public IEnumerator getGachaponPrice() => Post("getGachaponPrice").Reply(ListOr("gachaponPrice", Each(record => ForEachMachine(machine =>
    {
        record.Copy($"{machine.Name}Token", ref machine.Price);
        record.Copy($"{machine.Name}Special", ref machine.SpecialPrice);
    })), NotReadLine));

    public IEnumerator getRateGachaponAll() => Post("getRateGachaponAll").Reply(ListOr("gachaponRate", Each(record =>
        Player.FindMachine(record.Text("gachaponName"))?.Rate = new GashaponRate
        {
            common = record.Fraction("common"),
            uncommon = record.Fraction("uncommon"),
            rare = record.Fraction("rare"),
            superrare = record.Fraction("superrare"),
            ultrarare = record.Fraction("ultrarare"),
            epic = record.Fraction("epic"),
            legendary = record.Fraction("legendary"),
        }), NotReadLine));

    public IEnumerator getItemInGachapon() => Post("getItemInGachapon").Records(PoolsKey, record => ForEachMachine(machine =>
    {
        if (record.Has(PoolKeyOf(machine)))
        {
            machine.ItemIds = record.Texts(PoolKeyOf(machine));
        }
    }));

    public IEnumerator getItemInGachaponAndRate() => Post("getItemInGachaponAndRate").Echoes().Records(PoolsKey, record => ForEachMachine(machine =>
        record.Copy(PoolKeyOf(machine), machine.ItemRates, entry => new GashaponItemRate
        {
            itemID = entry.Text("itemID"),
            itemName = entry.Text("itemName"),
            rarity = entry.Text("rarity"),
            rating = entry.Fraction("itemRate"),
        })));

    private static string PoolKeyOf(GachaMachine machine) => $"{machine.Name}Item";

    private static void ForEachMachine(Action<GachaMachine> visit)
    {
        foreach (var machine in Player.Machines)
        {
            visit(machine);
        }
    }
}
