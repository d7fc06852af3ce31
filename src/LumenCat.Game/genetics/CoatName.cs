namespace LumenCat.Game;

/// <summary>
/// The words of a coat's name, each absent where the cat lacks it. English puts every modifier before the pattern, as in
/// "Shiba Cream Flame Calico"; Thai names the pattern first and lets its colour and markings follow. The gene tables and
/// the server name coats in English; the Thai sheet names each word under <see cref="KeyPrefix"/>.
/// </summary>
public sealed record CoatName(
    string? Chimera, string? Shaded, string? Tipped, bool IsSolid, string? Spot, string Color,
    string? Tabby, string? Tortie, string? Kind, string? Point, bool WithWhite)
{
    public const string KeyPrefix = "Coat_";
    private const string Solid = "Solid", AndWhite = "and White", White = "White";
    private const string Striped = "Tabby", Lynx = "Lynx", Patched = "Tortie", Torbie = "Torbie", TortieLynx = "Tortie Lynx";
    private const string Calico = "Calico", Caliby = "Caliby";

    /// <summary>Every word that a coat's name may hold besides the gene tables' own names.</summary>
    public static readonly string[] FixedWords = [Solid, AndWhite, Striped, Lynx, Patched, Torbie, TortieLynx, Calico, Caliby];

    /// <summary>The word for a coat with stripes, patches or both; none for a coat with neither.</summary>
    public static string? KindOf(bool isTabby, bool isTortie, bool isPointed, bool isCalico) => (isTabby, isTortie) switch
    {
        (true, true) => isPointed ? TortieLynx : isCalico ? Caliby : Torbie,
        (true, false) => isPointed ? Lynx : Striped,
        (false, true) => isCalico ? Calico : Patched,
        _ => null,
    };

    /// <summary>The name in the player's language.</summary>
    public string Text => LocalizationManager.IsThai ? InThai() : InEnglish();

    /// <summary>A coat word in the player's language, or the word itself when the Thai sheet lacks it.</summary>
    public static string Word(string? english) => english is null ? "" : LocalizationManager.InThaiOr(KeyPrefix + english, english);

    private string InEnglish() => Joined(' ', Chimera, Shaded, Tipped, IsSolid ? Solid : null, Spot, Color, Tabby, Tortie, Kind, Point, WithWhite ? AndWhite : null);

    // The pattern and its first kind of stripes or patches make one word; the colour takes "solid" or "and white" as a suffix.
    private string InThai()
    {
        var noun = Joined(' ', Joined(Label.WordMark, Word(Kind), Word(Tabby ?? Tortie)), Tabby is null ? null : Word(Tortie));
        var color = Word(Color) + (IsSolid ? Word(Solid) : "") + (WithWhite && Color != White ? Word(AndWhite) : "");
        return Joined(' ', noun, color, Word(Point), Word(Spot), Word(Shaded), Word(Tipped), Word(Chimera));
    }

    private static string Joined(char gap, params string?[] words) => string.Join(gap, words.Where(word => !string.IsNullOrEmpty(word)));
}
