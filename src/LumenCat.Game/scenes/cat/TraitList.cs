namespace LumenCat.Game;

/// <summary>A cat's traits on a sheet of paper, each with its picture and caption.</summary>
public static class TraitList
{
    private const int Rows = 6, CoatLines = 2;
    private const float Padding = 20, IconSize = 58, CaptionHeight = 28;

    // The rows keep close to the sheet's top and bottom, so that between them a value's lower vowels stay clear of the marks
    // above the caption below.
    private const float RowsPadding = 10, CaptionGap = 2;

    // A value's line, and each further line as far below it as Thai sets them, so that marks above and below keep its full size.
    private const float ValueHeight = 38, NextLineRoom = 44;

    /// <summary>The frame should be at least 460 high.</summary>
    public static CatTraitLabels Traits(this SceneObject parent, Box frame)
    {
        var sheet = parent.Panel(frame).Named("Traits");
        // A coat's name can run to two lines, so its row, the first, is as tall as that takes and the others share the rest.
        var coatHeight = CaptionHeight + ValueRoom(CoatLines);
        var cell = new Vector2((frame.Width - (2 * Padding)) / 2, (frame.Height - (2 * RowsPadding) - coatHeight) / (Rows - 1));

        Label Trait(string name, Color tint, int row, int column, int span = 1) => row == 0
            ? sheet.Trait((Padding, RowsPadding, span * cell.X, coatHeight), name, tint, lines: CoatLines)
            : sheet.Trait((Padding + (column * cell.X), RowsPadding + coatHeight + ((row - 1) * cell.Y), span * cell.X, cell.Y), name, tint);

        return new CatTraitLabels(
            Trait("Coat", Theme.Butter, 0, 0, span: 2),
            Trait("Eyes", Theme.Sky, 1, 0, span: 2),
            Trait("Birthday", Theme.Rose, 2, 0),
            Trait("Body", Theme.Mint, 2, 1),
            Trait("Ears", Theme.Lilac, 3, 0),
            Trait("Tail", Theme.Butter, 3, 1),
            Trait("Eyebrows", Theme.Mint, 4, 0),
            Trait("Eyelashes", Theme.Sky, 4, 1),
            Trait("Extra", Theme.Rose, 5, 0, span: 2));
    }

    /// <summary>One trait, whose name picks its caption and, unless one is given, its picture. The result is the label for its value.</summary>
    public static Label Trait(this SceneObject sheet, Box frame, string name, Color tint, string? icon = null, int lines = 1)
    {
        var holder = sheet.Child(name, frame);
        var tile = holder.Patch((4, (frame.Height - IconSize) / 2, IconSize, IconSize), tint, 18).Object;
        tile.Picture(tile.Frame.Inside.Inset(5), icon ?? $"UI/Traits/{name}");
        // The caption sits just above its value, so that a Thai lower vowel above never meets a tone mark below.
        var height = ValueRoom(lines);
        Box value = (IconSize + 18, ((frame.Height - CaptionHeight - CaptionGap - height) / 2) + CaptionHeight + CaptionGap, frame.Width - IconSize - 24, height);
        holder.Text((value.X, value.Y - CaptionHeight - CaptionGap, value.Width, CaptionHeight), $"Trait_{name}", Theme.SmallSize - 3, Align.Start).Color = Theme.SoftInk;
        var label = holder.Label(value, Theme.SmallSize + 2, Align.Start, bold: true);
        var none = holder.Text(value, "Trait_None", label.Size, Align.Start, bold: true);
        // A value shorter than its room stays up against its caption.
        label.VerticalAlign = none.VerticalAlign = Align.Start;
        holder.Add(new StandsIn(label, none));
        return label;
    }

    private static float ValueRoom(int lines) => ValueHeight + ((lines - 1) * NextLineRoom);
}
