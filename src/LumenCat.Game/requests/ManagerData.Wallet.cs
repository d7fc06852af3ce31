namespace LumenCat.Game;

// The two balances: coins, and cash, which players know as stardust.
public sealed partial class ManagerData
{
    public IEnumerator getCoin() => Post("getCoin").WithPlayerId().Number(coins => Player.playerCoin = coins);

    public IEnumerator getCash() =>
        Post("getCash").Announces("getCash").WithPlayerId().Echoes("PlayerData.instance.playerCash:  ").Number(cash => Player.playerCash = cash);

    public IEnumerator getCashTopup() =>
        Post("getCashTopup").WithSession().Records("getCashTopup", record => record.Copy("playerCash", ref Player.playerCash));

    public IEnumerator addCoin(float value) => Post("addCoin").WithSession().Field("value", value).Records("addCoin", record =>
    {
        if (record.Has("playerUUID") && record.Text("playerUUID") == Player.playerUUID)
        {
            record.Copy("balanceCoin", ref Player.playerCoin);
        }
        else
        {
            Log.Warning("User ID incorrect");
        }
    });

    public IEnumerator useCoin(int use, string itemID, int number) => Spend("useCoin", use, itemID, number, CopyCoinCharge);

    public IEnumerator useCash(int use, string itemID, int number) => Spend("useCash", use, itemID, number, CopyCashCharge);

    private static void CopyCoinCharge(ReplyRecord record)
    {
        record.Copy("useCoin", ref Player.useCoin);
        record.Copy("balanceCoin", ref Player.playerCoin);
    }

    private static void CopyCashCharge(ReplyRecord record)
    {
        record.Copy("useCash", ref Player.useCash);
        record.Copy("balanceCash", ref Player.playerCash);
    }

    private IEnumerator Spend(string word, int use, string itemID, int number, Action<ReplyRecord> copyCharge) =>
        Post(word).WithSession().Field("value", use).Field("itemID", itemID).Field("number", number).Records(word, copyCharge);
}
