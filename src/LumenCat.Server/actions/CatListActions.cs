namespace LumenCat.Server;

/// <summary>The cats in a player's rooms.</summary>
internal static class CatListActions
{
    [Action("getAllCatData")]
    [OnlyReads]
    public static Reply GetAllCatData(ActionContext context) => Reply.Records("catList", context.SignedIn().CatRecords());
}
