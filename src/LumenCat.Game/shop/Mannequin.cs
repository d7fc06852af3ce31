namespace LumenCat.Game;

/// <summary>Tries catalogue costumes on the shops' mannequin.</summary>
public static class Mannequin
{
    private static readonly Dictionary<string, string> PositionOf = new()
    {
        ["Earring"] = "CEarring_L",
        ["EarDeco"] = "CEarDeco_L",
        ["Hand"] = "CHand_L",
        ["TailDeco"] = "CTail",
        ["Neck"] = "CBell",
        ["Hat"] = "CHat",
        ["Glasses"] = "CGlasses",
        ["Shirt"] = "CShirt",
        ["Back"] = "CBack",
        ["Forehead"] = "CForehead",
    };

    /// <summary>The camera that films it; known already while the scene is built.</summary>
    public static Camera Camera => App.Scene.Logic.All<MainCatMechanic>().First().friendCat.catCamera!.Get<Camera>();

    /// <summary>Dresses it in these rows and nothing else; the ids given go to the right paw instead of the left.</summary>
    public static void Wear(IEnumerable<AllItemInGame> rows, params string[] rightPawIds)
    {
        // A record of its own, since the model's last one may be a visited cat.
        var figure = MainCatMechanic.instance.friendCat.thisCat = new Cat();
        foreach (var row in rows)
        {
            var position = row.mainType == "Hand" && rightPawIds.Contains(row.itemID) ? "CHand_R" : PositionOf.GetValueOrDefault(row.mainType, "");
            figure.Place(new item { itemID = row.itemID, category = row.category, mainType = row.mainType, subType = row.subType, position = position });
        }

        MainCatMechanic.instance.SetUpCostume();
        figure.EmptySlots();
    }
}
