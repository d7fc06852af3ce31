/*
 * Offers a potion for a cat and uses it on the current one. ShowUIPotion stores the offered id,
 * RetuenUsePotion_Yes passes it to UsePointItem, and that checks PotionRules before
 * UsePointItem_wait sends the request. Afterwards a rename potion opens the name panel, while
 * others go to AnnouncePotion and close the pop-up.
 */
namespace LumenCat.Game;

// Offering a potion to the current cat, and using it.
public sealed partial class UIManager
{
    private const string StaminaPotion = "Stamina", RenamePotion = "Rename";
    /// <summary>
    /// A cat at 99 can still take the potion; at 100 it is refused.
    /// </summary>
    private const int FullCareValue = 100;

    /// <summary>By sub type. A potion that is not listed is always used, and without a notice.</summary>
    private static readonly Dictionary<string, (Func<Cat, bool> IsNeeded, string RefusedKey, string UsedKey)> PotionRules = new()
    {
        [StaminaPotion] = (cat => cat.RestLeft > 1, "EnergyP_1", "Potion_2"),
        ["Friendship"] = (cat => cat.friendship < FullCareValue, "LoveP_1", "Potion_3"),
        ["Happiness"] = (cat => cat.happiness < FullCareValue, "CatnipP_1", "Potion_4"),
    };

    /// <summary>Holds the offer and the rename panel.</summary>
    public SceneObject uiMainPopUpPotion = null!;
    public SceneObject uiPotionShow = null!;
    public Picture uiPotionPicture = null!;
    public Label uiShownPopUpPotionText = null!;
    public string currentPositionID = "";

    public void ShowUIPotion(string type, string catUUID, string itemID)
    {
        // Nothing opens unless the player has both the potion and the cat.
        if (OwnPotion(itemID) is not { } potion || OwnCat(catUUID) is not { } cat)
        {
            return;
        }

        Log.Info($" catUUID  :{catUUID}tempCat {cat.catName}");
        uiPotionShow.SetActive(true);
        uiMainPopUpPotion.SetActive(true);
        uiMainSetName.SetActive(false);
        uiPotionPicture.Texture = ItemManager.instance.IconOf(itemID);
        uiShownPopUpPotionText.FollowWrapped(() => LocalizationManager.Localize("Potion_1", ItemNames.Of(potion), cat.catName));
        currentPositionID = itemID;
    }

    public void RetuenUsePotion_Yes()
    {
        // Closing hides the offer but leaves currentPositionID set, so it can still be read on the
        // next line.
        ClosePotionOffer();
        UsePointItem(currentPositionID);
    }

    public void ClosePotionOffer()
    {
        uiPotionShow.SetActive(false);
        uiMainPopUpPotion.SetActive(false);
    }

    public void UsePointItem(string _potionID)
    {
        if (OwnPotion(_potionID) is not { } potion || OwnCat(ProfileCatId) is not { } cat)
        {
            return;
        }

        // A potion is refused only when it has a rule and that rule says no. Stamina is refused at
        // a RestLeft of 1 and used at 2; a sub type without a rule goes straight to use.
        if (PotionRules.TryGetValue(potion.subType, out var rule) && !rule.IsNeeded(cat))
        {
            Notify("Feed_4", rule.RefusedKey, cat.catName);
        }
        else
        {
            StartRoutine(UsePointItem_wait(_potionID));
        }
    }

    public IEnumerator UsePointItem_wait(string _potionID)
    {
        // Id and name are taken before the wait, so turning to another cat meanwhile does not
        // change which cat is renamed or announced.
        if (OwnCat(ProfileCatId) is not { catUUID: var catId, catName: var catName })
        {
            yield break;
        }

        // Until the reply the cat seems to need the potion still, and a second one would be wasted.
        ShowLoading();
        // The reader passed along gives the number still owned, and 0 once the potion is no longer
        // in the list.
        var request = new RequestRunner(this, Server.usePotionItem(catId, _potionID), () => OwnPotion(_potionID)?.number ?? 0);
        yield return request.handle;
        HidenLoading();
        if (!request.IsDone)
        {
            Notify("Feed_4", "Potion_Failed");
            yield break;
        }

        // Looked up in ItemManager rather than among the owned potions, where the last one may be
        // gone by now.
        var subType = ItemManager.instance.Find(_potionID)?.subType ?? "";
        if (Player.canSetName || (request.IsDoneUnheard && subType == RenamePotion))
        {
            // Cleared as soon as it is used; left set, it would open the name panel after the next
            // potion of another kind too.
            Player.canSetName = false;
            OpenRename(catId, catName);
        }
        else
        {
            AnnouncePotion(subType, catId, catName);
            // The rename branch does not close the pop-up, because the name panel lies inside it;
            // PlayerReCatName closes it once the name is set.
            ClosePotionPopUp();
        }

        uiFeed.SetActive(false);
    }

    public void ClosePotionPopUp()
    {
        FreezeRoomCat(false);
        InputDataToUICatProfile();
        // Undoes OpenRename, which makes the home screen transparent. Both the potion and the
        // rename path end here.
        uiMainGame.Alpha = 1;
        uiMainSetName.SetActive(false);
        uiMainPopUpPotion.SetActive(false);
    }

    private static item? OwnPotion(string itemId) => Player.itempotion.Find(potion => potion.itemID == itemId);

    private void AnnouncePotion(string subType, string catId, string catName)
    {
        if (subType == StaminaPotion)
        {
            // Stamina changes the rest time, so the walk time stamp is read again; this also makes
            // the cat the one selected for walks.
            UpdateWalkTime(catId);
        }

        if (PotionRules.TryGetValue(subType, out var rule))
        {
            Notify("Feed_4", rule.UsedKey, catName);
        }
    }
}
