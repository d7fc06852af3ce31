/*
 * Plays the calendar as one timed sequence. OnEnable locks closing, finds each cell's stamp and
 * starts StampToday, which paints the cells, waits a second, stamps today's cell and calls
 * UIManager.OpenDailyGiftReward. Only then does canClose let CloseUI hide the calendar. The day
 * and the gifts come from PlayerData, which must be filled before the calendar is enabled.
 */
namespace LumenCat.Game;

/// <summary>The stamp calendar: shows each day's gift, stamps today, and then opens today's gift.</summary>
public sealed class DailyPopUpControl : Component
{
    public const int Days = 30, DaysPerRow = 5;
    public const string StampTrigger = "openStamp";

    private const float SecondsBeforeStamp = 1;

    /// <summary>A day's picture is the cell's own, but child 0 on a row's last day and child 1 on the last of all. The next child is its stamp.</summary>
    public List<SceneObject> itemList = [];
    public List<SceneObject> timeStampList = [];
    public SceneObject timeStampBG = null!;
    public SceneObject timeItem = null!;
    public SceneObject timeClick = null!;
    public Color normalColor;
    public Color stampColor;
    public bool canClose;

    public void CloseUI()
    {
        if (canClose)
        {
            SetActive(false);
        }
    }

    protected override void OnEnable()
    {
        canClose = false;
        ShowDecoration(false);
        timeStampList = [.. itemList.Select((cell, index) => cell.Children[StampChild(index)])];
        timeStampList.ForEach(stamp => stamp.SetActive(false));
        StartRoutine(StampToday());
    }

    /// <summary>
    /// The last day is tested first because 30 is also a multiple of 5. Index 3 gives 0, index 4
    /// (day 5) gives 1 and index 29 gives 2.
    /// </summary>
    private static int StampChild(int index) => index + 1 == Days ? 2 : (index + 1) % DaysPerRow == 0 ? 1 : 0;

    private static Texture? PictureOf(dailyGift? gift) => gift?.mainType switch
    {
        null => null,
        "coin" => SpriteManagerDLC.instance.dailygiftCoin,
        "stardust" => SpriteManagerDLC.instance.dailygiftCash,
        "token" => IconItemChild.TokenPicture(gift.subType, gift.number),
        _ => ItemManager.instance.IconOf(gift.subType),
    };

    private IEnumerator StampToday()
    {
        var today = PlayerData.instance.dailyGift.day;
        ShowDecoration(true);
        foreach (var (index, cell) in itemList.Index())
        {
            var picture = (StampChild(index) == 0 ? cell : cell.Children[StampChild(index) - 1]).Get<Picture>();
            // A cell beyond the end of the gift list gets null here and so shows noneSprite.
            picture.Texture = PictureOf(PlayerData.instance.dailyGiftList.ElementAtOrDefault(index)) ?? SpriteManagerDLC.instance.noneSprite;
            picture.Color = index < today ? stampColor : normalColor;
            picture.SetActive(true);
            cell.SetActive(true);
            // Today's own stamp is held back: with today at 3, cells 0 to 2 are tinted, but only 0
            // and 1 are stamped until the wait is over.
            timeStampList[index].SetActive(index + 1 < today);
        }

        yield return Wait.Seconds(SecondsBeforeStamp);
        // Day 0 gives index -1, for which ElementAtOrDefault returns null, so nothing is stamped.
        if (timeStampList.ElementAtOrDefault(today - 1) is { } stamp)
        {
            stamp.SetActive(true);
            stamp.Get<Animator>().SetTrigger(StampTrigger);
        }

        UIManager.instance.OpenDailyGiftReward();
        canClose = true;
    }

    private void ShowDecoration(bool isShown) => Array.ForEach([timeStampBG, timeItem, timeClick], part => part.SetActive(isShown));
}
