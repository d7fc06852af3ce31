using System.Globalization;

namespace LumenCat.Game;

// From a DNA text to the rows of its genes. DNA comes from the server, so a text that cannot be read is a malformed reply.
public sealed partial class GeneticsCat
{
    public const int SlotCount = 27;

    internal const string TestDNA = "#267$#1$#4737$#1977$#18$#25$#17$#24$#1$#1$#22$#1$#1$#2$#1$#1$#5$#6$#15$#1$#1$#2$#1$#1$#1$#4$#7$";

    // The rows of the cat decoded last.
    public BirtdateResource? temp1birtdateList;
    public GenderResource? temp2genderList;
    public BodyResource? temp5bodyList;
    public EarResource? temp6earList;
    public TailResource? temp7tailList;
    public BodyColorResource? temp8bodyColorList;
    public ShadedColorResource? temp9shadedColorList;
    public TippedColorResource? temp10tippedColorList;
    public TabbyResource? temp11tabbyList;
    public TortieResource? temp12tortieList;
    public ColorPointResource? temp13colorpointList;
    public WhiteSpottingResource? temp14whiteSpottingList;
    public WingResource? temp15wingList;
    public EyelashResource? temp16eyelashList;
    public PupilResource? temp17pupilList;
    public IrisColorResource? temp18irisColorList;
    public IrisColorResource? temp19leftIrisColorList;
    public ChimeraIndicationResource? temp20chimeraIndicationList;
    public EyebrowResource? temp21eyebrowList;
    public BlushResource? temp22blushList;
    public ExtraBlushResource? temp23extraBlushList;
    public EyeShadowResource? temp24eyeShadowList;
    public CharacteristichResource? temp25characteristicList;
    public FavoriteFoodResource? temp26favoriteFoodList;
    public HateFoodResource? temp27hateFoodList;

    /// <summary>The developer's test cat.</summary>
    public Cat _NewcatDNA = new() { catUUID = "Test", catName = "Test" };

    /// <summary>The numbers written as "#5$", in order. A piece of another shape is skipped.</summary>
    /// <exception cref="MalformedReplyException">A piece holds something other than a number.</exception>
    public List<int> ReadDNAToNumber(string? _stringDNA) =>
    [
        .. (_stringDNA ?? "").Split('#')
            .Select(piece => piece.Split('$'))
            .Where(parts => parts is [not "", _])
            .Select(parts => int.TryParse(parts[0], CultureInfo.InvariantCulture, out var number)
                ? number
                : throw new MalformedReplyException("DNA", "made of numbers")),
    ];

    /// <summary>Takes each gene's row by its id.</summary>
    /// <exception cref="MalformedReplyException">There are too few slots.</exception>
    public DNAStructure BuildCatRealDNAStructure(string _catUUID, string _catName, IReadOnlyList<int> rawDna) =>
        BuildDNAStructure(_catUUID, _catName, rawDna, (row, slot) => row.ID == slot, slotOfFirstGender: 1);

