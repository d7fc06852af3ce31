namespace LumenCat.Game;

// Naming a cat that has just been adopted, and bringing it home.
public sealed partial class UIManager
{
    public SceneObject uiNewCatPopUp_setName = null!, uiNewCatShowMale = null!, uiNewCatShowFemale = null!, uiTextSize_panel = null!;
    public Label uiNewCatPopUp_setName_info = null!;
    public TextField uiNewCatPopUp_name_inputField = null!;
    public Button uiNewCatPopUp_ok_button = null!;

    /// <summary>The cat being named was found on a walk and went to the hotel.</summary>
    public bool isCatWalkFromHotel;

    public void NewCatSetNameDone()
    {
        if (AcceptCatName(uiNewCatPopUp_name_inputField.Text, uiTextSize_panel, uiNewCatPopUp_ok_button))
        {
            StartRoutine(PlayerSetCatName());
        }
    }

    public IEnumerator PlayerSetCatName()
    {
        StartRoutine(CountTimeForScan());
        yield return Server.setCatName(uiNewCatPopUp_name_inputField.Text, Player.newCat.catUUID);
        yield return Server.getAllCatData();

        // The tutorial cannot go on without its cat.
        while (!Player.tutorial && Player.catList.Count == 0)
        {
            yield return Wait.Seconds(1);
            yield return Server.getAllCatData();
        }

        yield return BringCatsHome();
    }

    /// <summary>Shows the cats of the list just loaded at home; in the tutorial the newest then says hello.</summary>
    public IEnumerator BringCatsHome()
    {
        yield return InstantiateMyCatProfilePanel();

        StartRoutine(InstantiateMyCatListProfilePanel());
        ShowLoading();
        Session.CheckMyCatProfile();
        Log.Info($"SetCatName :{isCatWalkFromHotel}");
        OpenUIMainGame();
        if (isCatWalkFromHotel)
        {
            isCatWalkFromHotel = false;
            Notify("MyCats_15", "Adventure_18");
        }
        else
        {
            TurnHomePagesTo(Math.Max(0, Player.catList.Count - 1));
        }

        HidenLoading();
        if (!Player.tutorial)
        {
            TutorialControl.instance.CatSayHI();
        }
    }

    private void OpenNewCatNaming()
    {
        uiTextSize_panel.SetActive(false);
        uiNewCatShowMale.SetActive(IsNewCatMale);
        uiNewCatShowFemale.SetActive(!IsNewCatMale);
        uiNewCatPopUp_setName_info.Follow(() => LocalizationManager.Localize("LumenCatcher_11").Replace("[him/her]", IsNewCatMale ? "him" : "her"));
        uiNewCatPopUp_ok_button.SetActive(true);
        uiNewCatPopUp_setName.SetActive(true);
        uiNewCatPopUp_name_inputField.Text = Player.newCat.catName;
        uiNewCatPopUp_name_inputField.Focus();
    }
}
