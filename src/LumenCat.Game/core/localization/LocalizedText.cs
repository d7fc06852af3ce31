namespace LumenCat.Game;

/// <summary>A label that shows a key's text, with format arguments and value markers.</summary>
public sealed class LocalizedText : LocalizedLabel
{
    /// <summary>The width at which Thai text is re-wrapped.</summary>
    public int textLongSize = DefaultWrapWidth;

    public string catName = "";
    public string FriendCatName = "";
    public string FriendName = "";
    public string Amount = "";
    public string StardustAmount = "";
    public string Item = "";
    public string Adventure_Location = "";
    public string Price = "";

    private (string Marker, string Value)[] Markers =>
    [
        ("[Cat Name]", catName),
        ("[Friend Cat Name]", FriendCatName),
        ("[Friend Name]", FriendName),
        ("[Amount]", Amount),
        ("[Stardust Amount]", StardustAmount),
        ("[Item]", Item),
        ("[Adventure Location]", Adventure_Location),
        ("[Price]", Price),
    ];

    public override void Localize() => Label.Text = Wrap(LookUp(), textLongSize).Replace("\\n", "\n");

    /// <summary>Shows the text with these arguments, or the present ones if there are none, and fills in the markers.</summary>
    public void Localize(string[] addFixText)
    {
        if (addFixText.Length > 0)
        {
            FixText = addFixText;
        }

        Label.Text = Markers.Where(pair => !string.IsNullOrEmpty(pair.Value))
            .Aggregate(Wrap(LookUp(), textLongSize), (text, pair) => text.Replace(pair.Marker, pair.Value));
    }

    protected override void OnStart()
    {
        Localize();
        base.OnStart();
    }
}
