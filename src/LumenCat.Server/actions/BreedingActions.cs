namespace LumenCat.Server;

/// <summary>Kittens, and changing a cat's gender.</summary>
internal static class BreedingActions
{
    /// <summary>It quotes for hidden cats too: their owner may breed them, and must know the price.</summary>
    [Action("catBreedingPrice")]
    [OnlyReads]
    public static Reply CatBreedingPrice(ActionContext context) => PriceOf(Parents(context.Form, id => context.FindCat(id) ?? throw new Refusal()));

    [Action("catBreeding")]
    public static Reply CatBreeding(ActionContext context)
    {
        var (player, random) = (context.SignedIn(), context.Random);
        var parents = Parents(context.Form, player.Cat);
        player.Pay(cash: PriceOf(parents));
        var genes = Array.ConvertAll(parents, parent => parent.Dna.Slots);
        var dna = Dna.Of(slot => random.NextDouble() < Tuning.Breeding.MutationChance ? GeneBook.Draw(slot, random) : random.Pick(genes)[slot], random);
        player.Did(Deed.Breed);
        return Reply.Record("newCat", player.Offer(dna, random.Pick(CatNames.All)).Record());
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

    private static int PriceOf(StoredCat[] parents) =>
        Tuning.Breeding.BasePrice + parents.Sum(parent => GeneBook.StepsAboveCommon(parent.Rarity) * Tuning.Breeding.PricePerRarityStep);
}
