/*
 * Handles feeding, toys, petting and taps, and reports a cat's status. Acts of care start at
 * RoomCat, which refuses a cat in the hotel; Count then checks and records the daily limit in
 * CareGiven, and Apply changes the cat's values and saves it. Status reads the same table to tell
 * the client which limits are reached. The four add actions go round the limits and need the
 * developer setting.
 */
namespace LumenCat.Server;

/// <summary>What one act of care gives a cat.</summary>
internal sealed record CareGain(int Friendship = 0, int Happiness = 0, int Satiety = 0, int Popularity = 0);

/// <summary>A kind of care, and how many times a day it draws one cat closer.</summary>
internal sealed record CareLimit(string Kind, int PerDay);

/// <summary>Feeding, play and petting. Past a kind's daily limit only food still does anything: it fills the cat and sways its mood.</summary>
internal static class CareActions
{
    /// <summary>
    /// The key leaves out the day, so a cat has one row for each kind of care, and the first act of
    /// a new day replaces the old row instead of adding to it.
    /// </summary>
    [Schema(1)]
    private const string Table = """
        CREATE TABLE CareGiven (
            CatId TEXT NOT NULL REFERENCES Cats ON DELETE CASCADE, Kind TEXT NOT NULL, Day INTEGER NOT NULL, Count INTEGER NOT NULL,
            PRIMARY KEY (CatId, Kind));
        """;

    /// <summary>The form's "foodStatus" is not trusted: the cat's genes say what it likes.</summary>
    [Action("feedCatFood")]
    public static Reply Feed(ActionContext context)
    {
        var cat = RoomCat(context);
        var food = Catalogue.Get(context.Form.Text("itemID"));
        var isTreat = food.MainType == "Cat Treat";
        Refusal.Unless(isTreat || food.MainType == "Cat Food");
        // Treats skip the fullness test. It stands before Take, so a refused meal uses up no food.
        Refusal.Unless(isTreat || StoredCat.Shown(cat.Satiety) < Tuning.Care.FullAt, Reply.Refusal("false"));
        // Until the tutorial is passed its food comes back at every start, so eating it can earn no achievement.
        var isGranted = cat.Owner.Granted(food.Id) == cat.Owner.Holds(food.Id);
        // The comparison above has to be made before this line, as taking the food changes what
        // the player holds. Before the tutorial is passed, holding 3 of which 3 were granted earns
        // no deed, while holding 4 of which 3 were granted does.
        cat.Owner.Take(food.Id);
        if (!isGranted || cat.Owner.HasPassedTutorial)
        {
            cat.Owner.Did(Deed.Feed);
        }

        var taste = TasteOf(cat.Dna, food);
        Apply(cat, isTreat ? Tuning.Care.Treat : Tuning.Care.Meal);
        // The meal or treat itself has already been applied in full; only the taste depends on the
        // limit. Count also records the act, so it must run just once for each feeding.
        Apply(cat, Count(cat, isTreat ? Tuning.Care.Treats : Tuning.Care.Meals) ? taste : new CareGain(Happiness: taste.Happiness));
        return Status(cat);
    }

    [Action("playCatWithToy")]
    public static Reply PlayWithToy(ActionContext context)
    {
        var cat = RoomCat(context);
        Refusal.Unless(cat.Owner.Bag().Exists(held => held.Item.MainType == "Cat Toy"));
        // The toy only has to be in the bag and is not used up. The deed is counted before the
        // limit is looked at, so play past the limit still adds to the player's tally, as petting
        // does.
        cat.Owner.Did(Deed.PlayWithToy);
        return Care(cat, Tuning.Care.Games, Tuning.Care.Game);
    }

    [Action("playCatAddFriendship")]
    public static Reply Pet(ActionContext context)
    {
        var cat = RoomCat(context);
        cat.Owner.Did(Deed.Pet);
        return Care(cat, Tuning.Care.Pettings, Tuning.Care.Petting);
    }

    [Action("playCatAddHappiness")]
    public static Reply Tap(ActionContext context)
    {
        var cat = RoomCat(context);
        return context.Form.OneOf("happyType", "happy", "unhappy") == "happy"
            ? Care(cat, Tuning.Care.WelcomeTaps, Tuning.Care.WelcomeTap)
            : Care(cat, Tuning.Care.UnwelcomeTaps, Tuning.Care.UnwelcomeTap);
    }

    [Action("getCatStatus")]
    [OnlyReads]
    public static Reply GetStatus(ActionContext context) => Status(context.PublicCat(context.Form.Text("catUUID")));

    [Action("addFriendship")]
    public static Reply AddFriendship(ActionContext context) => Add(context, "friendship", value => new(Friendship: value));

