namespace LumenCat.Game;

/// <summary>Items' names as a player reads them. The catalogue and the server name items in English; the Thai sheet names them by id.</summary>
public static class ItemNames
{
    private const string KeyPrefix = "ItemName_";
    private const char SheetWordMark = '|';

    /// <summary>The item's Thai name while the game speaks Thai, with its word marks kept as line breaks; otherwise the name given.</summary>
    public static string Of(string? itemID, string name) =>
        LocalizationManager.IsThai && itemID is not null
        && LocalizationManager.Dictionary.GetValueOrDefault(LocalizationManager.Thai)?.GetValueOrDefault(KeyPrefix + itemID) is { Length: > 0 } thai
            ? thai.Replace(SheetWordMark, Label.WordMark)
            : name;

    /// <inheritdoc cref="Of(string?, string)"/>
    public static string Of(AllItemInGame row) => Of(row.itemID, row.itemName);

    /// <inheritdoc cref="Of(string?, string)"/>
    public static string Of(item owned) => Of(owned.itemID, owned.itemName);
}
