namespace LumenCat.Server;

internal sealed partial class Player
{
    /// <summary>Gives the player a new cat to name or discard. Only the latest is on offer.</summary>
    public StoredCat Offer(Dna dna, string name, bool inHotel = false)
    {
        CloseOffers();
        var cat = AddCat(dna, name, inHotel);
        cat.IsOnOffer = true;
        cat.Save();
        return cat;
    }

    /// <summary>A cat that was left unnamed is the player's to keep.</summary>
    public void CloseOffers()
    {
        foreach (var cat in Context.Rows<StoredCat>("SELECT * FROM Cats WHERE OwnerId = @Id AND IsOnOffer", new { Id }))
        {
            cat.IsOnOffer = false;
            cat.Save();
        }
    }

    /// <summary>Refuses to let the last room cat go. An open offer is closed, or discarding it could still empty the rooms.</summary>
    public void LetGo(StoredCat cat)
    {
        Refusal.Unless(cat.InHotel || CountCats(inHotel: false) > 1);
        CloseOffers();
    }
}
