namespace LumenCat.Desktop;

public sealed unsafe partial class GameWindow
{
    private const string Title = "LumenCat";
    private const int SmallestFraction = 4;

    // Leaves room for the title bar.
    private const float ShareOfDisplay = 0.92f;

    private static void StartVideo()
    {
        SDL_SetHint(SDL_HINT_APP_NAME, Title);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");

        // Through XInput2 a release outside the window can get lost, which leaves the button held and swallows the next click.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            throw CannotOpen(SDL_GetError());
        }

        // Without a display SDL settles for a driver that shows nothing, and the game would run unseen.
        if (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" && SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is null)
        {
            throw CannotOpen("there is no display.");
        }
    }

    /// <summary>A window of one point to a unit, or as large as the display allows.</summary>
    private static SDL_Window* CreateHidden(SDL_WindowFlags drawing)
    {
        var display = SDL_GetPrimaryDisplay();
        var scale = MathF.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect room;
        if (SDL_GetDisplayUsableBounds(display, &room))
        {
            scale = MathF.Min(scale, new Letterbox(room.w, room.h).Scale * ShareOfDisplay);
        }

        // Only sizes in the screen's exact proportion show no sliver of a bar.
        var steps = (int)BigInteger.GreatestCommonDivisor(GameLoop.Width, GameLoop.Height);
        var size = Box.Screen.Size / steps * MathF.Floor(scale * steps);
        var flags = drawing | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        return SDL_CreateWindow(Title, (int)size.X, (int)size.Y, flags | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
    }

    private static LaunchException CannotOpen(string? reason) => new($"The window cannot be opened: {reason}");
}
