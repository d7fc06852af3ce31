namespace LumenCat.Game;

/// <summary>The look of an item in a list: a white card with its icon on a tile of its rarity, its name and perhaps a pill.</summary>
public static class ItemCells
{
    private const float Rim = 12, PillHeight = 44, NameHeight = 56, NameSize = 21;

    /// <summary>Three of these fill a row of a page's list.</summary>
    public static readonly Vector2 PageSize = new(196, 304);

    public static readonly Vector2 BagSize = new(140, 196);

    /// <summary>An owned item, which a click uses.</summary>
    public static Template Bag(bool isForVote = false) => new("Item", cell => Build(cell, BagSize, hasPill: false).isShopForVote = isForVote);

    /// <summary>An item with its price or the sold mark, which a click shows in the shop's detail panel.</summary>
    public static Template Shop(Vector2? size = null) => new("Item", cell =>
    {
        var item = Build(cell, size ?? PageSize, hasPill: true);
        item.typeButton = IconItemChild._button.buy;
        (item.itemIconCoin, item.itemPriceText) = Price(cell);
        (item.coinObject, item.priceObject) = (item.itemIconCoin.Object, item.itemPriceText.Object.Parent);
        var sold = item.soldObject = Pill(cell, Theme.Green).Hidden();
        sold.Text(sold.Frame.Inside.Inset(12, 2), "Item_Owned", Theme.SmallSize, bold: true);
    });

    /// <summary>A reward with its count, only to be looked at.</summary>
    public static Template Reward(Vector2? size = null) => new("Reward", cell =>
        Build(cell, size ?? PageSize, hasPill: true, isClickable: false).itemNumber = Count(cell));

    /// <summary>Makes the object a card of this size, for any kind of cell.</summary>
    public static ItemCard Card(SceneObject cell, Vector2 size, bool hasPill, bool isClickable = true)
    {
        cell.Frame = cell.Frame with { Width = size.X, Height = size.Y };
        var button = isClickable ? cell.Clickable() : null;
        var face = cell.Add(Widgets.Inked(Color.White, Theme.CardRadius));
        var nameTop = size.Y - NameHeight - (hasPill ? PillHeight + Rim : 0) - (Rim / 2);
        var side = Math.Min(size.X - (2 * Rim), nameTop - Rim);
        Box tile = ((size.X - side) / 2, Rim, side, side);
        var (rarity, icon) = (cell.Picture(tile), cell.Picture(tile.Inset(side * 0.08f)));

        // The name is drawn over the tile, so that the marks above a two-line Thai name may reach onto its edge.
        var name = cell.Label((8, tile.Bottom + 2, size.X - 16, nameTop + NameHeight - tile.Bottom - 2), size.X < PageSize.X ? NameSize : Theme.SmallSize, bold: true);
        return new ItemCard(button, face, rarity, icon, name);
    }

    /// <summary>Fills a card's pill with a currency and an amount.</summary>
    public static (Picture Currency, Label Amount) Price(SceneObject cell)
    {
        var pill = Pill(cell, Theme.Peach);
        return (pill.Picture((8, 5, 34, 34)), pill.Label((46, 0, pill.Frame.Width - 62, PillHeight), Theme.SmallSize, Align.End, bold: true));
    }

    /// <summary>Fills a card's pill with a number.</summary>
    public static Label Count(SceneObject cell)
    {
        var pill = Pill(cell, Theme.Butter);
        return pill.Label(pill.Frame.Inside.Inset(12, 0), Theme.SmallSize + 2, bold: true);
    }

    /// <summary>An empty pill along the foot of a card.</summary>
    public static SceneObject Pill(SceneObject cell, Color color) =>
        cell.Child("Pill", (Rim, cell.Frame.Height - Rim - PillHeight, cell.Frame.Width - (2 * Rim), PillHeight))
            .Add(new Shape { Color = color, Radius = PillHeight, OutlineColor = Theme.Ink, OutlineWidth = 3 }).Object;

    private static IconItemChild Build(SceneObject cell, Vector2 size, bool hasPill, bool isClickable = true)
    {
        var card = Card(cell, size, hasPill, isClickable);
        return cell.Add(new IconItemChild { buttonSubMenu = card.Button, rarityFrame = card.Tile, imageSubMenu = card.Icon, itemName = card.Name });
    }
}

/// <summary>The parts of an item's card that a cell fills.</summary>
public sealed record ItemCard(Button? Button, Shape Face, Picture Tile, Picture Icon, Label Name);
