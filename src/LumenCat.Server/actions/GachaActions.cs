/*
 * Sells gacha draws for cash or tokens and publishes the machines' prices, odds and contents.
 * GetGachapon and UseToken find the machine by the class in the form, take the payment and then
 * call Draw, which picks the items, gives them to the player and counts the deed. The daily VIP
 * limit rests on a tally that GetGachapon raises and VipFlags reads, so both must use the key from
 * VipTally and the same day.
 */
namespace LumenCat.Server;

/// <summary>The gacha machines' draws and their published tables.</summary>
internal static class GachaActions
{
    private const int OddsDecimals = 3;

    private static readonly string[] MachinesWithTokens = ["lumen", "diamond", "heaven"];

    [Action("getGachapon")]
    public static Reply GetGachapon(ActionContext context)
    {
        var player = context.SignedIn();
        var (gachaClass, balls) = (context.Form.Text("gachaClass"), context.Form.Int("number"));
        // One class name decides both the machine and the kind of draw; a name that fits no
        // machine is refused.
        var machine = Machine.All.FirstOrDefault(each => each.PaidClass == gachaClass || each.VipClass == gachaClass) ?? throw new Refusal();
        var isVip = gachaClass == machine.VipClass;
        // A big draw is open to both kinds, a single ball only to the ordinary one.
        Refusal.Unless(balls == Tuning.Gacha.BallsInBigDraw || (balls == 1 && !isVip));
        // The tally already counts this draw, hence <= here and < in VipFlags, which asks about
        // the next one. With a limit of 1, the first draw gives 1 and passes, the second gives 2
        // and is refused. Ordinary draws stop at !isVip and leave the tally alone.
        Refusal.Unless(!isVip || player.AddToTally(VipTally(machine), period: context.Day) <= Tuning.Gacha.VipDrawsPerDay);

        // Both prices are per ball, so a big draw costs the number of balls times the price.
        var price = balls * (isVip ? machine.VipPrice : machine.Price);
        player.Pay(cash: price);
        // The entries are evaluated in order: the flags already reflect this draw's tally, and the
        // balance is read after Pay but before Draw.
        return Reply.Record("getGachapon", new Dictionary<string, object>(VipFlags(player))
        {
            ["useCash"] = price,
            ["balanceCash"] = player.Cash,
            ["itemList"] = Draw(player, machine, balls),
        });
    }

    [Action("useToken")]
    public static Reply UseToken(ActionContext context)
    {
        var player = context.SignedIn();
        var gachaClass = context.Form.Text("gachaClass");
        var machine = Machine.All.FirstOrDefault(each => each.TokenClass == gachaClass) ?? throw new Refusal();
        player.SpendToken(machine.Name);
        return Reply.Records("itemList", Draw(player, machine, balls: 1));
    }

    [Action("getToken")]
    [OnlyReads]
    public static Reply GetToken(ActionContext context)
    {
        var player = context.SignedIn();
        // The lambda returns object explicitly so that the dictionary has the same type as
        // VipFlags and the two can be concatenated.
        var tokens = MachinesWithTokens.ToDictionary(name => $"{name}Token", object (name) => player.Tokens(name));
        return Reply.Record("getToken", tokens.Concat(VipFlags(player)).ToDictionary());
    }

    [Action("VIPGachapon")]
    [OnlyReads]
    public static Reply VipGachapon(ActionContext context) => Reply.Record("VIPGachapon", VipFlags(context.SignedIn()));

    /// <summary>
    /// The Token keys carry the ordinary cash price of a ball, the Special keys the VIP price.
    /// </summary>
    [Action("getGachaponPrice")]
    [OnlyReads]
    public static Reply GetGachaponPrice(ActionContext context) => Reply.Record(
        "gachaponPrice", ByMachine("Token", machine => machine.Price).Concat(ByMachine("Special", machine => machine.VipPrice)).ToDictionary());

    [Action("getRateGachaponAll")]
    [OnlyReads]
    public static Reply GetRateGachaponAll(ActionContext context) => Reply.Records("gachaponRate", Machine.All.Select(machine =>
        new Dictionary<string, object>(machine.Odds.ToDictionary(odds => odds.Key.ToLowerInvariant(), object (odds) => odds.Value))
        {
            ["gachaponName"] = machine.Name,
        }));

    [Action("getItemInGachapon")]
    [OnlyReads]
    public static Reply GetItemInGachapon(ActionContext context) => Pools((_, item) => item.Id);

    [Action("getItemInGachaponAndRate")]
    [OnlyReads]
    public static Reply GetItemInGachaponAndRate(ActionContext context) => Pools((machine, item) =>
        new { itemID = item.Id, itemName = item.Name, rarity = item.Rarity, itemRate = Math.Round(machine.OddsOf(item), OddsDecimals) });

    private static List<ItemRecord> Draw(Player player, Machine machine, int balls)
    {
        // ToList fixes the result. Left lazy, the query would draw again when the reply is built
        // and report other items than those given.
        var won = Enumerable.Range(0, balls).Select(_ => machine.Draw(player.Context.Random)).ToList();
        won.ForEach(item => player.Give(item.Id));
        player.Did(Deed.DrawGacha, balls);
        // Each ball is an entry of its own with number 1, so an item won twice appears twice.
        return won.ConvertAll(item => item.Record() with { number = 1 });
    }

    private static string VipTally(Machine machine) => $"VipDraw{machine.Name}";

    /// <summary>
    /// True while the player still has a VIP draw left today on that machine.
    /// </summary>
    private static Dictionary<string, object> VipFlags(Player player) =>
        ByMachine("VIP", machine => player.Tally(VipTally(machine), player.Context.Day) < Tuning.Gacha.VipDrawsPerDay);

    private static Reply Pools(Func<Machine, Item, object> entry) =>
        Reply.Record("ItemInGachapon", ByMachine("Item", machine => machine.Pool.Select(item => entry(machine, item))));

    private static Dictionary<string, object> ByMachine(string suffix, Func<Machine, object> value) =>
        Machine.All.ToDictionary(machine => machine.Name + suffix, value);
}
