namespace LumenCat.Game;

// The digits that the gene tables' own splitter reads differently. The body's overlap the ear's and the tail's.
public sealed partial class GeneticsCat
{
    public override void SplitShaToDNA(string qrCodeData)
    {
        base.SplitShaToDNA(qrCodeData);
        Log.Info($"New{dnaArray[0]}");
    }

    protected override (int Min, int Max)? RangeOf(string gene) => gene switch
    {
        nameof(DNAResource.Gender) => (1, 1),
        nameof(DNAResource.Birthdate) => (2, 6),
        nameof(DNAResource.Body) => (17, 21),
        _ => null,
    };
}
