using System.Globalization;

namespace LumenCat.Game;

/// <summary>Turns a text into one number a gene, by cutting its SHA-512 digest into ranges of digits.</summary>
public abstract class GeneSplitter : Component
{
    private const int DigitsPerGene = 5;
    private const string NameLetters = "abcdefghijklmnopqrstuvwxyz0123456789";

    private static readonly (string Gene, int Weight)[] Weights =
    [
        (nameof(DNAResource.Gender), 2), (nameof(DNAResource.Birthdate), 1461), (nameof(DNAResource.Body), 136010),
        (nameof(DNAResource.Ear), 181815), (nameof(DNAResource.Tail), 147065), (nameof(DNAResource.BodyPattern), 10233),
        (nameof(DNAResource.BodyColor), 175144), (nameof(DNAResource.ShadedColor), 8497), (nameof(DNAResource.TippedColor), 8500),
        (nameof(DNAResource.Tabby), 35333), (nameof(DNAResource.Tortie), 8900), (nameof(DNAResource.WhiteSpotting), 88742),
        (nameof(DNAResource.MustacheMark), 1041), (nameof(DNAResource.Eyelash), 46542), (nameof(DNAResource.Pupil), 34398),
        (nameof(DNAResource.IrisColor), 145566), (nameof(DNAResource.LeftIrisColor), 145566),
        (nameof(DNAResource.ChimeraIndication), 10000), (nameof(DNAResource.Eyebrow), 35211), (nameof(DNAResource.Blush), 6),
        (nameof(DNAResource.ExtraBlush), 9170), (nameof(DNAResource.Characteristic), 4), (nameof(DNAResource.FavoriteFood), 12),
        (nameof(DNAResource.HateFood), 12), (nameof(DNAResource.StartingBell), 93),
    ];

    public readonly List<int> splitDNA = [], dnaSlot = [];
    public readonly List<string> dnaArray = [];
    public string newDanArray = "";

    /// <summary>Every call refills and hands back the same list.</summary>
    public List<int> SplitShaForListDNA(string qrCodeData) => Split(qrCodeData, splitDNA);

    public virtual void SplitShaToDNA(string qrCodeData) => Split(qrCodeData, dnaSlot);

    /// <summary>A made-up name of small letters and digits, at least <paramref name="shortest"/> long and shorter than <paramref name="tooLong"/>.</summary>
    protected static string RandomName(int shortest, int tooLong) =>
        new([.. Enumerable.Range(0, App.Random.Next(shortest, tooLong)).Select(_ => NameLetters[App.Random.Next(NameLetters.Length)])]);

    /// <summary>A gene's first and last digit, counted from 1, where they are not the five that its place gives it.</summary>
    protected virtual (int Min, int Max)? RangeOf(string gene) => null;

    private List<int> Split(string text, List<int> numbers)
    {
        newDanArray = EncryptCodeLumen.getHashSha512(text);
        dnaArray.Clear();
        dnaArray.AddRange(newDanArray.Select(char.ToString));
        numbers.Clear();
        foreach (var (place, (gene, weight)) in Weights.Index().Where(row => row.Item.Gene != nameof(DNAResource.HateFood)))
        {
            var (min, max) = RangeOf(gene) ?? ((place * DigitsPerGene) + 1, (place + 1) * DigitsPerGene);
            numbers.Add(int.Parse(newDanArray[(min - 1)..max], NumberStyles.HexNumber, CultureInfo.InvariantCulture) % weight);
        }

        return numbers;
    }
}
