/*
 * Loads the walk map's locations, their prices and which are unlocked, buys a location, and keeps
 * the background strings in App.Settings. Location replies are read into Player, a purchase adding
 * its cash charge to the same change. Backgrounds are stored unparsed, under one setting for the
 * ordinary ones and another for the event's.
 */
namespace LumenCat.Game;

// The walk map's locations and their backgrounds.
public sealed partial class ManagerData
{
    public IEnumerator getAdventureLocationPrice() => Post("getAdventureLocationPrice").Reconnects().Echoes("Prices ").Records("adventurePrice", record =>
        record.SetTexts("LocationName", names => Player.LocationName = names)
        + record.SetTexts("LocationPrice", prices => Player.LocationPrice = prices.ConvertAll(EncryptCodeLumen.IntParseFast)));

    public IEnumerator getAdventureLocation() => Post("getAdventureLocation").WithPlayerId().Reconnects().Records("adventureLocation", ReadLocations);

    public IEnumerator buyAdventureLocation(string buy) =>
        Post("buyAdventureLocation").WithSession().Field("buy", buy).Reconnects().Records("adventureLocation", record => ReadLocations(record) + All(record.Records("useCash").Select(CopyCashCharge)));

    public IEnumerator getspriteWalkBGString() => StoreBackgrounds("getSpriteWalkBG", "spriteWalkBG");

    public IEnumerator getspriteWalkBGStringEvent() => StoreBackgrounds("getSpriteWalkBGEvent", "spriteWalkBGEvent");

    private static Action ReadLocations(ReplyRecord record) =>
        record.SetTexts("adventureUnLock", names => Player.adventureUnLock = names) + record.SetTexts("adventureLock", names => Player.adventureLock = names);

    /// <summary>
    /// The usual failure test is off so that a failure code reaches this reader, which must delete
    /// the setting. A transport error deletes it too, so no earlier backgrounds outlive a failed
    /// load.
    /// </summary>
    private IEnumerator StoreBackgrounds(string word, string setting) =>
        Post(word).WithoutErrorLog().OnTransportError(() => App.Settings.Delete(setting)).WithoutFailureTest().Reply(reply =>
        {
            // An empty reply is not treated as a failure and is stored as it is.
            if (reply.Length > 0 && Request.IsFailure(reply))
            {
                App.Settings.Delete(setting);
                return false;
            }

            App.Settings.Set(setting, reply);
            return null;
        });
}
