/*
 * Turns the player's care for the room cat into coroutines that send a request and then bring the
 * bag, the notices and the cat's animations in line with its outcome. GiveFood sorts an item by
 * type and satiety; GiveFoodWait sends the feeding, then plays ShowMeal one step at a time through
 * WhileInRoom, so that the meal stops when another cat takes the model. Happiness and friendship
 * requests share CareForCat, which refreshes the status once the request is done. The cat is
 * captured before a request starts, because CaredCat follows the current profile and can change
 * while the reply is awaited.
 */
namespace LumenCat.Game;

// Feeding, potions and petting: what the player does for the current room cat.
public sealed partial class MainGamePlay
{
    /// <summary>
    /// Goes false when a feeding begins and true once its request counts as done, which is before
    /// the meal has been played.
    /// </summary>
    public bool checkGiveDone;

    /// <summary>
    /// The first satiety at which ordinary food is refused: a cat at 79 is still fed, a cat at 80
    /// only takes treats.
    /// </summary>
    private const int FullSatiety = 80;
    private const float MealPauseSeconds = 1, EatingSeconds = 1.7f, LickingSeconds = 3;
    private const string Treat = "Cat Treat", Liked = "like", Disliked = "dislike", Indifferent = "normal";

    private static CatMechanic RoomModel => MainCatMechanic.instance.myCat;

    /// <summary>
    /// Read anew on every use, and null when no profile is selected or its card has no cat, so
    /// callers test it and keep the result in a local.
    /// </summary>
    private Cat? CaredCat => currentMyCatProfile?.Cat;

    public void GiveFood(string _foodID, string _foodType)
    {
        if (CaredCat is not { } cat)
        {
            return;
        }

        if (_foodType == "Potion")
        {
            StartRoutine(UsePotion(_foodID));
        }
        else if (cat.satiety < FullSatiety || _foodType == Treat)
        {
            StartRoutine(GiveFoodWait(_foodID));
        }
        else
        {
            ShowCatIsFull();
        }
    }

    public IEnumerator GiveFoodWait(string _foodID)
    {
        var ui = UIManager.instance;
        checkGiveDone = false;
        ui.ShowLoading();
        StartRoutine(ui.FadeCanvas(ui.uiMainGame, 0, 1));
        if (InBag(_foodID) is not { } food || CaredCat is not { } cat)
        {
            ui.HidenLoading();
            yield break;
        }

        var taste = TasteOf(food, cat);
        if (taste != Indifferent)
        {
            Log.Info($"_foodType :{taste}");
        }

        // The last argument gives the runner a value to compare when no reply came: if the bag
        // held 3 of this food and holds 2 when read again, the feeding was done after all. A food
        // that has left the bag counts as 0.
        var feeding = new RequestRunner(this, ManagerData.instance.feedCatFood(cat.catUUID, _foodID, taste), () => InBag(_foodID)?.number ?? 0);
        yield return feeding.handle;
        if (feeding.IsDone)
        {
            checkGiveDone = true;

            // A bag read again already holds one fewer.
            if (feeding.Succeeded)
            {
                InBag(_foodID)?.number -= 1;
            }

            ui.uiFeed.SetActive(false);
        }
        else
        {
            // GiveFood has already checked satiety, but the request can still end with this
            // result, and the player then gets the same notice.
            if (feeding.result is ManagerData.CatIsFull)
            {
                ShowCatIsFull();
            }
            else
            {
                ui.Notify("Notification", "Feed_Failed");
            }

            // No meal follows a failed feeding, so nothing later would give touch back.
            RoomModel.Touch.isStopAll = false;
        }

        // Comes after the count was lowered, so that the menu is rebuilt from the new number.
        MainShopControl.instance.subFoodMenu.UpdateSetUpFoodChild();
        ui.HidenLoading();
        if (feeding.IsDone)
        {
            yield return WhileInRoom(cat.catUUID, ShowMeal(taste, isTreat: food.mainType is Treat or "CatTreat", _foodID));
        }

        // Needed even though ShowMeal calls EatEnd: a meal cut short by WhileInRoom never gets
        // that far.
        RoomModel.Move.isEating = false;
    }

    public IEnumerator UsePotion(string _potionID)
    {
        if (PlayerData.instance.itempotion.Find(owned => owned.itemID == _potionID) is { } potion && CaredCat is { } cat)
        {
            UIManager.instance.ShowUIPotion(potion.subType, cat.catUUID, _potionID);
        }

        yield return null;
    }

    public void CatHappy(string _catHappy) => StartRoutine(CatHappyWait(_catHappy));

