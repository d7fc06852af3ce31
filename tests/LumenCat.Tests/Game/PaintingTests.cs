/*
 * Checks what the model shows for a given set of genes: the textures, cuts and tint of one layer,
 * a tint alone, or the list of parts switched on. The theories paint the plain cat with one change
 * list and compare a single string. The facts load the model several times in a row, to check that
 * nothing is left over from an earlier paint and that a cat that cannot be painted leaves the
 * model bare.
 */
namespace LumenCat.Tests;

public sealed class PaintingTests : PaintBench
{
    /// <summary>
    /// The fragments end in the separator so that they can be joined in front of further changes;
    /// Paint drops the empty entry that a trailing one leaves.
    /// </summary>
    private const string Tabby = "tabby.TabbyName=Classic, tabby.Body_Tabby_Mask=003_Mask_Classic_BodyTabby, ";
    private const string Tortie = "tortie.ID=2, tortie.TortieName=Patched, tortie.Body_Tortie=002_Mask_Patched_BodyTortie, ";
    private const string Sphynx = "body.BodyName=Sphynx, body.SphynxBodyColor=Body_Skin, ear.SphynxEar=Ear_Curl_Lynx_Sphynx, ear.SphynxEarColor=Ear_SphynxWash, ";
    private const string OddPoint = "colorpoint.ID=5, colorpoint.ColorPointName=Lilac, ";
    /// <summary>
    /// Switches on a tabby and tortie coat, bare skin, six-winged ears, a wing and more, so that
    /// the next paint has much to clear away. It has no separator at its end, so nothing can be
    /// joined after it.
    /// </summary>
    private const string Fancy = Tabby + Tortie + Sphynx + "shadedColor.ID=8, ear.ID=97, ear.EarModel=6Wing, wing.ID=6, wing.WingName=Spirit Wing, extraBlush.ExtraBlushName=Blush_W";

    /// <summary>
    /// In the expected text "-" means no texture at all, while "None" is the name of a texture.
    /// Layer 8 of catMainBody shows how genes combine: tortie alone is cut from the Mackerel mask
    /// and tinted Tortie_Full_Color, but with tabby added it takes the tabby's own Classic mask and
    /// Torbie_Full_Color.
    /// </summary>
    [Theory]
    [InlineData("", "catMainBody", 4, "None - - white")]
    [InlineData(Tabby, "chestfur", 4, "Body_Color_1 003_Mask_Classic_BodyTabby Body_Round Full_Color_1")]
    [InlineData(Tortie, "catMainBody", 8, "002_Mask_Mackerel_BodyTabby 002_Mask_Patched_BodyTortie Body_Round Tortie_Full_Color")]
    [InlineData(Tabby + Tortie, "catMainBody", 8, "003_Mask_Classic_BodyTabby 002_Mask_Patched_BodyTortie Body_Round Torbie_Full_Color")]
    [InlineData("body.ID=27", "catMainBody", 17, "AlpacaPaw_Color - - Paw_Full_Color")]
    [InlineData("", "eyeL", 0, "Iris_Gold - - white")]
    [InlineData("chimeraIndication.ChimeraName=Odd Eye", "eyeL", 0, "Iris_Blue - - white")]
    [InlineData("", "eyeL", 1, "PupilColor_Gold Pupil_Star - white")]
    [InlineData("pupil.PupilType=FixedColor", "eyeR", 1, "Pupil_Star - - white")]
    [InlineData(Tabby + "whiteSpotting.Mount_color=by_body_color, bodyColor.Mouth_Color_Agouti=Mouth_Dark", "mouth", 0, "Mouth_Dark - - white")]
    [InlineData("ear.EarModel=Tall", "earTall", 3, "Ear_tall_inner_ear_1 - Ear_Normal_Plain InnerEar_Full_Color_1")]
    [InlineData("ear.EarName=Mermaid Ear", "earNormal", 5, "Ear_mermaid_earfur - - EarFur_Color")]
    [InlineData(Tortie + "ear.ID=79", "earSemifold", 11, "002_Mask_Mackerel_semiSemiFoldEarTabby None Ear_Normal_Plain Tortie_Full_Color")]
    [InlineData(Sphynx, "earNormal", 14, "Ear_SphynxWash - Ear_Curl_Lynx_Sphynx white")]
    [InlineData(Sphynx, "earNormal", 0, "Ear_Curl_Lynx_Sphynx - Ear_Curl_Lynx_Sphynx white")]
    [InlineData(Tortie + "tail.TailType=2Tail", "tailNekomata", 8, "002_Mask_Mackerel_ShortTailTabby None None Tortie_Full_Color")]
    [InlineData("tail.TailType=KrakenTail", "tailKraken", 9, "003_Mask_Classic_DragonTailTabby None None Tortie_Full_Color")]
    [InlineData(Sphynx + "tail.TailType=MermaidTail", "tailMermaid", 12, "Body_Skin None None white")]
    public void ALayerGetsItsTexturesCutsAndTint(string genes, string part, int layer, string expected)
    {
        Paint(genes);
        Assert.Equal(expected, Describe(Part(part).Materials[layer]));
    }

