/*
 * Keeps the state of six gacha machines in one object each, and gives a second, flat way to reach
 * it. The flat members store nothing: each returns a reference to a field inside its machine, so
 * both ways read and write the same value. Code that handles machines alike can go through
 * Machines or FindMachine instead.
 */
namespace LumenCat.Game;

// The six gacha machines. The members named after a machine are other names for its fields.
public sealed partial class PlayerData
{
    /// <summary>
    /// Readonly fixes which machine each field holds, while the values inside the machine can still
    /// change.
    /// </summary>
    public readonly GachaMachine Lumen = new("lumen");
    public readonly GachaMachine Diamond = new("diamond");
    public readonly GachaMachine Heaven = new("heaven");
    public readonly GachaMachine Event = new("event");
    public readonly GachaMachine Opaline = new("opaline");
    public readonly GachaMachine Travel = new("travel");

    /// <summary>
    /// Each read builds a new list around the same six machine objects, so a change made to a
    /// machine through it lasts.
    /// </summary>
    public IReadOnlyList<GachaMachine> Machines => [Lumen, Diamond, Heaven, Event, Opaline, Travel];

    /// <summary>
    /// After lumenPrice = 5, Lumen.Price is 5 too. A member returned by ref can also be passed as a
    /// ref argument, such as the field of ReplyRecord.Copy.
    /// </summary>
    public ref int lumenPrice => ref Lumen.Price;
    public ref int diamondPrice => ref Diamond.Price;
    public ref int heavenPrice => ref Heaven.Price;
    public ref int eventPrice => ref Event.Price;
    public ref int opalinePrice => ref Opaline.Price;
    public ref int travelPrice => ref Travel.Price;

    public ref int lumenSpecialPrice => ref Lumen.SpecialPrice;
    public ref int diamondSpecialPrice => ref Diamond.SpecialPrice;
    public ref int heavenSpecialPrice => ref Heaven.SpecialPrice;
    public ref int eventSpecialPrice => ref Event.SpecialPrice;
    public ref int opalineSpecialPrice => ref Opaline.SpecialPrice;
    public ref int travelSpecialPrice => ref Travel.SpecialPrice;

    public ref bool lumenVIP => ref Lumen.OffersVip;
    public ref bool diamondVIP => ref Diamond.OffersVip;
    public ref bool heavenVIP => ref Heaven.OffersVip;
    public ref bool eventVIP => ref Event.OffersVip;
    public ref bool opalineVIP => ref Opaline.OffersVip;
    public ref bool travelVIP => ref Travel.OffersVip;

    public ref GashaponRate lumenRate => ref Lumen.Rate;
    public ref GashaponRate diamondRate => ref Diamond.Rate;
    public ref GashaponRate heavenRate => ref Heaven.Rate;
    public ref GashaponRate eventRate => ref Event.Rate;
    public ref GashaponRate opalineRate => ref Opaline.Rate;
    public ref GashaponRate travelRate => ref Travel.Rate;

    /// <summary>
    /// Assigning here puts another list object into the machine. A reference taken earlier still
    /// points to the old list and misses the new entries.
    /// </summary>
    public ref List<string> lumenItem => ref Lumen.ItemIds;
    public ref List<string> diamondItem => ref Diamond.ItemIds;
    public ref List<string> heavenItem => ref Heaven.ItemIds;
    public ref List<string> eventItem => ref Event.ItemIds;
    public ref List<string> opalineItem => ref Opaline.ItemIds;
    public ref List<string> travelItem => ref Travel.ItemIds;

    public ref List<GashaponItemRate> lumenItemRate => ref Lumen.ItemRates;
    public ref List<GashaponItemRate> diamondItemRate => ref Diamond.ItemRates;
    public ref List<GashaponItemRate> heavenItemRate => ref Heaven.ItemRates;
    public ref List<GashaponItemRate> eventItemRate => ref Event.ItemRates;
    public ref List<GashaponItemRate> opalineItemRate => ref Opaline.ItemRates;
    public ref List<GashaponItemRate> travelItemRate => ref Travel.ItemRates;

    /// <summary>
    /// The event machine has no such name for its tokens; they are reached as Event.Tokens.
    /// </summary>
    public ref int lumenToken => ref Lumen.Tokens;
    public ref int diamondToken => ref Diamond.Tokens;
    public ref int heavenToken => ref Heaven.Tokens;
    public ref int opalineToken => ref Opaline.Tokens;
    public ref int travelToken => ref Travel.Tokens;

    /// <summary>
    /// The match is exact, case included, and null means that no machine has the name.
    /// </summary>
    public GachaMachine? FindMachine(string name) => Machines.FirstOrDefault(machine => machine.Name == name);
}
