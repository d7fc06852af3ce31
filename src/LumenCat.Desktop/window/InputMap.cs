namespace LumenCat.Desktop;

/// <summary>Turns the window's events into the game's.</summary>
public static class InputMap
{
    private static readonly Vector2 Nowhere = new(-1, -1);
    private static readonly SDL_Keymod ShortcutModifier = OperatingSystem.IsMacOS() ? SDL_Keymod.SDL_KMOD_GUI : SDL_Keymod.SDL_KMOD_CTRL;

    /// <summary>None for an event that means nothing to the game.</summary>
    public static InputEvent? Translate(SDL_Event happened, Letterbox view) => happened.Type switch
    {
        SDL_EventType.SDL_EVENT_MOUSE_MOTION => new InputEvent.PointerMoved(view.ToUnits(new(happened.motion.x, happened.motion.y))),

        // While a button is held the window keeps the pointer, so this comes only after the release.
        SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE => new InputEvent.PointerMoved(Nowhere),
        SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
            when happened.button.Button == SDLButton.SDL_BUTTON_LEFT =>
            new InputEvent.PointerButton(view.ToUnits(new(happened.button.x, happened.button.y)), happened.button.down),
        SDL_EventType.SDL_EVENT_MOUSE_WHEEL => new InputEvent.WheelTurned(happened.wheel.y),
        SDL_EventType.SDL_EVENT_TEXT_INPUT => new InputEvent.TextTyped(happened.text.GetText() ?? ""),
        SDL_EventType.SDL_EVENT_DROP_FILE when happened.drop.GetData() is { } path => new InputEvent.FileDropped(path),
        SDL_EventType.SDL_EVENT_KEY_DOWN when KeyOf(happened.key) is { } key =>
            new InputEvent.KeyPressed(key, Holds(happened.key, SDL_Keymod.SDL_KMOD_SHIFT)),
        _ => null,
    };

    private static Key? KeyOf(SDL_KeyboardEvent press) => press.key switch
    {
        // Held down, these two would go back through every screen, or submit again and again.
        SDL_Keycode.SDLK_ESCAPE when !press.repeat => Key.Escape,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER when !press.repeat => Key.Enter,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        SDL_Keycode.SDLK_A when IsShortcut(press) => Key.SelectAll,
        SDL_Keycode.SDLK_C when IsShortcut(press) => Key.Copy,
        SDL_Keycode.SDLK_X when IsShortcut(press) => Key.Cut,
        SDL_Keycode.SDLK_V when IsShortcut(press) => Key.Paste,
        _ => null,
    };

    // AltGr, which types letters, is reported as Ctrl with Alt on some systems.
    private static bool IsShortcut(SDL_KeyboardEvent press) => Holds(press, ShortcutModifier) && !Holds(press, SDL_Keymod.SDL_KMOD_ALT);

    private static bool Holds(SDL_KeyboardEvent press, SDL_Keymod modifier) => (press.mod & modifier) != 0;
}
