using SkiaSharp;

namespace LumenCat.Engine;

/// <summary>One running game: its host calls <see cref="Step"/> 30 times a second and <see cref="Draw"/> when it wants a picture.</summary>
public sealed partial class GameLoop : IDisposable
{
    /// <summary>The screen's size in UI units, whatever the window's size in pixels.</summary>
    public const int Width = 720, Height = 1280;

    [ThreadStatic]
    private static GameLoop? current;

    private readonly IReadOnlyList<Action<Scene>> sceneBuilders;
    private readonly Dictionary<Type, object> state = [];
    private readonly Painter painter = new();
    private int? nextScene;
    private double fixedTime;
    private GRContext? gpu;

    /// <summary>Makes the loop, with an empty scene; the first step replaces that with scene 0.</summary>
    public GameLoop(Devices devices, params IReadOnlyList<Action<Scene>> sceneBuilders)
    {
        // The first text in Thai would otherwise wait for the dictionary.
        Label.WarmUp();
        Devices = devices;
        Time = new GameTime(devices.Clock);
        this.sceneBuilders = sceneBuilders;
        MakeCurrent();
        Scene.Open();
        nextScene = sceneBuilders.Count > 0 ? 0 : null;
    }

    /// <summary>The game that this thread is running. Nothing in the game is truly static, so several can share a process.</summary>
    public static GameLoop Current => current ?? throw new InvalidOperationException("No game is running on this thread.");

    public Devices Devices { get; }

    public GameTime Time { get; }

    public Input Input { get; } = new();

    public Resources Resources { get; } = new();

    public Mixer Mixer { get; } = new();

    public Scene Scene { get; private set; } = new(-1);

    /// <summary>How many pictures the last drawing left out, as their art was still being made.</summary>
    public int ArtLeftOut { get; private set; }

    /// <summary>Whether the next drawing waits for all its art, once; see <see cref="DrawNextWhole"/>.</summary>
    public bool IsNextDrawingWhole { get; private set; }

    /// <summary>
    /// Has the next drawing wait for all its art, as a capture does: for a screen that must show whole from its first frame, and
    /// behind which nothing moves that a slow frame would hold up.
    /// </summary>
    public void DrawNextWhole() => IsNextDrawingWhole = true;

    public void MakeCurrent() => current = this;

    public void LoadScene(int index) => nextScene = index;

    public T State<T>()
        where T : class, new()
    {
        if (!state.TryGetValue(typeof(T), out var value))
        {
            state[typeof(T)] = value = new T();
        }

        return (T)value;
    }

    /// <summary>Runs one logic frame.</summary>
    public void Step()
    {
        MakeCurrent();
        Time.Advance();
        for (; Time.HasReached(fixedTime + GameTime.FixedStep); fixedTime += GameTime.FixedStep)
        {
            Scene.Components.Run(Phase.FixedStep);
            Scene.Routines.Resume(Moment.FixedStep);
        }

        Input.Dispatch(Scene);
        Scene.Components.Run(Phase.Update);
        Scene.DelayedCalls.RunDue();
        Scene.Routines.Resume(Moment.Frame);
        Scene.Components.Run(Phase.LateUpdate);
        Scene.Routines.Resume(Moment.EndOfFrame);

        // What was shown late in the frame must start before it is drawn.
        Scene.Components.StartPending();
        Scene.RemoveDestroyed();
        Mixer.Step();
        if (nextScene is { } index)
        {
            nextScene = null;
            Replace(index);
        }

        // Components set their first state when they start, so none is drawn before that.
        Scene.Components.StartPending();
        if (Time.Frame % GameTime.FramesPerSecond == 0)
        {
            Devices.Settings.Save();
        }
    }

    /// <summary>
    /// Draws the screen. The canvas must already map 720 x 1280 units onto its pixels. Art that would take too long to make in one
    /// frame is left to later drawings, unless it is wanted <paramref name="whole"/>.
    /// </summary>
    public void Draw(SKCanvas canvas, bool whole = false)
    {
        MakeCurrent();
        Resources.WaitsForArt = whole || IsNextDrawingWhole;
        IsNextDrawingWhole = false;
        var missed = painter.MissedArt;
        painter.Begin(canvas);
        gpu = painter.Gpu ?? gpu;
        canvas.Save();
        canvas.ClipRect(new SKRect(0, 0, Width, Height));

        // What an opaque screen or camera hides is not drawn at all.
        var cover = UiTree.FindCover(Scene.Ui);
        if (cover is null)
        {
            var opaque = Scene.Cameras.FindLastIndex(camera => camera.Background.A == 255);
            if (opaque < 0)
            {
                canvas.DrawColor(Scene.Background.ToSkia());
            }

            for (var i = Math.Max(0, opaque); i < Scene.Cameras.Count; i++)
            {
                DrawGuarded(Scene.Cameras[i]);
            }
        }

        UiTree.DrawFrom(cover ?? Scene.Ui, painter);
        canvas.Restore();
        Resources.TrimImages();
        ArtLeftOut = painter.MissedArt - missed;
    }

    /// <summary>A camera whose world fails to draw leaves its view as far as it got, and the interface is drawn over it as ever.</summary>
    private void DrawGuarded(Camera camera)
    {
        var depth = painter.Canvas.SaveCount;
        try
        {
            camera.Draw(painter, Box.Screen);
        }
        catch (Exception error)
        {
            painter.Canvas.RestoreToCount(depth);

            // It would fail again at every frame; once in the log says all there is to say.
            if (!camera.HasFailedToDraw)
            {
                camera.HasFailedToDraw = true;
                Log.Error(error);
            }
        }
    }

    /// <summary>Draws the screen into a new image in main memory, with the graphics card that draws the window if there is one.</summary>
    public SKImage Capture(float scale = 1)
    {
        var info = new SKImageInfo((int)(Width * scale), (int)(Height * scale));
        using var surface = (gpu is { IsAbandoned: false } ? SKSurface.Create(gpu, budgeted: false, info) : null) ?? SKSurface.Create(info);
        surface.Canvas.Scale(scale);
        Draw(surface.Canvas, whole: true);
        if (surface.Context is null)
        {
            return surface.Snapshot();
        }

        // Art kept on the card is drawn there, and the pixels read back.
        using var bitmap = new SKBitmap(info);
        surface.ReadPixels(info, bitmap.GetPixels(), bitmap.RowBytes, 0, 0);
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    public void Dispose()
    {
        MakeCurrent();
        Scene.Close();
        Devices.Settings.Save();
        Resources.Dispose();
    }

    private void Replace(int index)
    {
        Scene.Close();
        warming.Clear();
        warmingCells = null;
        Input.Reset();
        Scene = new Scene(index);
        templates.Clear();
        isBuilding = true;
        try
        {
            sceneBuilders[index](Scene);
        }
        finally
        {
            isBuilding = false;
        }

        Scene.Open();
    }
}
