namespace LumenCat.Game;

/// <summary>The place of each gene in a DNA text. Slots 2 and 3 carry no gene.</summary>
public enum GeneSlot
{
    Birthdate = 0,
    Gender = 1,
    Body = 4,
    Ear,
    Tail,
    BodyColor,
    ShadedColor,
    TippedColor,
    Tabby,
    Tortie,
    Colorpoint,
    WhiteSpotting,
    Wing,
    Eyelash,
    Pupil,
    IrisColor,
    LeftIrisColor,
    Chimera,
    Eyebrow,
    Blush,
    ExtraBlush,
    EyeShadow,
    Characteristic,
    FavoriteFood,
    HateFood,
}
