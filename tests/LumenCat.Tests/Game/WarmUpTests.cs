/*
 * Checks the veil that covers home while the screens are drawn for a graphics card, and the
 * setting that spares later starts from it. Each test names a card on the loop and steps a frame
 * to raise the veil, then draws to a CPU surface.
 */
using SkiaSharp;

namespace LumenCat.Tests;

public sealed class WarmUpTests
{
    private const string Card = "Test card / 1.0";

    [Fact]
    public void TheFirstHomeDrawnByACardIsVeiledUntilTheScreensAreDrawnAndNoLaterStartIsUnlessTheCardChanges()
    {
        using var game = TestGame.AtHome();
        var veil = UIManager.instance.GettingReady;

        // Drawn on the CPU there are no programs to build.
        game.Step(10);
        Assert.False(veil.IsActive || game.Loop.IsWarming);

        game.Loop.GraphicsCard = Card;
        game.Step();
        Assert.True(veil.IsActive && game.Loop.IsWarming);
        Assert.Equal(0, game.Loop.WarmingShare);
        Assert.DoesNotContain(game.Controls(), control => control.Name == "Menu");

        // A frame that does draw on the CPU drops what is left; the veil fades, and the card and build are kept.
        using (var surface = SKSurface.Create(new SKImageInfo(72, 128)))
        {
            game.Loop.DrawWarming(surface.Canvas, () => { });
        }

        game.Settle();
        Assert.False(veil.IsActive);
        Assert.Equal(ScreenWarmUp.KeyFor(Card), game.Settings.GetString(ScreenWarmUp.WarmedKey));

        // The settings outlive the restart: the card whose key was kept brings no veil, while the
        // changed name no longer matches and brings it back.
        foreach (var (card, veiled) in new[] { (Card, false), ("Test card / 2.0", true) })
        {
            game.Restart();
            game.Loop.GraphicsCard = card;
            game.ToSignIn().Click("Login_Guest").WaitUntil(() => !UIManager.instance.uiLoading.IsActive).Step(5);
            Assert.Equal(veiled, UIManager.instance.GettingReady.IsActive);
        }
    }

    [Fact]
    public void TheVeilsFirstFrameShowsItWholeHoweverSlowlyItsArtIsMade()
    {
        using var game = TestGame.AtHome();
        // Set before the veil is raised, so that its art is slow from the start; the first frame
        // may still leave nothing out.
        game.Loop.Resources.ArtDelay = TimeSpan.FromSeconds(1);
        game.Loop.GraphicsCard = Card;
        game.Step();
        Assert.True(UIManager.instance.GettingReady.IsActive);

        using var surface = SKSurface.Create(new SKImageInfo(GameLoop.Width, GameLoop.Height));
        game.Loop.Draw(surface.Canvas);
        Assert.Equal(0, game.Loop.ArtLeftOut);
    }
}
