/*
 * Turns the text of a scanned code into a cat on offer, which the player then keeps by naming it
 * or removes. Scan serves both scanning actions: it spends energy and stores the offer. Naming
 * closes the offer, after which discardCat refuses the cat and only deleteCat can remove it. Both
 * removals refuse a locked cat.
 */
namespace LumenCat.Server;

/// <summary>How cats are scanned for, named, given up and deleted.</summary>
internal static class AdoptionActions
{
    private const int MinNameLength = 2, MaxNameLength = 25;

    private static readonly string[] BarredFromNames = ["/", "\\", "SAFFRON"];

    [Action("scanQRCodeAndUpdate")]
    public static Reply ScanAndUpdate(ActionContext context)
    {
        var player = context.SignedIn();
        var cat = Scan(player);
        return Reply.Record("scanQRCodeAndUpdate", new
        {
            countRoom = new[] { player.CountRoomRecord() },
            cat = new[] { cat },
            playerEnergy = new[] { player.EnergyRecord() },
        });
    }

    [Action("scanQRCode")]
    public static Reply ScanOnly(ActionContext context) => Reply.Record("cat", Scan(context.SignedIn()));

    [Action("setCatName")]
    public static Reply SetCatName(ActionContext context)
    {
        var player = context.SignedIn();
        var cat = player.Cat();
        var name = context.Form.FreeText("catName", MinNameLength, MaxNameLength);
        // MayBeNamed is cleared below, so a second naming is refused until something sets it
        // again. The barred words are sought in the name as PlayerText.AsShown returns it, in
        // either case, so "saffron7" fails too.
        Refusal.Unless(cat.MayBeNamed && PlayerText.HasVisibleLetter(name) && !BarredFromNames.Any(barred => PlayerText.AsShown(name).Contains(barred, StringComparison.OrdinalIgnoreCase)));
        // Only naming a cat still on offer counts as an adoption, so this test must come before
        // the flag is cleared.
        if (cat.IsOnOffer)
        {
            player.Did(Deed.Adopt);
        }

        (cat.Name, cat.MayBeNamed, cat.IsOnOffer) = (name, false, false);
        cat.Save();
        return Reply.Record("cat", new { slotDNA = cat.DnaText, catUUID = cat.Id, catName = cat.Name });
    }

    [Action("discardCat")]
    public static Reply DiscardCat(ActionContext context)
    {
        var cat = context.SignedIn().Cat();
        Refusal.Unless(cat is { IsOnOffer: true, IsLocked: false });
        cat.Delete();
        return Reply.Done;
    }

    [Action("deleteCat")]
    public static Reply DeleteCat(ActionContext context)
    {
        var player = context.SignedIn();
        var cat = player.Cat();
        Refusal.Unless(!cat.IsLocked);
        player.LetGo(cat);
        cat.Delete();
        return Reply.Record("data", new
        {
            countRoom = new[] { player.CountRoomRecord() },
            itemList = player.BagRecords(),
            catList = player.CatRecords(),
        });
    }

    private static object Scan(Player player)
    {
        // A scan with empty text is accepted. The DNA takes its draws before the name does, so
        // swapping the two would change both.
        var draws = new HashedRandom(player.Context.Form.Text("qrCode", minLength: 0, maxLength: int.MaxValue));
        player.ChangeEnergy(-1);
        var cat = player.Offer(Dna.Draw(draws), CatNames.FreshFor(player, draws));
        return new { playerUUID = player.Id, slotDNA = cat.DnaText, catName = cat.Name, catUUID = cat.Id, catRarity = cat.Rarity };
    }
}
