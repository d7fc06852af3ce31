namespace LumenCat.Tests;

/// <summary>The naming screens' judgement of a name, before anything is sent.</summary>
public sealed class NamingRuleTests
{
    [Fact]
    public void ANameMustShowAndHoldNoControl()
    {
        using var game = TestGame.Bare();
        Assert.Empty(NameCases.Misjudged([.. NameCases.All, .. NameCases.CatNames], UIManager.CheckCatNamePass));
    }
}
