/*
 * Fills its row through CatOfAnotherRow and, on a tap, blocks input with the loading screen before
 * leaving for the cat's home.
 */
namespace LumenCat.Game;

/// <summary>One cat that the player has liked.</summary>
public sealed class LikedChildListControl : CatOfAnotherRow
{
    public void InitLikedListButton(string ownerName, string catName, string catId, string ownerId, string catRank, string dna) =>
        Fill(catName, catId, ownerId, ownerName, catRank, dna);

    public void ClickButton()
    {
        UIManager.instance.ShowLoading();
        Visit(UIManager.instance.uiLikeCats_top_back, "LikedCat");
    }
}
