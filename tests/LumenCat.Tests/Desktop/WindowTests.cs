/*
 * Feeds hand-made SDL events to InputMap and a fake clock to FramePacer, so neither a window nor
 * real time is needed. The pointer cases go through a Letterbox, which turns window positions into
 * units of a 720 by 1280 screen. The pacer cases move the clock by hand and count the frames that
 * fall due.
 */
using LumenCat.Desktop;
using Microsoft.Extensions.Time.Testing;
using SDL;

namespace LumenCat.Tests;

/// <summary>The window's arithmetic, which needs no display: places, keys and pace.</summary>
public sealed class WindowTests
{
    [Theory]
    [InlineData(1000, 640, 1, 320, 0, 0, 0)] // Bars at the sides.
    [InlineData(360, 1000, 1, 360, 820, 720, 1280)] // Bars above and below.
    [InlineData(2000, 1280, 2, 500, 320, 360, 640)] // A dense display.
    [InlineData(720, 1280, 1, -50, 1400, -50, 1400)] // Outside the window.
    public void AReleaseIsReportedInScreenUnits(int width, int height, float density, float x, float y, float unitX, float unitY)
    {
        // In the dense case the window is 2000 by 1280 pixels, so the picture is 720 wide with
        // bars of 640. The event's x of 500 is pixel 1000, and 1000 - 640 gives 360.
        var release = new SDL_Event { button = new() { type = SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP, button = 1, x = x, y = y } };
        Assert.Equal(
            new InputEvent.PointerButton(new(unitX, unitY), IsDown: false),
            InputMap.Translate(release, new Letterbox(width, height, density)));
    }

    [Theory]
    [InlineData(SDL_Keycode.SDLK_V, SDL_Keymod.SDL_KMOD_LCTRL | SDL_Keymod.SDL_KMOD_LGUI, false, Key.Paste)]
    [InlineData(SDL_Keycode.SDLK_V, SDL_Keymod.SDL_KMOD_NONE, false, null)]
    [InlineData(SDL_Keycode.SDLK_A, SDL_Keymod.SDL_KMOD_LCTRL | SDL_Keymod.SDL_KMOD_RALT, false, null)]
    [InlineData(SDL_Keycode.SDLK_ESCAPE, SDL_Keymod.SDL_KMOD_NONE, true, null)]
    [InlineData(SDL_Keycode.SDLK_BACKSPACE, SDL_Keymod.SDL_KMOD_NONE, true, Key.Backspace)]
    public void ShortcutsNeedTheirModifierAndOnlyEditingKeysRepeat(SDL_Keycode code, SDL_Keymod held, bool isRepeat, Key? expected)
    {
        var press = new SDL_Event { key = new() { type = SDL_EventType.SDL_EVENT_KEY_DOWN, key = code, mod = held, repeat = isRepeat } };
        // A press that gives no event and one that gives another kind of event both end as null
        // here. Keys have no place, so a default Letterbox will do.
        Assert.Equal(expected, (InputMap.Translate(press, default) as InputEvent.KeyPressed)?.Key);
    }

    [Theory]
    [InlineData(4)]
    [InlineData(50)]
    [InlineData(125)]
    public void TheGameKeepsItsSpeedHoweverLongADrawingTakes(int milliseconds)
    {
        var clock = new FakeTimeProvider();
        var pacer = new FramePacer(clock);
        // Takes whatever is due at the start, so that it is not counted below.
        pacer.TakeDueFrames();

        // Every case adds up to ten seconds, which is 300 frames at 30 a second. A step of 125 ms
        // is 3.75 frames, so the part left over must be carried to the next call.
        var frames = Enumerable.Range(0, 10_000 / milliseconds).Sum(_ =>
        {
            clock.Advance(TimeSpan.FromMilliseconds(milliseconds));
            return pacer.TakeDueFrames();
        });

        Assert.Equal(300, frames);
    }

    [Fact]
    public void ALongStallIsNotRacedThrough()
    {
        var clock = new FakeTimeProvider();
        var pacer = new FramePacer(clock);
        clock.Advance(TimeSpan.FromHours(1));

        Assert.Equal(FramePacer.MostFramesAtOnce, pacer.TakeDueFrames());
        // The rest of the hour is dropped and not handed out by later calls.
        Assert.Equal(0, pacer.TakeDueFrames());
        clock.Advance(pacer.UntilNextFrame);
        Assert.Equal(1, pacer.TakeDueFrames());
    }
}
