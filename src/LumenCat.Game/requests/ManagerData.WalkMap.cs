namespace LumenCat.Game;

// The walk map's locations and their backgrounds.
public sealed partial class ManagerData
{
    public IEnumerator getAdventureLocationPrice() => Post("getAdventureLocationPrice").Reconnects().Echoes("Prices ").Records("adventurePrice", record =>
    {
        record.Copy("LocationName", ref Player.LocationName);
        if (record.Has("LocationPrice"))
        {
            Player.LocationPrice = record.Texts("LocationPrice").ConvertAll(EncryptCodeLumen.IntParseFast);
        }
    });

    public IEnumerator getAdventureLocation() => Post("getAdventureLocation").WithPlayerId().Reconnects().Records("adventureLocation", ReadLocations);

    public IEnumerator buyAdventureLocation(string buy) =>
        Post("buyAdventureLocation").WithSession().Field("buy", buy).Reconnects().Records("adventureLocation", record =>
        {
            ReadLocations(record);
            foreach (var payment in record.Records("useCash"))
            {
                payment.Copy("useCash", ref Player.useCash);
                payment.Copy("balanceCash", ref Player.playerCash);
            }
        });

    public IEnumerator getspriteWalkBGString() => StoreBackgrounds("getSpriteWalkBG", "spriteWalkBG");

    public IEnumerator getspriteWalkBGStringEvent() => StoreBackgrounds("getSpriteWalkBGEvent", "spriteWalkBGEvent");

    private static void ReadLocations(ReplyRecord record)
    {
        record.Copy("adventureUnLock", ref Player.adventureUnLock);
        record.Copy("adventureLock", ref Player.adventureLock);
    }

    private IEnumerator StoreBackgrounds(string word, string setting) =>
        Post(word).WithoutErrorLog().OnTransportError(() => App.Settings.Delete(setting)).WithoutFailureTest().Reply(reply =>
        {
            if (reply.Length > 0 && Request.IsFailure(reply))
            {
                App.Settings.Delete(setting);
                return false;
            }

            App.Settings.Set(setting, reply);
            return null;
        });
}
