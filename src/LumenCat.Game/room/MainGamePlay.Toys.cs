/*
 * Handles play in two halves that run side by side: a request that records the play, and, for toys
 * played on screen, the toy object and the home screen's toy mode. PlayToy starts both, CatPlayToy
 * picks laser or teaser, and CatStopToy undoes the on-screen half.
 */
namespace LumenCat.Game;

// Play with a toy, and the home screen's toy mode.
public sealed partial class MainGamePlay
{
    public SceneObject objectToy = null!;

    public void PlayToy(string _playToy)
    {
        Log.Info($"_playToy :{_playToy}");
        if (InBag(_playToy) is not { } toy || CaredCat is null)
        {
            return;
        }

        StartRoutine(PlayToyWait());
        // Does not wait for the request. When the reply arrives, ClosePlayPanel finds the cancel
        // button already showing and leaves the home screen as toy mode set it.
        if (toy.subType == "InGame")
        {
            CatPlayToy(toy.itemID);
        }
    }

    public IEnumerator PlayToyWait()
    {
        var ui = UIManager.instance;
        ui.ShowLoading();
        // Without a cat the callback is not called, but the loading screen is still taken down
        // below.
        yield return CareForCat(ManagerData.instance.playCatWithToy, isDone =>
        {
            Log.Info(isDone ? "PlayToyWait" : "PlayToyWait Fail");
            if (isDone)
            {
                ui.ClosePlayPanel();
            }
            else
            {
                ui.Notify("Notification", "Toy_Failed");
            }
        });
        ui.HidenLoading();
    }

    public void CatPlayToy(string _itemID)
    {
        if (InBag(_itemID) is not { } toy)
        {
            return;
        }

        if (toy.mainType == "Laser" || _itemID == "P0002")
        {
            ShowToy(MoveObjectFollowClick.Laser, _itemID);
        }
        else if (toy.mainType == "Teasers" || _itemID is "P0001" or "P0003" or "P0004" or "P0005")
        {
            // Only teasers set off this pose here; a laser just brings out the toy.
            RoomModel.Object.Send(nameof(CatGamePlayAnimation.PlayCat_Play_High_Animation));
            ShowToy(MoveObjectFollowClick.Teasers, _itemID);
        }

        UIManager.instance.uiMainGame.Alpha = 1;
        UIManager.instance.SetToyMode(true);
    }

    public void CatStopToy()
    {
        objectToy.SetActive(false);
        RoomModel.Object.Send(nameof(CatGamePlayAnimation.PlayCatStandby_Animation));
        UIManager.instance.SetToyMode(false);

        // The play panel switched touch off when it opened.
        RoomModel.Touch.isStopAll = false;
    }

    private void ShowToy(string kind, string itemID)
    {
        // Must come before the object is activated, because the toy's OnEnable copies this kind to
        // the cat.
        objectToy.Get<MoveObjectFollowClick>().isCatPlayToyName = kind;
        objectToy.SetActive(true);
        objectToy.Send(nameof(MoveObjectFollowClick.PlayStart), itemID);
    }
}
