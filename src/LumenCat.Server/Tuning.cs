namespace LumenCat.Server;

/// <summary>Every number that sets the game's pace. "Cash" is what players know as stardust.</summary>
internal static class Tuning
{
    public static class NewPlayer
    {
        public const int Coins = 1500, Cash = 150, Rooms = 4, HotelPlaces = 10, TutorialMeals = 3;
    }

    public static class Energy
    {
        public const int Max = 5, Price = 10;
        public static readonly TimeSpan PerPoint = TimeSpan.FromMinutes(10);
    }

    public static class Needs
    {
        public const int Max = 100, NewFriendship = 10, NewHappiness = 50, NewSatiety = 40;
        public const double FriendshipLostPerHour = 0.1, HappinessLostPerHour = 1.5, SatietyLostPerHour = 4;
    }

    public static class Housing
    {
        public const int MaxRooms = 20, MaxHotelPlaces = 100, HotelPlacesPerPurchase = 10;
        public const int FirstRoomPrice = 20, RoomPriceStep = 5, HotelPrice = 40;
    }

    public static class Care
    {
        /// <summary>From this satiety on, a cat takes only treats.</summary>
        public const int FullAt = 80;

        public static readonly CareGain
            Meal = new(Satiety: 30),
            Treat = new(Happiness: 6, Satiety: 5),
            LikedFood = new(Friendship: 3, Happiness: 8, Popularity: 2),
            PlainFood = new(Friendship: 1, Happiness: 3, Popularity: 1),
            HatedFood = new(Happiness: -4),
            Game = new(Friendship: 2, Happiness: 8, Popularity: 1),
            Petting = new(Friendship: 1, Happiness: 2, Popularity: 1),
            WelcomeTap = new(Happiness: 2),
            UnwelcomeTap = new(Happiness: -1);

        public static readonly CareLimit
            Meals = new(nameof(Meals), PerDay: 3),
            Treats = new(nameof(Treats), PerDay: 2),
            Games = new(nameof(Games), PerDay: 3),
            Pettings = new(nameof(Pettings), PerDay: 5),
            WelcomeTaps = new(nameof(WelcomeTaps), PerDay: 10),
            UnwelcomeTaps = new(nameof(UnwelcomeTaps), PerDay: 10);
    }

    public static class Breeding
    {
        public const int BasePrice = 15, PricePerRarityStep = 3, GenderChangePrice = 30;
        public const double MutationChance = 0.03;
    }

    public static class Walks
    {
        public const int RestSeconds = 30 * 60, StaminaPrice = 10, VisitCash = 3, TutorialCoins = 100;

        /// <summary>How far a find may lie from its location's usual amount, as a share of that.</summary>
        public const double Spread = 0.25;

        public static readonly IReadOnlyList<(WalkFind Find, int Weight)> Odds =
            [(WalkFind.coin, 30), (WalkFind.item, 20), (WalkFind.stardust, 15), (WalkFind.StrayCat, 15), (WalkFind.RandomCat, 12), (WalkFind.FriendCat, 8)];
    }

    public static class Shop
    {
        public const int MaxHeld = 99, MaxPerPurchase = 25, DailyOffers = 3;
        public const int PotionFriendship = 25, PotionHappiness = 50;
    }

    public static class Gacha
    {
        public const int BallsInBigDraw = 10, VipDrawsPerDay = 1;
    }

    public static class Social
    {
        public const int FirstFriends = 3, RankingSize = 30, VoteCandidates = 5, PopularityPerLike = 5, PopularityPerStardust = 10;
        public const int ResidentTopPopularity = 5000, ResidentFameSkew = 4, ResidentPopularityPerLike = 12, ResidentPopularityPerGift = 40;

        /// <summary>
        /// The most friends that an account on the social network may have, so the most ids that a player's friend list ever needs to
        /// keep: a list sent whole always fits, and a player's stored list grows no further however many lists are sent.
        /// </summary>
        public const int MaxListedFriends = 5000;

        /// <summary>The most friend requests that a player's list holds, as many as the friends an account may have; past it the oldest go.</summary>
        public const int MaxFriendRequests = MaxListedFriends;

        /// <summary>What the giver earns, by the gift's rarity.</summary>
        public static int StardustFor(string rarity) => rarity switch
        {
            "Common" => 2,
            "Uncommon" => 3,
            "Rare" => 5,
            _ => 8,
        };
    }

    public static class Rewards
    {
        public const int DailyCash = 10, MaxDailyCash = 25, FriendshipPerCash = 25;
        public const int HappyFrom = 40, MaxSnacks = 3;
    }
}
