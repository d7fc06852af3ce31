using SkiaSharp;

namespace LumenCat.Desktop;

/// <summary>The game's window. A frame is <see cref="PollEvents"/>, the loop's step, <see cref="Draw"/>, <see cref="Present"/>.</summary>
public sealed unsafe partial class GameWindow : IDisposable
{
    /// <summary>The width and height of the icon's picture, in pixels.</summary>
    public const int IconSide = 128;

    private const SDL_WindowFlags OutOfSight = SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_OCCLUDED;
    private static readonly SKColor Bars = new(0x5B, 0x3F, 0x38);

    private readonly SDL_Window* window;
    private readonly SDL_Cursor* hand;
    private readonly IBackBuffer buffer;
    private Box? textEntry;
    private bool showsHand;

    /// <exception cref="LaunchException">There is no display.</exception>
    public GameWindow(Action<LogLevel, string> log)
    {
        StartVideo();
        GlBackBuffer.RequestFormat();
        window = CreateHidden(SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (window is not null && GlBackBuffer.TryCreate(window) is { } gl)
        {
            buffer = gl;
            log(LogLevel.Info, "Drawing with GL.");
        }
        else
        {
            log(LogLevel.Warning, $"Drawing without GL, which is slower: {SDL_GetError()}");
            SDL_DestroyWindow(window);
            window = CreateHidden(0);
            buffer = window is not null ? new RasterBackBuffer(window) : throw CannotOpen(SDL_GetError());
        }

        hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
        SDL_SetWindowMinimumSize(window, GameLoop.Width / SmallestFraction, GameLoop.Height / SmallestFraction);
        SDL_ShowWindow(window);
    }

    /// <summary>Whether the player or the game has asked to end.</summary>
    public bool IsClosed { get; private set; }

    public bool IsInSight => (SDL_GetWindowFlags(window) & OutOfSight) == 0;

    public bool UsesGl => buffer is GlBackBuffer;

    /// <summary>The graphics card that draws, card and driver, or none when the drawing is done on the CPU.</summary>
    public string? Card => buffer.Card;

    public Letterbox View
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return new Letterbox(Math.Max(width, 1), Math.Max(height, 1), SDL_GetWindowPixelDensity(window));
        }
    }

    /// <summary>Posts what the player did since the last call to the loop, and lets the cursor follow what it is over.</summary>
    public void PollEvents(GameLoop loop)
    {
        SDL_Event happened;
        while (SDL_PollEvent(&happened))
        {
            if (happened.Type is SDL_EventType.SDL_EVENT_QUIT)
            {
                Close();
            }
            else if (happened.Type is SDL_EventType.SDL_EVENT_WINDOW_RESIZED)
            {
                SetTextEntry(textEntry);
            }
            else if (InputMap.Translate(happened, View) is { } input)
            {
                loop.Input.Post(input);
            }
        }

        ShowHand(loop.Input.Hovered is Button { Interactable: true });
    }

    public void Draw(GameLoop loop)
    {
        var view = View;
        var canvas = buffer.Begin(view.PixelWidth, view.PixelHeight);
        canvas.Clear(Bars);
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(view.Origin.X, view.Origin.Y);
        canvas.Scale(view.Scale);

        loop.GraphicsCard = buffer.Card;

        // The frame covers what warms the card's programs; handed over first, it is not dropped as hidden.
        loop.DrawWarming(canvas, buffer.Submit);

        loop.Draw(canvas);
    }

    /// <summary>Blocks until the graphics card has done the drawing. Only needed to time it apart from the wait for the display.</summary>
    public void FinishDrawing() => buffer.Finish();

    public void Present() => buffer.Present();

    /// <summary>Gives back what the graphics card still keeps of pictures that are gone, where a game would wait for its next frames.</summary>
    public void GiveBackUnused() => buffer.GiveBackUnused();

    /// <summary>Shows the picture, <see cref="IconSide"/> pixels square and read as by <see cref="Texture.ReadPixels"/>, as the window's icon.</summary>
    public void SetIcon(byte[] icon)
    {
        fixed (byte* pixels = icon)
        {
            var surface = SDL_CreateSurfaceFrom(IconSide, IconSide, SDL_PIXELFORMAT_RGBA32, (nint)pixels, IconSide * sizeof(uint));
            SDL_SetWindowIcon(window, surface);
            SDL_DestroySurface(surface);
        }
    }

    /// <summary>Turns typing on, with an input method's list of candidates beside this field, or off for none.</summary>
    public void SetTextEntry(Box? field)
    {
        textEntry = field;
        if (field is null)
        {
            SDL_StopTextInput(window);
            return;
        }

        var place = View.ToPoints(field.Value);
        var area = new SDL_Rect { x = (int)place.X, y = (int)place.Y, w = (int)place.Width, h = (int)place.Height };
        SDL_SetTextInputArea(window, &area, 0);
        SDL_StartTextInput(window);
    }

    /// <summary>Gives the window the shape of that orientation, by swapping its sides; the game stays letterboxed inside.</summary>
    public void TurnTo(ScreenOrientation orientation)
    {
        int width, height;
        SDL_GetWindowSize(window, &width, &height);
        if ((orientation == ScreenOrientation.LandscapeLeft) == (height > width))
        {
            SDL_SetWindowSize(window, height, width);
        }
    }

    public Task<FileChoice> ChooseFile(string title, FileKind kind) => FileDialog.Show(window, title, kind);

    public void Close() => IsClosed = true;

    public void Dispose()
    {
        buffer.Dispose();
        SDL_DestroyCursor(hand);
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    private void ShowHand(bool isWanted)
    {
        if (isWanted != showsHand)
        {
            showsHand = isWanted;
            SDL_SetCursor(isWanted ? hand : SDL_GetDefaultCursor());
        }
    }
}
