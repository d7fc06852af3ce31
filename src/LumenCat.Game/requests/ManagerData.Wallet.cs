/*
 * Keeps the player's coin and cash balances in step with the server. No balance is worked out
 * here: a spend or a gain is sent, and the balance named in the reply is stored. useCoin and
 * useCash share Spend and differ in the request word and in the function that copies the charge.
 */
namespace LumenCat.Game;

// The two balances: coins, and cash, which players know as stardust.
public sealed partial class ManagerData
{
    public IEnumerator getCoin() => Post("getCoin").WithPlayerId().Number(coins => Player.playerCoin = coins);

    public IEnumerator getCash() =>
        Post("getCash").Announces("getCash").WithPlayerId().Echoes("PlayerData.instance.playerCash:  ").Number(cash => Player.playerCash = cash);

    public IEnumerator getCashTopup() =>
        Post("getCashTopup").WithSession().Records("getCashTopup", record => record.SetNumber("playerCash", cash => Player.playerCash = cash));

    /// <summary>
    /// The balance is taken only from a record that names this player; one with another playerUUID,
    /// or with none, just logs a warning.
    /// </summary>
    public IEnumerator addCoin(float value) => Post("addCoin").WithSession().Field("value", value).Records("addCoin", record =>
        record.Has("playerUUID") && record.Text("playerUUID") == Player.playerUUID
            ? record.SetNumber("balanceCoin", coins => Player.playerCoin = coins)
            : () => Log.Warning("User ID incorrect"));

    public IEnumerator useCoin(int use, string itemID, int number) => Spend("useCoin", use, itemID, number, CopyCoinCharge);

    public IEnumerator useCash(int use, string itemID, int number) => Spend("useCash", use, itemID, number, CopyCashCharge);

    private static Action CopyCoinCharge(ReplyRecord record) =>
        record.SetNumber("useCoin", coins => Player.useCoin = coins) + record.SetNumber("balanceCoin", coins => Player.playerCoin = coins);

    private static Action CopyCashCharge(ReplyRecord record) =>
        record.SetNumber("useCash", cash => Player.useCash = cash) + record.SetNumber("balanceCash", cash => Player.playerCash = cash);

    /// <summary>
    /// The word serves twice, as the request's name and as the key of the records in its reply.
    /// </summary>
    private IEnumerator Spend(string word, int use, string itemID, int number, Func<ReplyRecord, Action> copyCharge) =>
        Post(word).WithSession().Field("value", use).Field("itemID", itemID).Field("number", number).Records(word, copyCharge);
}
