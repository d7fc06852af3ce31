/*
 * Sends the settings a player makes on single cats. The lock and hidden requests store the truth
 * value from the reply instead of flipping the local one, so the client follows the server.
 * Sorting and text change nothing locally.
 */
namespace LumenCat.Game;

// What the player sets on single cats: their order, text, lock and whether others see them.
public sealed partial class ManagerData
{
    /// <summary>The local order follows when the cat list is next loaded.</summary>
    public IEnumerator setSortCat(List<string> idCat) =>
        Post("setSortCat").WithSession().Field("sortCats", idCat).WithoutFailureTest().Records("setSortCat", record =>
            record.SetText("catUUID", Log.Info) + record.SetNumber("sort", sort => Log.Info(FormattableString.Invariant($"{sort}"))));

    public IEnumerator setCatText(string catUUID, string text) => PostCatSetting("setCatText", catUUID).Field("text", text).Acknowledged();

    /// <summary>
    /// If the cat has left the list by the time the reply arrives, the value is dropped.
    /// </summary>
    public IEnumerator setCatLock(string catUUID) =>
        PostCatSetting("setCatLock", catUUID).Truth(isLocked => Player.catList.Find(cat => cat.catUUID == catUUID)?.isLocked = isLocked);

    /// <summary>
    /// Sends the same request word as setCatLock; the difference is that the answer is stored on
    /// the cat in Player.catHotel, not in Player.catList.
    /// </summary>
    public IEnumerator setCatHotelLock(string catUUID) => PostCatSetting("setCatLock", catUUID)
        .OnSend(() => Log.Info($" setCatHotelLock {catUUID}"))
        .Truth(isLocked => Player.catHotel.Find(cat => cat.catUUID == catUUID)?.isLocked = isLocked);

    public IEnumerator setCatHidden(string catUUID) => PostCatSetting("setCatHidden", catUUID)
        .OnReply(reply => Log.Info($"catUUID :{reply}"))
        .Truth(isHidden =>
        {
            if (Player.catList.Find(cat => cat.catUUID == catUUID) is { } found)
            {
                found.catHidden = isHidden;
                Log.Info($"{found.catName} catUUID :{isHidden}");
            }
        });

    private Request PostCatSetting(string word, string catUUID) => Post(word).WithSession().Field("catUUID", catUUID).Reconnects();
}
