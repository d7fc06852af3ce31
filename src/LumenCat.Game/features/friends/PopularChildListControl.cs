using System.Globalization;

namespace LumenCat.Game;

/// <summary>One entry of the popularity ranking.</summary>
public sealed class PopularChildListControl : CatOfAnotherRow
{
    public Label popularNumber = null!;

    public void InitPopulatChild(string catName, string catId, string ownerId, string ownerName, string catRank, int position, string dna)
    {
        Log.Info($"_playName :{ownerName}");
        Fill(catName, catId, ownerId, ownerName, catRank, dna);
        // A place in the ranking is a rank, not an amount: it is written without grouping.
        popularNumber.Text = (position + 1).ToString(CultureInfo.InvariantCulture);
    }

    public void OpenCatHome()
    {
        if (playerUUID != PlayerData.instance.playerUUID)
        {
            Visit(UIManager.instance.uiPopular_top_back, "Popular");
        }
    }
}