    public IEnumerator CatHappyWait(string _catHappy)
    {
        Log.Info($"CatHappyWait {_catHappy}");
        // This method is no iterator itself: the log line is written at the call, while the
        // request is made only when the returned routine is first stepped.
        return CareForCat(id => ManagerData.instance.playCatAddHappiness(id, _catHappy));
    }

    public void PlayCatAddFriendship() => StartRoutine(PlayCatAddFriendshipWait());

    public IEnumerator PlayCatAddFriendshipWait()
    {
        UIManager.instance.ShowLoading();
        yield return CareForCat(ManagerData.instance.playCatAddFriendship);
        UIManager.instance.HidenLoading();
    }

    /// <summary>
    /// The tuple compares by value, so a change in any one of the four numbers shows. A cat missing
    /// from the list gives four zeros.
    /// </summary>
    private static (int, int, int, int) CareValues(string catUUID) =>
        PlayerData.instance.catList.Find(owned => owned.catUUID == catUUID) is { } cat ? (cat.friendship, cat.happiness, cat.satiety, cat.popularity) : default;

    private static item? InBag(string itemID) => PlayerData.instance.itemlist.Find(owned => owned.itemID == itemID);

    private static void ShowCatIsFull() => UIManager.instance.Notify("Main_4", "NoticeFeed_4", RoomModel.myCatName);

    /// <summary>
    /// The cases are tried in order, so food marked "All" is liked even by a cat that hates it, and
    /// a food that is both favourite and hated counts as liked.
    /// </summary>
    private static string TasteOf(item food, Cat cat) =>
        food.subType == "All" || food.subType == cat.catDNAStructure?.favoriteFood?.FavouriteFood ? Liked
        : food.subType == cat.catDNAStructure?.hateFood?.HateFood ? Disliked
        : Indifferent;

    /// <summary>All room cats share one model: when another takes its place, the meal is cleared away.</summary>
    private static IEnumerator WhileInRoom(string catUUID, IEnumerator meal)
    {
        // Steps the meal by hand so that the cat can be checked after each wait and before the
        // next pose. If the player pages away during the 1.7 seconds of eating, the reaction is
        // not played on the newcomer.
        while (meal.MoveNext())
        {
            yield return meal.Current;
            if (RoomModel.myCatUUID != catUUID)
            {
                RoomModel.Animation.CloseBowl();
                RoomModel.Animation.CloseTreat();
                UIManager.instance.UpdateAllStatusMyCat();
                yield break;
            }
        }
    }

    private static IEnumerator ShowMeal(string taste, bool isTreat, string foodID)
    {
        var poses = RoomModel.Animation;
        poses.ServedFood = foodID;
        Action eat = isTreat ? poses.PlayCatTreat_Animation : poses.PlayCatEating_Animation;
        Action react = taste switch
        {
            Liked => isTreat ? poses.PlayCatTreat_Facourite_Animation : poses.PlayCatEating_Facourite_Animation,
            Disliked => isTreat ? poses.PlayCatTreat_Hate_Animation : poses.PlayCatEating_Hate_Animation,
            _ => isTreat ? poses.PlayCatTreat_Ok_Animation : poses.PlayCatEating_Ok_Animation,
        };

        yield return Wait.Seconds(MealPauseSeconds);
        // Set only after the opening pause, just before the eating pose starts; EatEnd is called
        // after the reaction has had its own pause.
        RoomModel.Move.isEating = true;
        eat();
        yield return Wait.Seconds(isTreat ? LickingSeconds : EatingSeconds);
        react();
        if (taste != Indifferent)
        {
            RoomModel.Object.Send(nameof(poses.CatStartEffect), taste == Liked ? "Happy" : "Sad");
        }

        yield return Wait.Seconds(MealPauseSeconds);
        RoomModel.Move.EatEnd();
        UIManager.instance.UpdateAllStatusMyCat();
        if (isTreat)
        {
            // After a meal it is the bowl, when taken away, that gives touch back.
            RoomModel.Touch.isStopAll = false;
        }
    }

    /// <summary>
    /// Runs a request about the current cat, if there is one, and shows the care values that it brings. When the reply was given up on,
    /// care values read again that differ tell that it was done.
    /// </summary>
    private IEnumerator CareForCat(Func<string, IEnumerator> request, Action<bool>? answered = null)
    {
        if (CaredCat is not { } cat)
        {
            yield break;
        }

        var care = new RequestRunner(this, request(cat.catUUID), () => CareValues(cat.catUUID));
        yield return care.handle;
        // Runs on success and failure alike, and before the status is refreshed, but not when
        // there was no cat to ask about.
        answered?.Invoke(care.IsDone);
        if (care.IsDone)
        {
            UIManager.instance.UpdateAllStatusMyCat();
        }
    }
}