    /// <summary>
    /// The same gene can tint differently by part and by coat. OddPoint gives layer 12 of earNormal
    /// EarFur_Color, or Full_Color_1 once the cat is a tabby, while the same layer of earFold gets
    /// Full_Color_2. With wing.ID=10 the model decides: twoWing is tinted white and sixWing black.
    /// </summary>
    [Theory]
    [InlineData(Tabby + OddPoint, "catMainBody", 9, "Full_Color_2")]
    [InlineData(Tortie + OddPoint, "catMainBody", 9, "Tortie_Full_Color")]
    [InlineData(OddPoint, "earNormal", 12, "EarFur_Color")]
    [InlineData(OddPoint + "ear.EarModel=Fold", "earFold", 12, "Full_Color_2")]
    [InlineData(Tabby + OddPoint, "earNormal", 12, "Full_Color_1")]
    [InlineData(OddPoint + "tail.TailType=MermaidTail", "tailMermaid", 10, "Tortie_Agouti_Color")]
    [InlineData(Tabby + "colorpoint.ColorPointName=Sepia", "tailNormal", 9, "Sepia_Agouti_Color")]
    [InlineData(Tabby + "ear.ID=82, shadedColor.ID=16", "hornModel", 2, "ShadeNone_Full_Color")]
    [InlineData("ear.ID=80", "hornModel", 2, "Horn_Color_2")]
    [InlineData("ear.EarModel=Dryad, chimeraIndication.ChimeraName=Chimera", "frontEar_L", 1, "Chimera_Full_Color")]
    [InlineData("ear.EarModel=2Wing, ear.EarName=Archdemon Ear", "earWing2", 2, "WhiteWing_Color_1")]
    [InlineData("ear.EarModel=6Wing, ear.EarName=Archdemon Ear", "earWing6", 2, "BlackWing_Color_1")]
    [InlineData(Tabby + "tail.TailType=TentacleTail", "tailTentacle", 4, "Full_Color_2")]
    [InlineData("tail.TailType=PendulumTail", "tailPendulum", 1, "Pendulum_Agouti_Color")]
    [InlineData("tail.TailType=2 Tail", "tailNekomata", 1, "Agouti_Color_1")]
    [InlineData("wing.ID=10, wing.WingModel=2Wing", "twoWing", 4, "WhiteWing_Color_1")]
    [InlineData("wing.ID=10, wing.WingModel=6Wing", "sixWing", 4, "BlackWing_Color_1")]
    [InlineData("wing.ID=12, wing.WingModel=2Wing", "twoWing", 5, "Spirit_Color_2")]
    public void TintsThatBreakTheRuleOfTheCoat(string genes, string part, int layer, string expected)
    {
        Paint(genes);
        Assert.Equal(expected, TintOf(Part(part).Materials[layer]));
    }

    /// <summary>
    /// The expected names are in ordinal order, where capitals come before the underscore, so
    /// earNormal stands before ear_fire_l. The spelling of a gene matters: "2Wing" brings up
    /// earWing2, but "2 Wing" with a space shows no ear.
    /// </summary>
    [Theory]
    [InlineData("ear.EarModel=Curl, ear.EarName=Mermaid Ear", "earCurl earNormal tailNormal")]
    [InlineData("ear.EarModel=Tall, ear.ID=80, tail.ID=49", "earNormal earTall hornModel tailDargon")]
    [InlineData("ear.EarModel=Dryad, ear.ID=104, tail.TailType=DryadTail", "frontEar_L frontEar_R hornModel tailBouquet")]
    [InlineData("ear.EarModel=2Wing, tail.TailType=DryadTail, tail.ID=32", "earNormal earWing2 tailDryadTail")]
    [InlineData("ear.EarModel=2 Wing, tail.TailType=ShortTail", "")]
    [InlineData("ear.EarModel=Pallas, tail.ID=48", "earNormal tailNormal")]
    [InlineData("tail.ID=48, tail.TailType=DragonTail, wing.WingModel=2Wing", "earNormal tailNine")]
    [InlineData(Sphynx + "tail.TailModel=tail, tail.TailType=DragonTail", "earNormal tailNormal")]
    [InlineData("wing.ID=15, wing.WingModel=2Wing, wing.WingName=Fireworks Wing", "earNormal tailNormal wing_fire1 wing_fire2 wing_fire3")]
    [InlineData("ear.ID=103, shadedColor.ID=15", "earNormal ear_fire_l ear_fire_r starrynightShaded tailNormal")]
    public void GenesChooseThePartsShown(string genes, string expected)
    {
        Paint(genes);
        // The words are matched by case, so both "ear" and "Ear" are needed to catch earNormal and
        // frontEar_L. As "Wing" is among them, the rows with wing.WingModel=2Wing also prove that
        // twoWing stays hidden under those genes.
        Assert.Equal(expected, Shown("ear", "Ear", "horn", "tail", "Wing", "fire", "starry"));
    }

