/*
 * Offers another room at the price kept in PlayerData. Enabling it hides the group and asks the
 * server for the price, and each fixed step afterwards picks up a changed one. A positive price is
 * shown, zero leaves the label as it is, and a negative one means that no more rooms are sold.
 */
namespace LumenCat.Game;

/// <summary>The button that ends the list of the player's cats, with the next room's price. Its object needs a <see cref="Group"/>.</summary>
public sealed class BuySlotCatButton : Component
{
    private const int LabelWidth = 700;

    public Button clickButton = null!;
    public Label textBuyRoomSlot = null!;
    public SceneObject plusAddRoom = null!;
    public int roomPrice;

    private static int StoredPrice => PlayerData.instance.priceRoom;

    protected override void OnCreate() => clickButton.Clicked += () => UIManager.instance.AddRoomMyCatList();

    protected override void OnEnable()
    {
        // Transparent rather than inactive, so that the component can go on running its routine.
        // The group reappears after the answer even if the request failed.
        Get<Group>().Alpha = 0;
        StartRoutine(AskPrice());
        HideWhenSoldOut();
    }

    protected override void OnFixedStep()
    {
        if (StoredPrice != 0 && StoredPrice != roomPrice)
        {
            ShowPrice();
        }

        // Repeated on each step because AskPrice switches the button on again.
        HideWhenSoldOut();
    }

    private IEnumerator AskPrice()
    {
        clickButton.SetActive(true);
        var quote = new RequestRunner(this, ManagerData.instance.priceRoom());
        yield return quote.handle;
        if (quote.Succeeded)
        {
            ShowPrice();
        }

        Get<Group>().Alpha = 1;
    }

    private void ShowPrice()
    {
        roomPrice = StoredPrice;
        if (roomPrice > 0)
        {
            textBuyRoomSlot.FollowWrapped(() => LocalizationManager.Localize("MyCats_18", roomPrice.Grouped()), LabelWidth);
        }
    }

    private void HideWhenSoldOut()
    {
        if (StoredPrice < 0)
        {
            clickButton.SetActive(false);
            plusAddRoom.SetActive(false);
        }
    }
}
