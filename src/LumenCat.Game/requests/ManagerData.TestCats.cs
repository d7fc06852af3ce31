namespace LumenCat.Game;

// The developer's test cats, which stand in for the player's own until the next load of the cat list.
public sealed partial class ManagerData
{
    private const string TestCatsLog = " Text ";

    public IEnumerator hundredCatDummy() => LoadTestCats("hundredCatDummy", TestCatsLog);

    public IEnumerator newRandomHundredCatDummy() => LoadTestCats("newRandomHundredCatDummy", TestCatsLog);

    public IEnumerator getCatsDummy() => LoadTestCats("getCatsDummy", logPrefix: "getCatsDummy: ");

    public IEnumerator saveCatDummy(string catUUID) => Post("saveCatDummy").Field("catUUID", catUUID).Acknowledged();

    private IEnumerator LoadTestCats(string word, string logPrefix) => Post(word).Reply(reply =>
    {
        Log.Info(logPrefix + reply);
        return HandOnCatList(reply);
    });
}
