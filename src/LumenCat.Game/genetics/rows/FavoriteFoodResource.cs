namespace LumenCat.Game;

/// <summary>A food that a cat loves.</summary>
public sealed class FavoriteFoodResource : GeneRow
{
    [Column(1)] public string FavouriteFood = "";

    public override string DisplayName => FavouriteFood;
}
