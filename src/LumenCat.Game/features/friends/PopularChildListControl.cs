namespace LumenCat.Game;

/// <summary>One entry of the popularity ranking.</summary>
public sealed class PopularChildListControl : CatOfAnotherRow
{
    public Label popularNumber = null!;

    public void InitPopulatChild(string catName, string catId, string ownerId, string ownerName, string catRank, int position, string dna)
    {
        Fill(catName, catId, ownerId, ownerName, catRank, dna);
        popularNumber.Text = (position + 1).Grouped();
    }

    public void OpenCatHome()
    {
        if (playerUUID != PlayerData.instance.playerUUID)
        {
            Visit(UIManager.instance.uiPopular_top_back, "Popular");
        }
    }
}
