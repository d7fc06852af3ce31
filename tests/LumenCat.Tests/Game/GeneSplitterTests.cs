/*
 * Pins the gene numbers that two separate splitters derive from the same text, so that a change to
 * either shows up; the expected values are fixed, and differ between the two in the first three
 * places alone.
 */
namespace LumenCat.Tests;

public sealed class GeneSplitterTests
{
    [Theory]
    [InlineData("abc", "0 167 46475 134237 60950 271 107206 4224 6100 22226 1685 1768 508 17314 28277 93200 9276 8645 24518 0 3844 0 3 74", "1 859 62317")]
    [InlineData("", "0 1406 36412 4673 18068 1695 32098 7391 3949 30801 5330 30918 989 247 6470 98676 27615 8183 26920 5 1992 2 3 52", "0 336 29829")]
    [InlineData("แมว", "0 313 15109 132277 102046 3560 101750 1242 5082 2987 165 25452 342 21339 5539 122252 66682 6633 261 5 8491 0 3 47", "1 126 69251")]
    public void ATextGivesTheNumbersOfItsDigestAndTheHoldersDifferInTheFirstThree(string text, string numbers, string olderStart)
    {
        var older = new DNAStructureAndData();
        older.SplitShaToDNA("an earlier text");
        // The second call on the same object must replace the first result, not add to it. The
        // counts below would show leftovers.
        older.SplitShaToDNA(text);

        Assert.Equal(numbers, string.Join(' ', new GeneticsCat().SplitShaForListDNA(text)));
        Assert.Equal([.. olderStart.Split(' '), .. numbers.Split(' ')[3..]], older.dnaSlot.Select(number => $"{number}"));
        Assert.Equal((128, 0), (older.dnaArray.Count, older.splitDNA.Count));
    }
}
