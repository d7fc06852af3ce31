namespace LumenCat.Game;

/// <summary>The card of one of a visited player's cats.</summary>
public sealed class OtherProfile : Component
{
    // TODO: show the visited cat on the card.
    public string catUUID = "";
    public bool isLiked;
}