    /// <summary>
    /// This action reads the cat's id from "CatUUID" with a capital C, unlike the other three.
    /// </summary>
    [Action("addHappiness")]
    public static Reply AddHappiness(ActionContext context) => Add(context, "happiness", value => new(Happiness: value), catField: "CatUUID");

    [Action("addSatiety")]
    public static Reply AddSatiety(ActionContext context) => Add(context, "satiety", value => new(Satiety: value));

    [Action("addPopularity")]
    public static Reply AddPopularity(ActionContext context) => Add(context, "popularity", value => new(Popularity: value));

    /// <summary>
    /// The key names the reply and also picks the value out of cat.Fields(), so it must match a
    /// field there. The lowest int is allowed as a value, so a developer can also lower a figure.
    /// </summary>
    private static Reply Add(ActionContext context, string key, Func<int, CareGain> gainOf, string catField = "catUUID")
    {
        var cat = context.SignedIn().Cat(context.Form.Text(catField));
        Refusal.Unless(context.Settings.IsDeveloper);
        Apply(cat, gainOf(context.Form.Int("value", min: int.MinValue)));
        return Reply.Record(key, new Dictionary<string, object> { ["catUUID"] = cat.Id, [key] = cat.Fields()[key] });
    }

    private static StoredCat RoomCat(ActionContext context) => context.SignedIn().Cat() is { InHotel: false } cat ? cat : throw new Refusal();

    /// <summary>
    /// Liking is tested first, so food for "All", or food that matches both genes, counts as liked.
    /// </summary>
    private static CareGain TasteOf(Dna dna, Item food) =>
        food.SubType == "All" || food.SubType == dna.GeneAt(Dna.FavoriteFoodSlot).Name ? Tuning.Care.LikedFood
        : food.SubType == dna.GeneAt(Dna.HatedFoodSlot).Name ? Tuning.Care.HatedFood
        : Tuning.Care.PlainFood;

    /// <summary>
    /// Care past the limit is no refusal: the cat stays as it was and the client gets the usual
    /// status, whose flags show that the limit is reached.
    /// </summary>
    private static Reply Care(StoredCat cat, CareLimit limit, CareGain gain)
    {
        if (Count(cat, limit))
        {
            Apply(cat, gain);
        }

        return Status(cat);
    }

    private static void Apply(StoredCat cat, CareGain gain)
    {
        cat.Friendship += gain.Friendship;
        cat.Happiness += gain.Happiness;
        cat.Satiety += gain.Satiety;
        // Popularity stops at zero, so 3 with a gain of -5 becomes 0. A sum too large for an int
        // throws before Save instead of wrapping round to a negative number, which Math.Max would
        // turn into 0.
        cat.Popularity = Math.Max(0, checked(cat.Popularity + gain.Popularity));
        cat.Save();
    }

    /// <summary>Counts one act towards today's limit; false when the limit was already reached.</summary>
    private static bool Count(StoredCat cat, CareLimit limit)
    {
        // The comparison comes first, so nothing is written past the limit. With a limit of 3, the
        // third act stores 3 and gives true; the fourth works out 4, gives false and leaves the
        // row at 3.
        var count = TimesToday(cat, limit) + 1;
        return count <= limit.PerDay
            && cat.Context.Execute("INSERT OR REPLACE INTO CareGiven VALUES (@Id, @Kind, @Day, @count)", new { cat.Id, limit.Kind, cat.Context.Day, count }) > 0;
    }

    /// <summary>
    /// A row from an earlier day does not match, which is how the limit starts afresh without any
    /// clean-up.
    /// </summary>
    private static int TimesToday(StoredCat cat, CareLimit limit) =>
        cat.Context.Find<int>("SELECT Count FROM CareGiven WHERE CatId = @Id AND Kind = @Kind AND Day = @Day", new { cat.Id, limit.Kind, cat.Context.Day });

    private static Reply Status(StoredCat cat)
    {
        // Both toy flags in the record follow the one Games limit, while fPlayMax follows
        // Pettings.
        bool IsReached(CareLimit limit) => TimesToday(cat, limit) >= limit.PerDay;
        return Reply.Record("catStatus", new
        {
            catUUID = cat.Id,
            friendship = StoredCat.Shown(cat.Friendship),
            happiness = StoredCat.Shown(cat.Happiness),
            satiety = StoredCat.Shown(cat.Satiety),
            popularity = cat.Popularity,
            fPlayMax = IsReached(Tuning.Care.Pettings),
            fFoodMax = IsReached(Tuning.Care.Meals),
            fTreatMax = IsReached(Tuning.Care.Treats),
            fPlayToyMax = IsReached(Tuning.Care.Games),
            hPlayToyMax = IsReached(Tuning.Care.Games),
        });
    }
}
