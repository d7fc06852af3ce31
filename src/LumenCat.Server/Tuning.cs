namespace LumenCat.Server;

/// <summary>Every number that sets the game's pace. "Cash" is what players know as stardust.</summary>
internal static class Tuning
{
    public static class NewPlayer
    {
        public const int Coins = 1500, Cash = 150, Rooms = 4, HotelPlaces = 10;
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
    }

    public static class Breeding
    {
        public const int BasePrice = 15, PricePerRarityStep = 3, GenderChangePrice = 30;
        public const double MutationChance = 0.03;
    }

    public static class Walks
    {
    }

    public static class Shop
    {
        public const int MaxHeld = 99;
    }

    public static class Gacha
    {
    }

    public static class Social
    {
        public const int FirstFriends = 3, RankingSize = 30, VoteCandidates = 5, PopularityPerLike = 5, PopularityPerStardust = 10;
        public const int ResidentTopPopularity = 5000, ResidentFameSkew = 4, ResidentPopularityPerLike = 12, ResidentPopularityPerGift = 40;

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
    }
}
