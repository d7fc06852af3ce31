namespace LumenCat.Game;

/// <summary>A birth date and its zodiac sign.</summary>
public sealed class BirtdateResource : GeneRow
{
    [Column(1)] public string Birthdate = "";
    [Column(6)] public string Zodiac = "";

    public override string DisplayName => Birthdate;
}
