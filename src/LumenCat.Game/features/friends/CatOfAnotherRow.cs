namespace LumenCat.Game;

/// <summary>What the rows of the ranking and of the liked list share: a cat's icon, name, owner and rank, and the way to its home.</summary>
public abstract class CatOfAnotherRow : Component
{
    public Label catNameText = null!, ownerCatName = null!;
    public RankDisplay rank = null!;
    public IconCatControl iconCatControl = null!;
    public string playerUUID = "", catUUID = "";

    public void RibbonAndRank(int rankID) => rank.RibbonAndRank(rankID);

    protected void Fill(string catName, string catId, string ownerId, string ownerName, string catRank, string dna)
    {
        (catNameText.Text, catUUID, playerUUID, ownerCatName.Text) = (catName, catId, ownerId, ownerName);
        rank.Show(catRank);
        iconCatControl.InitIconCatControl_DNA(catName, catId, dna);
    }

    protected void Visit(Button back, string origin)
    {
        var ui = UIManager.instance;
        ui.LeaveList(back);
        ui.OpenUIPopProfile(playerUUID, catUUID, ownerCatName.Text);
        ui.typeVisitRoom = origin;
    }
}
