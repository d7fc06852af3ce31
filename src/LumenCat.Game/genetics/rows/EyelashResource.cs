/*
 * Holds one eyelash style, with separate texts for the fixed and the changing colour parts.
 */
namespace LumenCat.Game;

/// <summary>An eyelash style.</summary>
public sealed class EyelashResource : GeneRow
{
    [Column(1)] public string Eyelash = "";
    [Column(6)] public string Type = "";
    [Column(7)] public string Eyelash_FixColor = "";
    [Column(8)] public string Eyelash_ChangeColor = "";

    public override string DisplayName => Eyelash;
}
