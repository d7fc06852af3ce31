namespace LumenCat.Game;

/// <summary>One button of a dialog's row.</summary>
public sealed record Choice(string Key, Tone Tone, Action? OnClick = null);

/// <summary>A card that pops up over a dimmed screen. It starts hidden, and grows by one row with each call, from the top down.</summary>
public sealed class Dialog
{
    // The buttons stand further off than the rows above them, so a full message still has room to breathe.
    private const float Padding = 36, Gap = 20, ButtonsGap = 40;

    // Room for a line of the body with a Thai tone mark above it and a vowel below, and for each further line as far apart as Thai sets them.
    private const float FirstLineRoom = 52, NextLineRoom = 47;

    private float bottom = Padding - Gap;

    public Dialog(SceneObject parent, string name, float width = 620)
    {
        Root = parent.Child(name, Box.Screen).Hidden();
        Root.Add(new Shape { Color = Theme.Scrim, TakesPointer = true });
        Card = Root.Panel((0, 0, width, 0));
        Card.Add<PopIn>();
    }

    /// <summary>The object to show and hide.</summary>
    public SceneObject Root { get; }

    public SceneObject Card { get; }

    /// <summary>Makes room for a row of the caller's own and gives its frame within the card.</summary>
    public Box Row(float height)
    {
        var row = new Box(Padding, bottom + Gap, Card.Frame.Width - (2 * Padding), height);
        bottom = row.Bottom;
        Card.Frame = Box.Around(Box.Screen.Centre, new Vector2(Card.Frame.Width, bottom + Padding));
        return row;
    }

    /// <summary>The heading: a key's text, or with no key a label for the logic to write.</summary>
    public Label Title(string? key = null) => Words(key, 56, Theme.HeadingSize, bold: true);

    /// <summary>The body: a key's text, or with no key a label for the logic to write.</summary>
    public Label Message(string? key = null, int lines = 3) => Words(key, FirstLineRoom + ((lines - 1) * NextLineRoom), Theme.TextSize, bold: false);

    public Picture Picture(string? path, float height = 240) => Card.Picture(Row(height), path);

    /// <summary>A row of equal buttons, in the order given.</summary>
    public Button[] Buttons(params Choice[] choices)
    {
        bottom += ButtonsGap - Gap;
        var row = Row(Theme.ButtonHeight);
        var width = Math.Min(340, (row.Width - (Gap * (choices.Length - 1))) / choices.Length);
        var left = row.Centre.X - ((((width + Gap) * choices.Length) - Gap) / 2);
        return [.. choices.Select((choice, i) => Card.Button((left + (i * (width + Gap)), row.Y, width, row.Height), choice.Key, choice.Tone, choice.OnClick))];
    }

    /// <summary>A round button on the card's top right corner.</summary>
    public Button CloseButton(Action? onClick = null) => Card.IconButton((Card.Frame.Width - 54, -20, 72, 72), "UI/Close", Tone.Danger, onClick);

    public void Hide() => Root.SetActive(false);

    private Label Words(string? key, float height, float size, bool bold) =>
        key is null ? Card.Label(Row(height), size, bold: bold) : Card.Text(Row(height), key, size, bold: bold);
}
