namespace LumenCat.Game;

// The draw stage. It only presents the last roll's prizes, which are in the bag already.
public sealed partial class GashaControl
{
    public SceneObject gashaponSlot = null!, gashaponEffectOne = null!, itemDetailPanel = null!;
    public Triggers gashaponSlotAnimator = null!;
    public List<GachaBall> buttonBall = [];
    public GachaBall buttonBallOne = null!;
    public Texture?[] gashaponSprite = [];
    public Button gashaponEndRoll = null!;
    public Label itemDetailNameText = null!, itemDetailText = null!;
    public Picture detailSprite = null!;

    private static readonly Dictionary<string, string> TypeKeys = new()
    {
        ["Earring"] = "Dressing_Earring",
        ["EarDeco"] = "Dressing_EarDeco",
        ["Hand"] = "Dressing_Hand",
        ["TailDeco"] = "Dressing_11",
        ["Neck"] = "Dressing_12",
        ["Hat"] = "Dressing_13",
        ["Glasses"] = "Dressing_14",
        ["Shirt"] = "Dressing_15",
        ["Back"] = "Dressing_16",
        ["Forehead"] = "Dressing_17",
        ["Cat Bed"] = "EditRoom_1",
        ["Decoration"] = "EditRoom_2",
        ["Scratcher"] = "EditRoom_3",
        ["Ceiling"] = "EditRoom_4",
        ["Theme"] = "EditRoom_5",
        ["Floor"] = "EditRoom_6",
        ["Cat Food"] = "Feed_1",
        ["Cat Treat"] = "Feed_2",
        ["Cat Toy"] = "CatToy",
    };

    private readonly List<int> buttonOpenitem = [];
    private bool isOpenOneBall;

    private static List<item> Prizes => Player.gachaponItemlist;

    private int countOpen => buttonOpenitem.Count;

    public void SetUpOneBall() => buttonBallOne.Effect.SetActive(Fill(buttonBallOne, Prizes.FirstOrDefault()) is not null);

    public void SetUpTenBall()
    {
        foreach (var (place, ball) in buttonBall.Index())
        {
            var rarity = Fill(ball, Prizes.ElementAtOrDefault(place));
            ball.Effect.SetActive(false);
            foreach (var effect in ball.Effect.Children)
            {
                effect.SetActive(effect.SiblingIndex == rarity);
            }
        }
    }

    public void AnimationGashapon(int number)
    {
        ForgetOpenedBalls();
        SoundManager.instance.playEffect_GachaSFX();
        gashaponEndRoll.SetActive(false);
        gashaponEffectOne.SetActive(false);
        itemDetailPanel.SetActive(false);
        Ui.uiCoinAndCash.SetActive(false);
        gashaponSlot.SetActive(true);
        gashaponSlotAnimator.SetTrigger(PageInView.Trigger);
        gashaponSlotAnimator.SetTrigger(number == TenBalls ? "Ten" : "One");
        StartRoutine(GetToken());
    }

    public void ButtonOpenItem(int number)
    {
        if (buttonOpenitem.Contains(number))
        {
            return;
        }

        SoundManager.instance.playEffect_OpenBall();
        buttonOpenitem.Add(number);
        buttonBall[number].Effect.SetActive(true);
        buttonBall[number].Animator.SetTrigger(GachaBall.Open);
        gashaponEndRoll.SetActive(countOpen >= Math.Min(buttonBall.Count, Prizes.Count));
        var prize = Prizes[number];
        ShowDetail(prize);
    }

    public void ButtonOpenOenItem()
    {
        if (isOpenOneBall)
        {
            return;
        }

        isOpenOneBall = true;
        gashaponEffectOne.SetActive(true);
        buttonBallOne.Animator.SetTrigger(GachaBall.Open);
        gashaponEndRoll.SetActive(true);
        ShowDetail(Prizes[0]);
    }

    public void EndGashapon()
    {
        ForgetOpenedBalls();
        gashaponSlot.SetActive(false);
        Ui.uiCoinAndCash.SetActive(true);
        Prizes.Clear();
        StartRoutine(LoadPriceVip());
    }

    /// <summary>Closes the ball over a prize and gives its rarity's index. A ball without a prize is hidden.</summary>
    private int? Fill(GachaBall ball, item? prize)
    {
        ball.Object.SetActive(prize is not null);
        ball.Animator.SetTrigger(GachaBall.Close);
        ball.Icon.Texture = ItemManager.instance.IconOf(prize?.itemID);
        var rarity = GachaBall.RarityIndex(prize?.rarity);
        if (rarity is { } index)
        {
            ball.Shell.Texture = gashaponSprite[index];
        }

        return rarity;
    }

    private void ForgetOpenedBalls()
    {
        buttonOpenitem.Clear();
        isOpenOneBall = false;
    }

    private void ShowDetail(item prize)
    {
        itemDetailPanel.SetActive(true);
        itemDetailNameText.Follow(() => ItemNames.Of(prize));
        itemDetailText.Follow(() => TypeKeys.TryGetValue(prize.mainType, out var key) ? LocalizationManager.Localize(key) : prize.mainType);
        detailSprite.Texture = App.Resources.Texture($"Rarity/catRarity/{prize.rarity}");
    }
}
