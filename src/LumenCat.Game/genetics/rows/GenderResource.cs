/*
 * Holds one gender, whose text is also its display name.
 */
namespace LumenCat.Game;

/// <summary>A gender.</summary>
public sealed class GenderResource : GeneRow
{
    [Column(1)] public string Gender = "";

    public override string DisplayName => Gender;
}