    [Fact]
    public void NekomataFiresBurnOnlyOnceTheWingTableHasTheirRow()
    {
        Paint("tail.TailName=Nekomata Tail");
        Assert.Empty(Shown("fire"));

        // Five blank rows go in ahead of the named one, as the fires depend on the row's place in
        // the table and not just on its being there.
        GeneticsCat.instance.wingList.AddRange([new(), new(), new(), new(), new(), new() { WingName_1 = "Ear_Fire_Starfire" }]);
        Paint("tail.TailName=Nekomata Tail");
        Assert.Equal("nekomata_fire1 nekomata_fire2", Shown("fire"));
        Assert.Equal("Ear_Fire_Starfire - - Spirit_Color_1", Describe(Look.nekomata_fire2.Materials[1]));
        // Being shown is not enough: the fire must also hang from this mount, or it would burn
        // away from the tail.
        Assert.Same(Look.mounts["tailneko_F5"], Look.nekomata_fire2.Object.Parent);
    }

    [Fact]
    public void APaintOwesNothingToTheOneBeforeAndSurvivesTheModelsFirstShowing()
    {
        Paint("wing.ID=6");
        // Taken before Fancy as the reference. The same genes are painted again afterwards, so
        // whatever Fancy leaves behind makes the two pictures differ.
        var first = Picture();
        Paint(Fancy);
        Paint("wing.ID=6");
        // The stage has been hidden since the model was built, so this is its first showing. Two
        // frames let the parts' start-up run, which must not undo the paint already applied.
        Look.Object.Parent!.SetActive(true);
        Game.Step(2);
        Assert.Equal(first, Picture());
    }

    [Theory]
    [InlineData("palette")]
    [InlineData("gene")]
    [InlineData("genes")]
    [InlineData("cat")]
    public void WhatCannotBePaintedLeavesNothingToSee(string missing)
    {
        Cat.costumeForehead = new item { itemID = "jewel" };
        // The full paint comes first so that the model has something to lose, and before the
        // switch because Paint replaces the genes that the switch spoils.
        Paint(Fancy);
        switch (missing)
        {
            // The bench adds a single palette, which goes with the plain ID of 1, so an ID of 2
            // has no palette to paint from.
            case "palette": Cat.catDNAStructure!.bodyColor!.ID = 2; break;
            case "gene": Cat.catDNAStructure!.eyeBrow = null; break;
            case "genes": Cat.catDNAStructure = null; break;
        }

        Look.LoadDNA(missing == "cat" ? null : Cat);
        Assert.Empty(Shown("costume", "fire", "starry"));
        // Parts may stay switched on, but each of their layers must be bare. A line starts with
        // the part's name, hence the comparison of its end.
        Assert.All(Picture(), layer => Assert.EndsWith("None - - white", layer));
    }

    [Fact]
    public void AFriendsUnknownCatKeepsTheLookAndNoCatBlanksIt()
    {
        PlayerData.instance.otherFriend.catList.Add(Cat);
        Look.LoadDNAOtherCat("c1");
        Look.LoadDNAOtherCat("stranger");
        // An id that is not in the friend's list still becomes myCatUUID, while catDNA and the
        // painted look stay with the last cat found.
        Assert.Equal(("mouth", "c1", "stranger"), (Shown("mouth"), Look.catDNA.catUUID, Look.myCatUUID));

        Look.LoadDNAOtherCat("");
        Assert.Empty(Shown("mouth"));
    }

    /// <summary>
    /// Gives one line for each layer of the parts switched on, in the order of the object tree. It
    /// goes by a part's own switch, so it works while the stage above it is hidden.
    /// </summary>
    private List<string> Picture() =>
    [
        .. Look.Object.All<Mesh>()
            .Where(part => part.Object.IsActiveSelf)
            .SelectMany(part => part.Materials.Select(layer => $"{part.Object.Name} {Describe(layer)}")),
    ];
}
