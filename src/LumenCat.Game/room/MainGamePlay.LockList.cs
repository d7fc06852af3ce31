/*
 * Keeps the ids of locked cats in catLocked, mirrors them in the isLocked flag of the player's
 * cats, and writes the whole list to the settings as one text after each change. LoadCatUUIDList
 * reads that same text back into the list.
 */
namespace LumenCat.Game;

// The cats locked on this device; the lock that the server keeps is another one.
public sealed partial class MainGamePlay
{
    private const string LockListKey = "CatLocked";

    public readonly List<string> catLocked = [];

    public void InitLoadCatLockList() { }

    public void StartWalk() { }

    public void SaveLockList(string _addCatUUID)
    {
        if (!catLocked.Contains(_addCatUUID))
        {
            catLocked.Add(_addCatUUID);
            Player.catList.FindAll(cat => catLocked.Contains(cat.catUUID)).ForEach(cat => cat.isLocked = true);
            StoreLockList();
        }
    }

    public void SaveUnLockList(string _addCatUUID)
    {
        Log.Info("isNewUUID = false");
        // Remove tells whether the id was there, so unlocking a cat that is not locked writes
        // nothing.
        if (catLocked.Remove(_addCatUUID))
        {
            Player.catList.Find(cat => cat.catUUID == _addCatUUID)?.isLocked = false;
            StoreLockList();
        }
    }

    public void LoadCatUUIDList(string? _loadData)
    {
        // For "#catUUID$a1#catUUID$b2" the pieces are "", "catUUID$a1" and "catUUID$b2". The first
        // has no second part and is skipped, as is any piece without exactly one '$'; the others
        // add a1 and b2. A null text adds nothing.
        foreach (var piece in (_loadData ?? "").Split('#'))
        {
            if (piece.Split('$') is [not "", var catUUID])
            {
                catLocked.Add(catUUID);
            }
        }
    }

    private void StoreLockList()
    {
        var text = string.Concat(catLocked.Select(catUUID => $"#catUUID${catUUID}"));
        Log.Info($"data{text}");
        App.Settings.Set(LockListKey, text);
        App.Settings.Save();
    }
}
