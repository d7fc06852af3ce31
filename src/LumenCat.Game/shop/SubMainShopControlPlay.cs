/*
 * Lists the owned toys, which are the items whose subType equals toyTypeInGame. The word passed in
 * is only remembered in currentToyType and doesn't narrow the list, so each call shows the same
 * selection.
 */
namespace LumenCat.Game;

/// <summary>The play panel: the toys that the player owns.</summary>
public sealed class SubMainShopControlPlay : BagPanel
{
    public string toyType = "Cat Toy";
    public string toyTypeInGame = "InGame";
    public CellPool PlayMenu_Content = null!;
    public string currentToyType = "";

    public void OpenSelectShop(string _text) => SetUpPlayChild(_text);

    public void SetUpPlayChild(string _text)
    {
        currentToyType = _text;
        DropUsedUp();
        List(PlayMenu_Content, Player.itemlist.Where(owned => owned.subType == toyTypeInGame), "Play");
    }

    public void UpdateSetUpPlayChild() => SetUpPlayChild(toyType);

    protected override void OnStart() => UpdateSetUpPlayChild();
}
