/*
 * Holds one habit, whose text is also the name that players see.
 */
namespace LumenCat.Game;

/// <summary>A cat's habit.</summary>
public sealed class CharacteristichResource : GeneRow
{
    [Column(1)] public string characteristic = "";

    public override string DisplayName => characteristic;
}
