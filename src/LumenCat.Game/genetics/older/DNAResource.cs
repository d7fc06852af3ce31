namespace LumenCat.Game;

/// <summary>A cat's name and one number a gene, in the splitter's order.</summary>
public sealed class DNAResource
{
    public string CatName = "";
    public int Gender, Birthdate, Body, Ear, Tail, BodyPattern, BodyColor, ShadedColor, TippedColor;
    public int Tabby, Tortie, WhiteSpotting, MustacheMark, Eyelash, Pupil, IrisColor, LeftIrisColor, ChimeraIndication;
    public int Eyebrow, Blush, ExtraBlush, Characteristic, FavoriteFood, HateFood, StartingBell;
}
