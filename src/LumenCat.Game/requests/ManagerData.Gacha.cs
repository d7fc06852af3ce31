/*
 * Runs gacha draws and token draws, and keeps token counts and the VIP flag of each machine. Both
 * kinds of draw end in TakeWonItems, which sets the prizes the screen shows and adds them to the
 * player's bags. CopyVipFlags is shared by the three requests whose replies carry the flags.
 */
namespace LumenCat.Game;

// Gacha draws, free tokens and the daily VIP flags.
public sealed partial class ManagerData
{
    private const string WonItemsKey = "itemList", NotReadLine = "error";

    /// <summary>A class that ends in ".1" is the machine's VIP draw.</summary>
    public IEnumerator getGachapon(float gachaClass, int number)
    {
        // This method is not an iterator, so the line is logged when it is called, not when the
        // request is first stepped. The invariant format keeps a class such as 1.1 from being
        // written with a comma.
        Log.Info(FormattableString.Invariant($"number :{gachaClass}number {number}"));
        return Post("getGachapon").WithSession().Field("gachaClass", gachaClass).Field("number", number)
            .OnRefused(_ => UIManager.instance.OpenNitificationTimeOut())
            .RecordList("getGachapon", records =>
            {
                // Records without items are left out, because TakeWonItems answers false for an
                // empty draw.
                var draws = records.Select(ReadWonItems).Where(won => won.Count > 0).ToList();
                // With nothing won, the method ends before the cash and VIP flags are copied.
                if (draws.Count == 0)
                {
                    return false;
                }

                // Goes over all records, including those without items, and reads every change
                // before the first is applied.
                All(records.Select(record => CopyCashCharge(record) + CopyVipFlags(record)))();
                return draws.TrueForAll(TakeWonItems);
            });
    }

    /// <summary>The caller lowers the token count.</summary>
    public IEnumerator useToken(int gachaClass) =>
        Post("useToken").WithSession().Field("gachaClass", gachaClass)
            .Reply(ListOr(WonItemsKey, won => TakeWonItems([.. won.Select(ReadItem)]), NotReadLine));

    public IEnumerator getToken() => Post("getToken").WithSession().Records("getToken", record =>
        record.SetNumber("lumenToken", tokens => Player.lumenToken = tokens)
        + record.SetNumber("diamondToken", tokens => Player.diamondToken = tokens)
        + record.SetNumber("heavenToken", tokens => Player.heavenToken = tokens)
        + CopyVipFlags(record));

    public IEnumerator VIPGachapon() => Post("VIPGachapon").WithSession().Reply(ListOr("VIPGachapon", Each(CopyVipFlags), NotReadLine));

    /// <summary>
    /// The key is the machine's name followed by "VIP", so renaming a machine changes which field
    /// is read.
    /// </summary>
    private static Action CopyVipFlags(ReplyRecord record) => EveryMachine(machine => record.SetFlag($"{machine.Name}VIP", offers => machine.OffersVip = offers));

    private static List<item> ReadWonItems(ReplyRecord record) => record.Records(WonItemsKey).ConvertAll(ReadItem);

    /// <summary>False when nothing was won: the screen would open the previous draw's balls.</summary>
    private static bool TakeWonItems(List<item> won)
    {
        if (won.Count == 0)
        {
            return false;
        }

        // The list is emptied and refilled in place, so it shows the latest draw only, while the
        // bags keep growing.
        Player.gachaponItemlist.Clear();
        Player.gachaponItemlist.AddRange(won);
        foreach (var prize in won)
        {
            // Potions have a bag of their own; all other kinds share itemlist.
            var bag = prize.mainType == "Potion" ? Player.itempotion : Player.itemlist;
            var held = bag.FindAll(entry => entry.itemID == prize.itemID);
            // Holding 3 of an item and winning 2 makes 5. A new entry is added only when the bag
            // has none with that id.
            held.ForEach(entry => entry.number += prize.number);
            if (held.Count == 0)
            {
                bag.Add(prize);
            }
        }

        return true;
    }
}
