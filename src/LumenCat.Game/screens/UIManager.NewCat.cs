/*
 * Presents Player.newCat in a pop-up and leads on to naming or giving it up. OpenWaitNewCat shows
 * the stage with the waiting effect; the other openers decode the genes through NewCatPattern and
 * reveal the cat through PresentNewCat. There are two layouts: one offers adopting or discarding,
 * the other only adopting, and each has its own texts, badge and gender signs. Both ways of
 * adopting end in OpenNewCatNaming, while discarding closes the pop-up and returns to scanning.
 */
namespace LumenCat.Game;

// The pop-up in which every new cat is presented, then adopted or given up.
public sealed partial class UIManager
{
    public SceneObject uiNewCatPopUp = null!, newCatPopUpCamera = null!, uiNewCatPopUp_imageNewCat = null!;
    public SceneObject particleEffectsWaitModel = null!, particleEffectsShowModel = null!;

    public SceneObject uiNewCatPopUp_infomation = null!, uiNewCatPopUp_infomation_YesOnly = null!;
    public Label uiNewCatPopUp_infomation_text = null!, uiNewCatPopUp_infomation_text_YesOnly = null!;
    public Picture rarityCatImage = null!, rarityCatImage_YesOnly = null!;
    public SceneObject ui_newcat_gender_male = null!, ui_newcat_gender_female = null!, ui_newcat_t_gender_male = null!, ui_newcat_t_gender_female = null!;

    /// <summary>The adopt-only layout is waiting for its button.</summary>
    public bool isCanAdopyed;

    /// <summary>
    /// Reads the decoded genes, so it is meaningful only after NewCatPattern has run for this cat.
    /// </summary>
    private static bool IsNewCatMale => CatLooks.IsMale(Player.newCat.catDNAStructure?.gender?.Gender);

    public void OpenWaitNewCat()
    {
        uiTextSize_panel.SetActive(false);
        uiScanCat.SetActive(false);
        uiNewCatPopUp_infomation.SetActive(false);
        uiNewCatPopUp_infomation_YesOnly.SetActive(false);
        ShowNewCatStage(isRevealed: false);
    }

    public void OpenNewCat()
    {
        uiTextSize_panel.SetActive(false);
        // The argument is evaluated before PresentNewCat starts, which is what puts decoding ahead
        // of the gender signs and the model that depend on it.
        PresentNewCat(NewCatPattern(), isAdoptOnly: false);
        StartRoutine(CountTimeForScan());
        Session.StopScanQRCode();
    }

    public void OpenNewCatBreeding()
    {
        // Resets the stage and hides both layouts; the reveal follows in the same call, so there
        // is no pause in the waiting state.
        OpenWaitNewCat();
        uiBreeding.SetActive(false);
        uiMainMenu.SetActive(false);
        PresentNewCat(NewCatPattern(), isAdoptOnly: true);
    }

    public void OpenNewCatTutorial()
    {
        PresentNewCat(NewCatPattern(), isAdoptOnly: true);
        Session.StopScanQRCode();
    }

    public void NewCatAdopted()
    {
        Session.StopScanQRCode();
        StartRoutine(Server.getPlayerEnergy());
        StartRoutine(CountTimeForScan());
        // Only the layout with the choice is hidden here; the adopt-only one is closed by
        // NewCatAdoptedTutorial.
        uiNewCatPopUp_infomation.SetActive(false);
        OpenNewCatNaming();
    }

    public void NewCatAdoptedTutorial()
    {
        // The flag is cleared on the first press, so pressing again does not reopen the naming and
        // overwrite a name being typed.
        if (isCanAdopyed)
        {
            isCanAdopyed = false;
            uiNewCatPopUp_infomation_YesOnly.SetActive(false);
            OpenNewCatNaming();
        }
    }

    public void NewCatDiscard() => StartRoutine(PlayerDiscardCat());

    public IEnumerator PlayerDiscardCat()
    {
        // The scanner and its screen come back before the request is sent, so the player need not
        // wait for the reply.
        Session.StartScanQRCode();
        uiScanCat.SetActive(true);
        CloseNewCat();
        StartRoutine(CountTimeForScan());
        yield return Server.discardCat(Player.newCat.catUUID);

        // Energy, room count and both cat displays are refreshed only after the discard request
        // has ended, so that they can reflect its outcome.
        StartRoutine(Server.getPlayerEnergy());
        StartRoutine(Server.getCountRoom());
        StartRoutine(InstantiateMyCatProfilePanel());
        StartRoutine(InstantiateMyCatListProfilePanel());
    }

    public void CloseNewCat()
    {
        uiNewCatPopUp_imageNewCat.SetActive(false);
        uiNewCatPopUp.SetActive(false);
        newCatPopUpCamera.SetActive(false);
    }

    /// <summary>Also decodes the new cat's genes, which its reply leaves as text.</summary>
    private static string NewCatPattern() => GeneticsCat.instance.GetCatPatternType("", _newCat: true);

    /// <summary>Reveals <see cref="PlayerData.newCat"/>, whose genes are decoded by now.</summary>
    private void PresentNewCat(string pattern, bool isAdoptOnly)
    {
        // Picks the label and badge of the layout in use; the other pair keeps its old content
        // while hidden.
        var (coat, badge) = isAdoptOnly ? (uiNewCatPopUp_infomation_text_YesOnly, rarityCatImage_YesOnly) : (uiNewCatPopUp_infomation_text, rarityCatImage);
        // The pattern given has decoded the genes; a switch of language names the same coat again.
        coat.Text = pattern;
        coat.Follow(() => GeneticsCat.instance.GetCatPattern(Player.newCat));
        badge.Texture = SpriteManagerDLC.instance.RarityBadge(Player.newCat.rarity);
        uiNewCatPopUp_infomation.SetActive(!isAdoptOnly);
        uiNewCatPopUp_infomation_YesOnly.SetActive(isAdoptOnly);
        // Exactly one of the four signs is shown. A male in the adopt-only layout, for example,
        // turns on only ui_newcat_t_gender_male.
        ui_newcat_gender_male.SetActive(!isAdoptOnly && IsNewCatMale);
        ui_newcat_gender_female.SetActive(!isAdoptOnly && !IsNewCatMale);
        ui_newcat_t_gender_male.SetActive(isAdoptOnly && IsNewCatMale);
        ui_newcat_t_gender_female.SetActive(isAdoptOnly && !IsNewCatMale);
        isCanAdopyed = isAdoptOnly;

        // The stage turns the model on before its genes are loaded and its animation is played.
        ShowNewCatStage(isRevealed: true);
        var model = MainCatMechanic.instance.newCat;
        model.LoadDNANewCat(Player.newCat.catDNAStructure);
        model.Animation.PlayCat_Create_Animation();
        SoundManager.instance.playEffect_OpenBall();
    }

    private void ShowNewCatStage(bool isRevealed)
    {
        var model = MainCatMechanic.instance.newCat;
        // The model is switched off first in both states. It stays off while waiting, and on a
        // reveal comes back only after the pop-up and its camera are on.
        model.SetActive(false);
        // Clears away a naming panel that may still be open from the previous cat.
        uiNewCatPopUp_setName.SetActive(false);
        particleEffectsWaitModel.SetActive(!isRevealed);
        particleEffectsShowModel.SetActive(isRevealed);
        uiNewCatPopUp_imageNewCat.SetActive(true);
        uiNewCatPopUp.SetActive(true);
        newCatPopUpCamera.SetActive(true);
        model.SetActive(isRevealed);
    }
}
