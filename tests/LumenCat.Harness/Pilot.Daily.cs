namespace LumenCat.Harness;

public abstract partial class Pilot<TSelf>
{
    /// <summary>Takes the three presents of a day's first sign-in and leaves the calendar.</summary>
    public TSelf CollectPresents() => WaitUntil(() => UIManager.instance.ui_DailyGift_panel.IsActive).Wait(seconds: 1.5f)
        .Click("Daily_GiftTake").Click("Daily_HappyTake").Click("Daily_AmityTake").Click("Daily_Next");
}
