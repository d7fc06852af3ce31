using System.Globalization;

namespace LumenCat.Game;

/// <summary>The gacha screen: six machines on a pager, with the prices, free tokens and VIP roll of the one in view.</summary>
public sealed partial class GashaControl : Component
{
    public ScrollSnapRectGasha currentPageGashapon = null!;
    public SceneObject mainPanel = null!;
    public Texture? selectSprite, unSelectSprite;
    public Button gashaponFreeButton = null!, gashaponOneRollButton = null!;
    public Picture gashaponFreeButton_Token = null!;
    public Label gashaponFreeButton_Text = null!, tokenPriceOne = null!, tokenPriceTen = null!, gashaponVipPrice_Text = null!;
    public SceneObject gashaponVipTomorrow = null!;
    public Label gashaponTip = null!, gashaponTipVipText = null!, gashaponEventName = null!;
    public Picture gashaBoxSpriteEvent = null!, gashaBoxSpriteEvent_Open = null!, saffronSpriteEvent = null!;

    public static GashaControl instance => App.Scene.Singleton<GashaControl>()!;

    /// <summary>The page whose prices and buttons are shown. It follows the pager a frame later.</summary>
    public int currentPage { get; private set; }

    private static PlayerData Player => PlayerData.instance;

    private static ManagerData Server => ManagerData.instance;

    /// <summary>The running event's name, which the server sends in English, in the player's language.</summary>
    private static string EventName => LocalizationManager.InThaiOr($"Event_{Server.eventName_data}", Server.eventName_data ?? "");

    private static UIManager Ui => UIManager.instance;

    private GachaPage ShownPage => GachaPage.All[currentPage];

    public void OpenCurrentPageGashapon()
    {
        foreach (var page in currentPageGashapon._container.Children)
        {
            page.SetActive(true);
        }
    }

    public IEnumerator GetToken()
    {
        Ui.ShowLoading();
        yield return Server.VIPGachapon();
        StartRoutine(LoadPriceVip());
        var request = new RequestRunner(this, Server.getToken());
        yield return request.handle;
        if (request.Succeeded)
        {
            ShowPage(currentPageGashapon._currentPage);
        }

        Ui.HidenLoading();
    }

    public IEnumerator LoadPrice()
    {
        yield return Server.getGachaponPrice();
        ShowPrices();
        yield return Server.getCashTopup();
    }

    public IEnumerator LoadPriceVip()
    {
        yield return Server.getCashTopup();
        Ui.UpdateUICoinAndCash();
        yield return Server.VIPGachapon();
    }

    protected override void OnCreate() => ClaimSingleton();

    protected override void OnEnable()
    {
        StartRoutine(GetToken());
        SoundManager.instance.gachaSongPlay();
        MainCatMechanic.instance.myCat.SetActive(false);
        gashaponSlot.SetActive(false);
        itemDetailPanel.SetActive(false);
        ShowEventArt();
        ShowPage(currentPageGashapon.startingPage);

        // No free roll is offered until the server has counted the tokens.
        ShowFreeRolls(0);
        if (Player.lumenPrice == 0)
        {
            StartRoutine(LoadPrice());
        }
    }

    protected override void OnStart()
    {
        Server.StartRoutine(Server.getGachaponPrice());
        Server.StartRoutine(Server.getItemInGachapon());
        Server.StartRoutine(Server.getRateGachaponAll());
        rarityInfo.ForEach(label => label.Text = NoOdds);
    }

    protected override void OnUpdate()
    {
        if (currentPageGashapon._currentPage != currentPage)
        {
            ShowPage(currentPageGashapon._currentPage);
        }
    }

    protected override void OnDisable()
    {
        // Hiding ends the routine that would have cleared it.
        isCkicl = false;

        // At the scene's end these may be gone already.
        MainCatMechanic.instance?.myCat.SetActive(true);
        SoundManager.instance?.mainSongPlay();
    }

    private static string Plain(int number) => number.ToString(CultureInfo.InvariantCulture);

    private void ShowPage(int index)
    {
        currentPage = index;
        var page = ShownPage;
        foreach (var indicator in mainPanel.Children)
        {
            indicator.Get<Picture>().Texture = indicator.SiblingIndex == index ? selectSprite : unSelectSprite;
        }

        ShowFreeRolls(page.FreeRolls);
        ShowPrices();
        gashaponTip.Follow(() => LocalizationManager.Localize(page.TipKey));
        gashaponTipVipText.Follow(() => LocalizationManager.Localize(page.TipKey));
        gashaponVipTomorrow.SetActive(!page.Machine.OffersVip);
        if (page.IsEvent)
        {
            gashaBoxSpriteEvent_Open.Texture = gashaBoxSpriteEvent.Texture;
            gashaponEventName.Follow(() => EventName);
        }
        else if (page.OpenBox is { } path)
        {
            gashaBoxSpriteEvent_Open.Texture = App.Resources.Texture(path);
        }
    }

    private void ShowFreeRolls(int count)
    {
        gashaponFreeButton.SetActive(count > 0);
        gashaponOneRollButton.SetActive(count == 0);
        gashaponFreeButton_Text.Text = Plain(count);
        gashaponFreeButton_Token.Texture = IconItemChild.TokenPicture(ShownPage.TokenName, 1);
    }

    private void ShowPrices()
    {
        var machine = ShownPage.Machine;
        tokenPriceOne.Text = Plain(machine.Price);
        tokenPriceTen.Text = Plain(machine.Price * TenBalls);
        gashaponVipPrice_Text.Text = Plain(machine.SpecialPrice * TenBalls);
    }

    private void ShowEventArt()
    {
        if (Ui.isEventOpen)
        {
            static Texture? Art(string path) => Server.eventVersion == 0 ? null : App.Resources.Texture(path);
            gashaBoxSpriteEvent.Texture = Art(Player.Event_Sprite.sprite_gashapon);
            saffronSpriteEvent.Texture = Art(Player.Event_Sprite.sprite_gacha_saffron);
            gashaponEventName.Follow(() => EventName);
        }
    }
}
