namespace LumenCat.Game;

/// <summary>A label that speaks of one of the player's cats, by name and with its pronouns.</summary>
public sealed class LocalizedTextCatName : LocalizedLabel
{
    private static readonly (string Marker, string Male, string Female)[] Pronouns =
    [
        ("[his/her]", "his", "her"),
        ("[him/her]", "him", "her"),
        ("[He/She]", "He", "She"),
    ];

    /// <summary>Whether the label speaks of the cat just adopted rather than of the player's first.</summary>
    public bool isNewCat;

    public string catName = "";
    public string catSex = "";

    public override void Localize()
    {
        if ((isNewCat ? PlayerData.instance.newCat : PlayerData.instance.catList.FirstOrDefault()) is { } cat)
        {
            FixText = [cat.catName];
            if (cat.catDNAStructure?.gender?.Gender is { } gender && (gender.Length > 0 || !isNewCat))
            {
                catSex = gender;
            }
        }

        var isMale = catSex is "male" or "Male";
        var text = Pronouns.Aggregate(LookUp(), (line, pronoun) => line.Replace(pronoun.Marker, isMale ? pronoun.Male : pronoun.Female));
        Label.Text = Wrap(text, DefaultWrapWidth);
    }
}
