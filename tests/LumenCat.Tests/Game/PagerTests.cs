/*
 * Drags a pager of fixed width and checks the page it comes to rest on, along with its arrows and
 * dots.
 */
namespace LumenCat.Tests;

public sealed class PagerTests
{
    private const int Width = 600;

    /// <summary>
    /// Quick swipes of 150 turn a page either way, but 90 is too short. Slow drags go by distance:
    /// 150 of 600 falls back, 400 passes half and moves on. A starting page of 99 is brought down
    /// to the last, 4.
    /// </summary>
    [Theory]
    [InlineData(2, -150, 4, 3)]
    [InlineData(2, 150, 4, 1)]
    [InlineData(2, -150, 15, 2)]
    [InlineData(2, -90, 3, 2)]
    [InlineData(2, -400, 20, 3)]
    [InlineData(99, -150, 4, 4)]
    public void AFastSwipeTurnsOnePageAndAnyOtherDragSettlesOnTheNearest(int startingPage, float distance, int frames, int expected)
    {
        using var game = TestGame.Bare();
        // The fractional width shows that pages still come to rest at exactly 0.
        var pager = game.Scene.Ui.Pager((0, 0, Width + 0.6f, 400), dots: 5);
        for (var i = 0; i < 6; i++)
        {
            // The sixth page is inactive and must not count, so page 4 is the last and hides the
            // next arrow.
            pager._container.Child("Page").SetActive(i < 5);
        }

        pager.startingPage = startingPage;
        game.Step().Drag(new(420, 100), new(420 + distance, 100), frames).Wait(seconds: 1);

        Assert.Equal(expected, pager._currentPage);
        Assert.Equal(0, pager._container.Children[expected].ScreenFrame.X);
        Assert.Equal(expected < 4, pager.nextButton!.Object.IsActive);
        Assert.Equal(expected, Assert.Single(pager.pageSelectionIcons!.All<Picture>(), dot => dot.Texture == pager.selectedPage).Object.SiblingIndex);
    }

    [Fact]
    public void APagerWithNoPagesStaysPut()
    {
        using var game = TestGame.Bare();
        var pager = game.Scene.Ui.Pager((0, 0, Width, 400));
        game.Step();
        // With no pages there is nowhere to turn, so the index must stay at 0.
        pager.NextScreen();
        game.Wait(seconds: 1);

        Assert.Equal((0, false, false), (pager._currentPage, pager.prevButton!.Object.IsActive, pager.nextButton!.Object.IsActive));
    }
}
