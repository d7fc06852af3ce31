namespace LumenCat.Server;

/// <summary>What a mail or a calendar day holds. The sub type is an item's id or a token's machine.</summary>
internal sealed record Present(string Kind, string SubType, int Count)
{
    public const string Coin = "coin", Stardust = "stardust", Token = "token", Item = "item";

    /// <summary>From three cells of a sheet: kind, sub type and count.</summary>
    public static Present Read(ReadOnlySpan<string> cells) => new(cells[0], cells[1], DataFiles.Number(cells[2]));

    public void GrantTo(Player player)
    {
        switch (Kind)
        {
            case Coin:
                player.Earn(coins: Count);
                break;
            case Stardust:
                player.Earn(cash: Count);
                break;
            case Token:
                player.GiveTokens(SubType, Count);
                break;
            default:
                player.Give(SubType, Count);
                break;
        }
    }
}
