namespace LumenCat.Game;

/// <summary>Fills a dialog with something for sale for stardust: a picture, two texts for the logic to write, the price, cancel and buy.</summary>
public sealed class Offer
{
    private static readonly Vector2 TagSize = new(190, 64);

    /// <param name="cancel">With none, cancelling hides the dialog.</param>
    public Offer(Dialog dialog, string picture, Action buy, Action? cancel = null)
    {
        Root = dialog.Root;
        Head = dialog.Title();
        var row = dialog.Row(300);
        dialog.Card.Patch(row, Theme.Lilac, Theme.CardRadius);
        dialog.Card.Picture(row.Inset(24), picture).Object.Add(new Sway { Rise = 4 });

        var tag = dialog.Card.Panel((row.Right - TagSize.X - 14, row.Bottom - TagSize.Y - 18, TagSize.X, TagSize.Y), Theme.Butter, TagSize.Y).Hidden();
        tag.Picture((8, 6, 52, 52), "UI/Stardust");
        Price = Root.Add(new PriceTag { tag = tag, amount = tag.Label((62, 0, TagSize.X - 84, TagSize.Y), Theme.HeadingSize, bold: true) });

        Detail = dialog.Message();
        dialog.Buttons(new Choice("Common_Cancel", Tone.Quiet, cancel ?? dialog.Hide), new Choice("Common_Buy", Tone.Primary, buy));
    }

    /// <summary>The object to show and hide; it carries the <see cref="PriceTag"/>.</summary>
    public SceneObject Root { get; }

    public Label Head { get; }

    public Label Detail { get; }

    public PriceTag Price { get; }

    /// <summary>Gives the offer a fixed heading.</summary>
    public Offer Titled(string key)
    {
        Head.Object.Add(new LocalizedText { LocalizationKey = key, textLongSize = (int)Head.Object.Frame.Width });
        return this;
    }
}