    /// <summary>
    /// Makes a structure from the first row of each gene's table that matches its slot, and keeps the rows in the holder fields.
    /// The gender is the row with id 1 for that one slot value, and the row with id 2 for any other.
    /// </summary>
    /// <exception cref="MalformedReplyException">There are too few slots; then no holder field changes.</exception>
    private DNAStructure BuildDNAStructure(
        string uuid, string name, IReadOnlyList<int> rawDna, Func<GeneRow, int, bool> matches, int slotOfFirstGender)
    {
        if (rawDna.Count < SlotCount)
        {
            throw new MalformedReplyException("DNA", $"{SlotCount} slots long");
        }

        T? Row<T>(List<T> table, GeneSlot slot)
            where T : GeneRow => table.Find(row => matches(row, rawDna[(int)slot]));

        var genderId = rawDna[(int)GeneSlot.Gender] == slotOfFirstGender ? 1 : 2;
        return new DNAStructure(
            uuid,
            name,
            string.Join(',', rawDna.Select(number => number.ToString(CultureInfo.InvariantCulture))),
            temp1birtdateList = Row(birtdateList, GeneSlot.Birthdate),
            temp2genderList = genderList.Find(row => row.ID == genderId),
            temp5bodyList = Row(bodyList, GeneSlot.Body),
            temp6earList = Row(earList, GeneSlot.Ear),
            temp7tailList = Row(tailList, GeneSlot.Tail),
            temp8bodyColorList = Row(bodyColorList, GeneSlot.BodyColor),
            temp9shadedColorList = Row(shadedColorList, GeneSlot.ShadedColor),
            temp10tippedColorList = Row(tippedColorList, GeneSlot.TippedColor),
            temp11tabbyList = Row(tabbyList, GeneSlot.Tabby),
            temp12tortieList = Row(tortieList, GeneSlot.Tortie),
            temp13colorpointList = Row(colorpointList, GeneSlot.Colorpoint),
            temp14whiteSpottingList = Row(whiteSpottingList, GeneSlot.WhiteSpotting),
            temp15wingList = Row(wingList, GeneSlot.Wing),
            temp16eyelashList = Row(eyelashList, GeneSlot.Eyelash),
            temp17pupilList = Row(pupilList, GeneSlot.Pupil),
            temp18irisColorList = Row(irisColorList, GeneSlot.IrisColor),
            temp19leftIrisColorList = Row(irisColorList, GeneSlot.LeftIrisColor),
            temp20chimeraIndicationList = Row(chimeraIndicationList, GeneSlot.Chimera),
            temp21eyebrowList = Row(eyebrowList, GeneSlot.Eyebrow),
            temp22blushList = Row(blushList, GeneSlot.Blush),
            temp23extraBlushList = Row(extraBlushList, GeneSlot.ExtraBlush),
            temp24eyeShadowList = Row(eyeShadowList, GeneSlot.EyeShadow),
            temp25characteristicList = Row(characteristicList, GeneSlot.Characteristic),
            temp26favoriteFoodList = Row(favoriteFoodList, GeneSlot.FavoriteFood),
            temp27hateFoodList = Row(hateFoodList, GeneSlot.HateFood));
    }

    /// <summary>Fills a cat's slot list and genes from its DNA text. A text that cannot be read leaves the cat as it was.</summary>
    /// <exception cref="MalformedReplyException">The text cannot be read.</exception>
    public Cat Decode(Cat cat)
    {
        var slots = ReadDNAToNumber(cat.slotDNA);
        cat.catDNAStructure = BuildCatRealDNAStructure(cat.catUUID, cat.catName, slots);
        cat.slotDNAList = slots;
        return cat;
    }

    /// <summary>Like <see cref="Decode"/>, but a text that cannot be read is logged and gives no cat.</summary>
    public Cat? TryDecode(Cat cat)
    {
        try
        {
            return Decode(cat);
        }
        catch (MalformedReplyException malformed)
        {
            Log.Warning($"Cat \"{cat.catUUID}\": {malformed.Message}");
            return null;
        }
    }

    public void TestInitDNA()
    {
        _NewcatDNA.slotDNAList.AddRange(ReadDNAToNumber(TestDNA));
        _NewcatDNA.catDNAStructure = BuildCatRealDNAStructure(_NewcatDNA.catUUID, _NewcatDNA.catName, _NewcatDNA.slotDNAList);

        MainCatMechanic.instance.myCat.LoadRealDNA(_NewcatDNA.catDNAStructure, "Test");
    }

    private static Cat? MyCat(string id) => PlayerData.instance.catList.Find(cat => cat.catUUID == id);

    private static Cat? FriendsCat(string id) => PlayerData.instance.otherFriend.catList.Find(cat => cat.catUUID == id);

    private Cat? NewCat() => TryDecode(PlayerData.instance.newCat);
}
