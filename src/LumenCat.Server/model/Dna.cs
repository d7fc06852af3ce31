using System.Globalization;

namespace LumenCat.Server;

/// <summary>A cat's 27 slots, each the id of a row of its gene's table.</summary>
internal sealed class Dna(IReadOnlyList<int> slots)
{
    public const int SlotCount = 27;
    public const int GenderSlot = 1, IrisSlot = 17, LeftIrisSlot = 18, ChimeraSlot = 19, FavoriteFoodSlot = 25, HatedFoodSlot = 26;

    private const int FirstScoringSlot = 4;
    private const int Male = 1, Female = 2;

    public IReadOnlyList<int> Slots => slots;

    public string Text => string.Concat(slots.Select(id => $"#{id}$"));

    public bool IsMale => slots[GenderSlot] == Male;

    /// <summary>Each eye scores, so matching eyes count their iris twice. Birth date, gender and hated food do not score.</summary>
    public string Rarity => GeneBook.LevelOf(Enumerable.Range(FirstScoringSlot, HatedFoodSlot - FirstScoringSlot)
        .Select(slot => GeneAt(slot == LeftIrisSlot && slots[ChimeraSlot] == 1 ? IrisSlot : slot)));

    public static Dna Parse(string text) =>
        new([.. text.Split(['#', '$'], StringSplitOptions.RemoveEmptyEntries).Select(id => int.Parse(id, CultureInfo.InvariantCulture))]);

    public static Dna Draw(Random random) => Of(slot => GeneBook.Draw(slot, random), random);

    /// <summary>Fills each slot as told, but no cat hates its favourite food, and odd eyes do differ.</summary>
    public static Dna Of(Func<int, int> pick, Random random)
    {
        var slots = Enumerable.Range(0, SlotCount).Select(pick).ToArray();
        while (slots[HatedFoodSlot] == slots[FavoriteFoodSlot])
        {
            slots[HatedFoodSlot] = GeneBook.Draw(HatedFoodSlot, random);
        }

        while (slots[ChimeraSlot] > 1 && slots[LeftIrisSlot] == slots[IrisSlot])
        {
            slots[LeftIrisSlot] = GeneBook.Draw(LeftIrisSlot, random);
        }

        return new Dna(slots);
    }

    public Dna WithOtherGender() => new([.. slots.Select((id, slot) => slot != GenderSlot ? id : IsMale ? Female : Male)]);

    public Gene GeneAt(int slot) => GeneBook.RowsOf(slot)[slots[slot] - 1];
}
