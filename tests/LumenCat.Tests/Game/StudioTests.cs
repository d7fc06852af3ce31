namespace LumenCat.Tests;

public sealed class StudioTests
{
    private static StudioSystemControl Studio => StudioSystemControl.instance;

    private static string? Wall => MainRoomControl.instance.roomThemeA.Texture?.Name;

    private static int[] Queues => [.. Studio.ObjectCat_Child.Select(cat => cat.catMainBody.Materials[0].RenderQueue)];

    [Fact]
    public void TheSetItsCatsAndTheirPosesAreKeptWhileTheOwnRoomReturnsInBetween()
    {
        using var game = StudioSitting.Open();
        var queues = Queues;
        for (var tap = 0; tap < 5; tap++)
        {
            game.Click("Studio cat 1").Click("Studio cat 2");
        }

        Assert.InRange(queues[0], MainRoomControl.instance.roomToysBoxB.Materials[0].RenderQueue, MainRoomControl.instance.roomToysBoxA.Materials[0].RenderQueue);
        game.Click("Studio_Hide").AssertHides("Themes").Click("Eye").Click("Studio_back").Settle();
        Assert.Equal(("R0001_1", true, false), (Wall, game.RoomCat.IsRunning, Studio.achievementCilent_PosionFull));

        game.Click("Menu_Studio").Settle().Wait(seconds: 1);
        Assert.Equal(("R0002_1", 0, true), (Wall, Studio.box_position, Studio.achievementCilent_PosionFull));
        Assert.Equal([5, 0, 0, 0, 0], Studio.ObjectCat_Child.Where(cat => cat.IsRunning).Select(cat => cat.Get<StudioAnimationCat>().current_animation));
        Assert.Equal(queues, Queues);
    }

    [Fact]
    public void ACatThatIsPutAwayReturnsToThePickerAndOneThatLeftItsRoomLeavesItsPlace()
    {
        using var game = StudioSitting.Open();
        Studio.removeCat();
        game.Click("Place 3").AssertHides("Tofu").Click("Studio_Remove").AssertShows("Tofu").Click("StudioPicker_back").Click("Studio_back");

        PlayerData.instance.catList.RemoveAll(cat => cat.catName == "Luna");
        game.Click("Menu_Studio").Settle();
        Assert.Equal([true, true, false, false, true], Studio.ObjectCat_Child.Select(cat => cat.IsRunning));
    }
}
