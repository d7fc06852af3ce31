namespace LumenCat.Game;

/// <summary>The short texts in which cards describe a cat. A missing gene counts as none.</summary>
public static class CatLooks
{
    private const string None = "None", Separator = ", ";

    public static bool IsMale(string? gender) => gender is "male" or "Male";

    /// <summary>The gene's gender in the player's language, by the same test as <see cref="IsMale"/>.</summary>
    public static string GenderText(string? gender) => LocalizationManager.Localize(IsMale(gender) ? "Common_Male" : "Common_Female");

    public static string Birthdate(Cat cat) =>
        cat.catDNAStructure?.birtdate is { } born ? $"{Day(born.Birthdate)} ({LocalizationManager.InThaiOr("Zodiac_" + born.Zodiac, born.Zodiac)})" : "";

    /// <summary>A birthday such as "14 August", with the month in the player's language.</summary>
    public static string Day(string birthdate) => birthdate.Split(' ') is [var day, var month]
        ? $"{day} {LocalizationManager.InThaiOr("Month_" + month, month)}"
        : birthdate;

    /// <summary>A gene's name in the player's language; the Thai sheet names each trait, and coats by <see cref="CoatName"/>.</summary>
    public static string Trait(string? name) => name is null ? "" : LocalizationManager.InThaiOr("Gene_" + name, name);

    public static string Shape(Cat cat) => cat.catDNAStructure is { } genes
        ? string.Join(Separator, new[] { genes.body?.BodyName, genes.ear?.EarName, genes.tail?.TailName }.OfType<string>().Concat(Present(genes.wing?.WingName)).Select(Trait))
        : "";

    public static string Face(Cat cat, bool withEyeShadow = true)
    {
        var genes = cat.catDNAStructure ?? new();
        var blush = Present(genes.blush?.BlushName).Any() ? "Blushed" : null;
        var eyes = Present(genes.eyelash?.Eyelash, genes.eyeBrow?.EyebrowName, withEyeShadow ? genes.eyeShadow?.EyeShadow : null).ToList();
        var cheeks = string.Join(' ', Present(blush, genes.extraBlush?.ExtraBlush).Select(Trait));
        return Present([blush, genes.extraBlush?.ExtraBlushName, .. eyes]).Any() ? string.Join(Separator, Present([cheeks, .. eyes.Select(Trait)])) : Trait("Plain");
    }

    private static IEnumerable<string> Present(params string?[] names) => names.OfType<string>().Where(name => name is not (None or ""));
}
