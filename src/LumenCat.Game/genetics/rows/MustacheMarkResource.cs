namespace LumenCat.Game;

/// <summary>A marking around the mouth. No table fills it.</summary>
public sealed class MustacheMarkResource : GeneRow
{
    public string Mount = "";

    public override string DisplayName => Mount;
}
