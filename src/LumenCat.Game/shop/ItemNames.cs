namespace LumenCat.Game;

/// <summary>Items' names as a player reads them. The catalogue and the server name items in English; the Thai sheet names them by id.</summary>
public static class ItemNames
{
    private const string KeyPrefix = "ItemName_";

    /// <inheritdoc cref="LocalizationManager.InThaiOr"/>
    public static string Of(string? itemID, string name) => itemID is null ? name : LocalizationManager.InThaiOr(KeyPrefix + itemID, name);

    /// <inheritdoc cref="Of(string?, string)"/>
    public static string Of(AllItemInGame row) => Of(row.itemID, row.itemName);

    /// <inheritdoc cref="Of(string?, string)"/>
    public static string Of(item owned) => Of(owned.itemID, owned.itemName);
}
