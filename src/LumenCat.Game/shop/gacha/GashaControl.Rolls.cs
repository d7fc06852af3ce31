namespace LumenCat.Game;

// Confirming a roll and sending it.
public sealed partial class GashaControl
{
    public const int FreeRoll = 0, OneBall = 1, TenBalls = 10, VipRoll = 20;

    private const float VipIncrement = 0.1f;

    public SceneObject showConfirmGacha = null!;
    public Label showConfirmGacha_text = null!;

    private int clickGashapon;
    private bool isCkicl;

    private GachaPage PageInView => GachaPage.All[currentPageGashapon._currentPage];

    private int ChosenPrice => HelperLumen.IntParseFast((clickGashapon switch
    {
        >= VipRoll => gashaponVipPrice_Text,
        > OneBall => tokenPriceTen,
        _ => tokenPriceOne,
    }).Text);

    /// <summary>The event's machine goes by the event's name, as its own page calls it.</summary>
    private string ShownMachineName => ShownPage.IsEvent && EventName.Length > 0
        ? LocalizationManager.Localize("Gacha_EventMachine", EventName)
        : LocalizationManager.Localize(ShownPage.NameKey);

    public void Gashapon(int number)
    {
        if (number >= VipRoll && gashaponVipTomorrow.IsActiveSelf)
        {
            return;
        }

        clickGashapon = number;
        showConfirmGacha.SetActive(true);
        showConfirmGacha_text.FollowWrapped(() => number == FreeRoll && ShownPage.FreeRolls > 0
            ? LocalizationManager.Localize("Gashapon_13", ShownMachineName)
            : LocalizationManager.Localize("Gashapon_1", Plain(ChosenPrice), ShownMachineName));
    }

    public void ClickGashapon()
    {
        if (isCkicl)
        {
            return;
        }

        showConfirmGacha.SetActive(false);
        if (clickGashapon is > FreeRoll and < VipRoll && Player.playerCash < ChosenPrice)
        {
            Ui.Notify("Notification", "WarningWindow_11");
            return;
        }

        isCkicl = true;
        StartRoutine(clickGashapon <= FreeRoll ? SendFreeGashapon() : SendGashapon(clickGashapon));
    }

    public IEnumerator SendGashapon(int number)
    {
        var (balls, increment) = number >= VipRoll ? (TenBalls, VipIncrement) : (number, 0);
        return Roll(Server.getGachapon(PageInView.PaidClass + increment, balls), balls);
    }

    public IEnumerator SendFreeGashapon()
    {
        var page = PageInView;
        return Roll(Server.useToken(page.FreeClass ?? 0), OneBall, () => page.Machine.Tokens--);
    }

    private IEnumerator Roll(IEnumerator draw, int balls, Action? onWon = null)
    {
        Ui.ShowLoading();

        // The request outlives the screen, so that what was paid for always reaches the bag.
        var request = new RequestRunner(Server, draw);
        yield return request.handle;
        if (request.Succeeded)
        {
            onWon?.Invoke();
            if (balls == TenBalls)
            {
                SetUpTenBall();
            }
            else
            {
                SetUpOneBall();
            }

            AnimationGashapon(balls);
        }

        Ui.HidenLoading();
        isCkicl = false;
    }
}
