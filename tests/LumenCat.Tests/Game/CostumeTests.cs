/*
 * Tests how costume items are hung on the painted cat and which parts of the model they hide. Each
 * test fills the cat's costume slots first and then calls Paint, which applies the given genes and
 * dresses the model. The result is read from the parents of the meshes, from the names of the
 * parts that show or from their textures.
 */
namespace LumenCat.Tests;

public sealed class CostumeTests : PaintBench
{
    /// <summary>
    /// The mount depends on the genes, and the two ears can differ: the Pallas model folds the
    /// right one and leaves the left normal. A short tail moves the decoration to the middle mount,
    /// a kraken tail to its own.
    /// </summary>
    [Theory]
    [InlineData("ear.ID=19", "normal", "normal", "normal")]
    [InlineData("ear.EarModel=Pallas, tail.TailType=PendulumTail", "fold", "normal", "normal")]
    [InlineData("ear.ID=84, tail.TailType=ShortTail", "semifold", "semifold", "middle_acc")]
    [InlineData("ear.ID=78, ear.EarModel=Merino, tail.TailType=KrakenTail", "fold", "fold", "six_octo_acc")]
    [InlineData("ear.EarModel=Dryad, body.BodyName=Sphynx, tail.TailModel=tail, tail.TailType=DragonTail", "dryad", "dryad", "normal")]
    public void EarringsAndTailDecorationsSitWhereTheGenesPutThem(string genes, string right, string left, string tail)
    {
        Cat.costumeEarring_R = Cat.costumeEarring_L = Cat.costumeTail = new item { itemID = "bead" };
        Paint(genes);
        Assert.Same(Look.mounts[$"position_R_earring_A_{right}"], Look.costumeEarring_R_Moved.Object.Parent);
        Assert.Same(Look.mounts[$"position_L_earring_B_{left}"], Look.costumeEarring_L_Fixed.Object.Parent);
        Assert.Same(Look.mounts[$"position_tail_{tail}"], Look.costumeTail.Object.Parent);
    }

    /// <summary>
    /// A hood hides the normal ears and the horn but leaves the wing ears; a hat hides none of
    /// them.
    /// </summary>
    [Theory]
    [InlineData("Hat", "costumeHatFront_part_1 earNormal earWing2 hornModel")]
    [InlineData("Hood", "costumeHatFront_part_1 earWing2")]
    public void OnlyAHatLeavesTheEarsOutAndTakingItOffBringsThemBack(string subType, string expected)
    {
        Cat.costumeHat = new item { itemID = "cap", subType = subType };
        Paint("ear.ID=69, ear.EarModel=2Wing");
        Assert.Equal(expected, Shown("costume", "ear", "horn"));

        // Emptying the slots changes the cat's data, and SetUpCostume then brings the model in
        // line with it.
        Cat.EmptySlots();
        Look.SetUpCostume();
        Assert.Equal("earNormal earWing2 hornModel", Shown("costume", "ear", "horn"));
    }

    [Theory]
    [InlineData("cloak", "costumeBack_cape")]
    [InlineData("kite", "costumeBack_wingAcc")]
    [InlineData("unlisted", "")]
    public void TheCatalogueDecidesHowABackItemIsWorn(string id, string expected)
    {
        // The catalogue's kind wins over the item's own: "kite" claims to be a cape but is worn as
        // a wing. Letter case does not matter, and an item not listed shows nothing.
        Game.Scene.Logic.Add<ItemManager>().allItemListCostume = [new() { itemID = "cloak", subType = "cape" }, new() { itemID = "kite", subType = "Wing" }];
        Cat.costumeBack = new item { itemID = id, subType = "Cape" };
        Paint();
        Assert.Equal(expected, Shown("costume"));
    }

    [Fact]
    public void OnlyAFilledPawShowsItsItemAgain()
    {
        Cat.costumeHand_R = new item { itemID = "wand" };
        Paint();
        Look.OffItemHand();
        Assert.Empty(Shown("costume"));
        // The left paw has no item, so it must stay hidden when the paws' items return.
        Look.OnItemHand();
        Assert.Equal("costumeHand_R", Shown("costume"));
    }

    [Theory]
    [InlineData("A1601", "A1601_F", "A1601_B")]
    [InlineData("A1602", "A1602", null)]
    public void PiecesInTwoPartsFindTheirTexturesBySuffix(string hat, string front, string? back)
    {
        // A hidden part counts as null, which is how a case says that the part is not worn.
        static void AssertWears(string? name, Mesh part) =>
            Assert.Equal(name, part.Object.IsActiveSelf ? Path.GetFileName(part.Materials[0].MainTexture?.Name) : null);

        Cat.costumeHat = new item { itemID = hat, subType = "Hat" };
        // Earrings use the endings _A for the moving part and _B for the fixed one, whereas a
        // two-part hat uses _F and _B.
        Cat.costumeEarring_L = new item { itemID = "A1201" };
        Paint();
        AssertWears(front, Look.costumeHatFront_part_1);
        AssertWears(back, Look.costumeHatBack);
        AssertWears("A1201_A", Look.costumeEarring_L_Moved);
        AssertWears("A1201_B", Look.costumeEarring_L_Fixed);
    }
}
