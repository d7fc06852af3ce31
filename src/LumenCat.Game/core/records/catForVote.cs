namespace LumenCat.Game;

/// <summary>A vote candidate and its owner.</summary>
public sealed class catForVote
{
    public string OwnerUUID = "";
    public string Owner = "";
    public Cat cat = new();
}
