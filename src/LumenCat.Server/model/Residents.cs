/*
 * Plans a fixed set of households from two sheets and stores them as players with dressed cats.
 * Plan runs once, when Households is first read, and HasId, Ensure and Welcome share its result.
 * Ensure writes the plan through MoveIn if the world lacks it; Welcome calls Ensure first, because
 * the friends it picks must already be stored.
 */
namespace LumenCat.Server;

/// <summary>The players that every world starts with, so that there is always someone to visit. They never hold a session.</summary>
internal static class Residents
{
    private const string File = "Residents.csv", LooksFile = "ResidentLooks.csv";
    private const int Seed = 20;

    private static readonly Lazy<List<Household>> Households = new(Plan);

    public static bool HasId(string id) => Households.Value.Exists(household => household.Id == id);

    /// <summary>Moves the residents in, unless they are here already.</summary>
    public static void Ensure(ActionContext context)
    {
        // The first household stands for them all: once its player exists, nothing is inserted, so
        // later changes to the plan do not reach that world.
        if (context.FindPlayer(Households.Value[0].Id) is null)
        {
            Households.Value.ForEach(household => MoveIn(context, household));
        }
    }

    /// <summary>Gives a new player their first friends.</summary>
    public static void Welcome(Player player)
    {
        Ensure(player.Context);
        // Shuffle works in place, so it gets a copy; the shared plan keeps its order, on which
        // Ensure relies.
        var households = Households.Value.ToArray();
        player.Context.Random.Shuffle(households);
        foreach (var household in households.Take(Tuning.Social.FirstFriends))
        {
            player.Befriend(player.Context.FindPlayer(household.Id)!);
        }
    }

    private static void MoveIn(ActionContext context, Household household)
    {
        context.Insert(new Player { Id = household.Id, FacebookId = household.Id, Name = household.Name, IsResident = true, HasPassedTutorial = true });
        foreach (var (index, pet) in household.Pets.Index())
        {
            // Inserted directly, not through AddCat, which refuses a cat when the player has no
            // empty room.
            var cat = context.Insert(new StoredCat
            {
                Id = $"{household.Id}cat{index + 1}",
                OwnerId = household.Id,
                Name = pet.Name,
                Text = pet.Text,
                DnaText = pet.Dna.Text,
                Rarity = pet.Dna.Rarity,
                Sort = index + 1,
                MayBeNamed = false,
                Friendship = Tuning.Needs.Max,
                Happiness = Tuning.Needs.Max,
                Satiety = Tuning.Needs.Max,
                NeedsAt = context.Seconds,
                Popularity = pet.Popularity,
                Likes = pet.Popularity / Tuning.Social.ResidentPopularityPerLike,
                Gifts = pet.Popularity / Tuning.Social.ResidentPopularityPerGift,
            });
            pet.Belongings.ForEach(item => cat.Wear(item.Positions[0], item));
        }
    }

    // Drawn from a seed of its own, so that the residents are the same on every server. The cats take the looks in turn.
    private static List<Household> Plan()
    {
        var random = new Random(Seed);
        var looks = DataFiles.Rows(LooksFile).Select(cells => cells[1..].SelectMany(ids => ids.Split(' ')).Select(Catalogue.Get).ToList()).ToList();
        var turn = 0;

        Pet PlanPet(string name, string text)
        {
            // The power bends an even draw from 0 to 1: an exponent of 3, for example, would turn
            // 0.5 into 0.125. This draw comes before the one for the Dna, and swapping them would
            // change the residents of new worlds.
            var fame = Math.Pow(random.NextDouble(), Tuning.Social.ResidentFameSkew);
            // The turn runs on across households and wraps: with 4 looks, the fifth cat wears the
            // first again.
            return new Pet(name, text, Dna.Draw(random), (int)(fame * Tuning.Social.ResidentTopPopularity), looks[turn++ % looks.Count]);
        }

        // Names and texts are paired by place, and the shorter list sets the number of pets. Pets
        // are planned row by row, so moving a row in the sheet changes what is drawn for those
        // after it.
        return [.. DataFiles.Rows(File).Select(cells => new Household(cells[0], cells[1], [.. cells[2].Split(';').Zip(cells[3].Split(';'), PlanPet)]))];
    }

    private sealed record Household(string Id, string Name, List<Pet> Pets);

    private sealed record Pet(string Name, string Text, Dna Dna, int Popularity, List<Item> Belongings);
}
