using LumenCat.Server;

namespace LumenCat.Tests;

/// <summary>What the shop's actions sell, and for what, over the wire.</summary>
public sealed class ShopActionsTests : IDisposable
{
    private const int Cash = 10_000;

    private readonly SignedInPlayer ann = new(player => player.Cash = Cash);

    public void Dispose() => ann.Dispose();

    // A weekly item has no price of its own in the shop, only the one its week's sale gives it.
    [Theory]
    [InlineData("buyItem", -1)]
    [InlineData("buyItem", 0)]
    [InlineData("buyItem", 1)]
    [InlineData("useCash", 0)]
    [InlineData("useCash", 1)]
    public async Task AWeeklyItemIsSoldOnlyInItsWeeksSale(string word, int weeksAhead)
    {
        var item = ann.OnServer(player => WeeklySet.On(player.Context.Day, weeksAhead).Items[0]);
        Assert.StartsWith("-", await ann.Post($"type={word}&itemID={item.Id}&number=1&value=1"));
        Assert.Equal((Cash, 0), ann.OnServer(player => (player.Cash, player.Holds(item.Id))));

        var current = ann.OnServer(player => WeeklySet.On(player.Context.Day).Items[0]);
        var bought = await ann.Post($"type=buyExclusiveItem&itemID={current.Id}&number=1&weekly=ThisWeek");
        Assert.Contains($"\"useCash\":{current.SpecialPrice},", bought, StringComparison.Ordinal);
    }
}
