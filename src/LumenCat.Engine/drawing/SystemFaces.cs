using SkiaSharp;

namespace LumenCat.Engine;

/// <summary>Finds, among the fonts on the player's system, one that draws a letter the game's font lacks: in colour for emoji where there is one.</summary>
internal static class SystemFaces
{
    private const string EmojiScript = "und-Zsye";

    // Tables that hold coloured glyphs: bitmaps, layered outlines, Apple's bitmaps and SVG.
    private static readonly uint[] ColourTables = [Tag("CBDT"), Tag("COLR"), Tag("sbix"), Tag("SVG ")];

    // Some font managers cannot match a letter to a font; then every family is tried, each loaded once.
    private static readonly Lazy<List<(SKTypeface Face, bool IsColour)>> Families = new(() =>
        [.. SKFontManager.Default.FontFamilies.Select(family => SKFontManager.Default.MatchFamily(family))
            .OfType<SKTypeface>()
            .Select(face => (face, IsColour(face)))]);

    /// <summary>A face that has every letter of the cluster, with the given weight where the family has it; none if no font has them.</summary>
    public static SKTypeface? Find(IReadOnlyList<int> letters, bool wantsColour, SKFontStyle style)
    {
        var matched = SKFontManager.Default.MatchCharacter(null, style, wantsColour ? [EmojiScript] : [], letters[0]);
        if (matched is not null && Covers(matched, letters))
        {
            return matched;
        }

        var found = Families.Value.Where(family => Covers(family.Face, letters))
            .OrderBy(family => family.IsColour != wantsColour)
            .Select(family => family.Face)
            .FirstOrDefault();
        return found is null ? null : SKFontManager.Default.MatchFamily(found.FamilyName, style) is { } styled && Covers(styled, letters) ? styled : found;
    }

    private static bool Covers(SKTypeface face, IReadOnlyList<int> letters)
    {
        using var font = new SKFont(face);
        return letters.All(letter => font.GetGlyph(letter) != 0);
    }

    private static bool IsColour(SKTypeface face) => face.TryGetTableTags(out var tables) && tables.Intersect(ColourTables).Any();

    private static uint Tag(string name) => name.Aggregate(0u, (tag, letter) => (tag << 8) | letter);
}
