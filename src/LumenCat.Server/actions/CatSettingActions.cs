/*
 * Writes a player's own choices onto cats. Text, lock and visibility go through Change, which
 * finds the signed-in player's cat, applies one edit and saves it. Sorting loads the listed cats
 * and saves each of them itself.
 */
namespace LumenCat.Server;

/// <summary>What a player sets on single cats: their order, text, lock and whether others see them.</summary>
internal static class CatSettingActions
{
    private const int MaxTextLength = 70;

    /// <summary>Room cats that the list leaves out follow it, in their old order.</summary>
    [Action("setSortCat")]
    public static Reply SetSortCat(ActionContext context)
    {
        var player = context.SignedIn();
        var listed = context.Form.List<string>("sortCats", Tuning.Housing.MaxRooms).Select(player.Cat).ToList();
        // Distinct here and Union below compare StoredCat objects, so both rely on player.Cat and
        // player.Cats giving equal objects for the same cat.
        Refusal.Unless(listed.Distinct().Count() == listed.Count && !listed.Any(cat => cat.InHotel));
        // With room cats A, B and C, the list C, A gives the order C, A, B, numbered 1 to 3.
        var cats = listed.Union(player.Cats()).ToList();
        foreach (var (index, cat) in cats.Index())
        {
            cat.Sort = index + 1;
            cat.Save();
        }

        return Reply.Records("setSortCat", cats.Select(cat => new { catUUID = cat.Id, sort = cat.Sort }));
    }

    [Action("setCatText")]
    public static Reply SetCatText(ActionContext context)
    {
        Change(context, cat => cat.Text = context.Form.FreeText("text", minLength: 0, MaxTextLength));
        return Reply.Done;
    }

    /// <summary>
    /// The request carries no wanted value, so sending it twice undoes it; the reply is the new
    /// state. Hiding works the same way.
    /// </summary>
    [Action("setCatLock")]
    public static Reply SetCatLock(ActionContext context) => Change(context, cat => cat.IsLocked = !cat.IsLocked).IsLocked;

    [Action("setCatHidden")]
    public static Reply SetCatHidden(ActionContext context) => Change(context, cat => cat.IsHidden = !cat.IsHidden).IsHidden;

    private static StoredCat Change(ActionContext context, Action<StoredCat> change)
    {
        var cat = context.SignedIn().Cat();
        change(cat);
        cat.Save();
        return cat;
    }
}
