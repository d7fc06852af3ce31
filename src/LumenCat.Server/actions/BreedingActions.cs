namespace LumenCat.Server;

/// <summary>Kittens, and changing a cat's gender.</summary>
internal static class BreedingActions
{
    /// <summary>
    /// Quotes, for a signed-in player, cats that other players are shown and the player's own. A cat that the asker may not see is
    /// refused as one that does not exist, before the pair is judged, so that neither its price nor its gender shows.
    /// </summary>
    [Action("catBreedingPrice")]
    [OnlyReads]
    public static Reply CatBreedingPrice(ActionContext context)
    {
        var asker = context.SignedIn();
        return PriceOf(Parents(context.Form, id => context.FindCat(id) is { } cat && (cat.OwnerId == asker.Id || IsShown(cat)) ? cat : throw new Refusal()));
    }

    [Action("catBreeding")]
    public static Reply CatBreeding(ActionContext context)
    {
        var (player, random) = (context.SignedIn(), context.Random);
        var parents = Parents(context.Form, player.Cat);
        player.Pay(cash: PriceOf(parents));
        var genes = Array.ConvertAll(parents, parent => parent.Dna.Slots);
        var dna = Dna.Of(slot => random.NextDouble() < Tuning.Breeding.MutationChance ? GeneBook.Draw(slot, random) : random.Pick(genes)[slot], random);
        player.Did(Deed.Breed);
        return Reply.Record("newCat", player.Offer(dna, CatNames.FreshFor(player, random)).Record());
    }

    [Action("changeGender")]
    public static Reply ChangeGender(ActionContext context)
    {
        var player = context.SignedIn();
        var cat = player.Cat();
        player.Pay(cash: Tuning.Breeding.GenderChangePrice);
        cat.DnaText = cat.Dna.WithOtherGender().Text;
        cat.Save();
        return Reply.Record("changeGender", new { slotDNA = cat.DnaText, playerCash = player.Cash });
    }

    private static StoredCat[] Parents(Form form, Func<string, StoredCat> find)
    {
        var (mother, father) = (find(form.Text("catUUIDFemale")), find(form.Text("catUUIDMale")));
        Refusal.Unless(mother.OwnerId == father.OwnerId && !mother.InHotel && !father.InHotel && !mother.Dna.IsMale && father.Dna.IsMale);
        return [mother, father];
    }

    /// <summary>Whether other players are shown the cat: a hidden one, or one not yet taken in, is the owner's alone.</summary>
    private static bool IsShown(StoredCat cat) => !cat.IsHidden && !cat.IsOnOffer;

    private static int PriceOf(StoredCat[] parents) =>
        Tuning.Breeding.BasePrice + parents.Sum(parent => GeneBook.StepsAboveCommon(parent.Rarity) * Tuning.Breeding.PricePerRarityStep);
}
