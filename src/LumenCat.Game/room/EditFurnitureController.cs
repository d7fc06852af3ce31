namespace LumenCat.Game;

/// <summary>A plain furniture browser that no screen opens: a menu of types, and one blank icon for each piece in the bag.</summary>
public sealed class EditFurnitureController : Component
{
    public static readonly IReadOnlyList<string> Types = ["Bed", "Decoration", "Toys", "Scaatcher", "Ceiling"];

    /// <summary>One of the type buttons; the others are its siblings.</summary>
    public SceneObject editFurnitureButtonPanel = null!;
    public SceneObject editFurnitureMenuPanel = null!, editFurnitureIconPanel = null!, editFurnitureContent = null!;
    public Button editFurniture_back = null!;
    public Template tempEditFurnitureIcon = null!;
    public List<SceneObject> buttonEditList = [];

    public static EditFurnitureController instance => App.Scene.Singleton<EditFurnitureController>()!;

    public void InitEdit() => StartRoutine(ListFurniture());

    /// <summary>The types do not filter the list.</summary>
    public void Click(string type)
    {
    }

    protected override void OnCreate()
    {
        ClaimSingleton();
        buttonEditList = [.. editFurnitureButtonPanel.Parent!.Children];
        foreach (var (button, type) in buttonEditList.Zip(Types))
        {
            button.Get<Button>().Clicked += () => Click(type);
        }

        ShowIcons(false);
        editFurniture_back.Clicked += () => ShowIcons(false);
    }

    private IEnumerator ListFurniture()
    {
        ShowIcons(true);
        while (editFurnitureContent.Children is [var first, ..])
        {
            first.Destroy();
            yield return null;
        }

        PlayerData.instance.itemlist.FindAll(owned => owned.category == "Furniture").ForEach(_ => tempEditFurnitureIcon.Create(editFurnitureContent));
    }

    private void ShowIcons(bool areShown)
    {
        editFurnitureMenuPanel.SetActive(!areShown);
        editFurnitureIconPanel.SetActive(areShown);
    }
}
