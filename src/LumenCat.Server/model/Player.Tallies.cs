namespace LumenCat.Server;

/// <summary>What a player does that achievements count.</summary>
internal enum Deed
{
    Adopt,
    Breed,
    Feed,
    Pet,
    PlayWithToy,
    UsePotion,
    Dress,
    Furnish,
    Buy,
    Sell,
    DrawGacha,
    Walk,
    UnlockLocation,
    SendToHotel,
    BuyRoom,
    Visit,
    Like,
    GiveGift,
    Vote,
    CollectDailyGift,
}

internal sealed partial class Player
{
    [Schema(1)]
    private const string TallyTable = """
        CREATE TABLE Tallies (
            PlayerId TEXT NOT NULL REFERENCES Players, Name TEXT NOT NULL, Period INTEGER NOT NULL, Count INTEGER NOT NULL, PRIMARY KEY (PlayerId, Name));
        """;

    private const int Ever = 0;

    public void Did(Deed deed, int times = 1) => AddToTally(deed.ToString(), times);

    public int TimesDone(Deed deed) => Tally(deed.ToString());

    /// <summary>A named count that starts again from 0 in each period: pass the context's day for a daily cap.</summary>
    public int Tally(string name, int period = Ever) =>
        Context.Find<int>("SELECT Count FROM Tallies WHERE PlayerId = @Id AND Name = @name AND Period = @period", new { Id, name, period });

    /// <summary>Gives the new count.</summary>
    public int AddToTally(string name, int amount = 1, int period = Ever)
    {
        var count = checked(Tally(name, period) + amount);
        Context.Execute("INSERT OR REPLACE INTO Tallies VALUES (@Id, @name, @period, @count)", new { Id, name, period, count });
        return count;
    }
}
