namespace LumenCat.Engine;

/// <summary>The pointer and the keys: this frame's state for logic that polls, and the delivery of events to widgets.</summary>
public sealed class Input
{
    private const float DragThreshold = 12;

    private readonly Queue<InputEvent> queue = new();
    private readonly List<Key> keys = [];
    private Vector2 pressPosition;
    private Vector2 lastPosition;
    private SceneObject? pressedObject;
    private IDragHandler? dragged;

    /// <summary>In screen units, y down.</summary>
    public Vector2 Position { get; private set; } = new(-1, -1);

    /// <summary>Whether the button is held, which counts as one touch.</summary>
    public bool IsDown { get; private set; }

    public bool WentDown { get; private set; }

    public bool WentUp { get; private set; }

    /// <summary>The notches turned in this frame that no list took; the wheel stands in for a pinch.</summary>
    public float Wheel { get; private set; }

    /// <summary>The path of the file that was dropped on the window in this frame; of several, the first.</summary>
    public string? DroppedFile { get; private set; }

    /// <summary>The handler under the pointer.</summary>
    public IPressHandler? Hovered { get; private set; }

    public IPressHandler? Pressed { get; private set; }

    /// <summary>The button that was clicked last; its listeners can tell by this which one called them.</summary>
    public SceneObject? Clicked { get; internal set; }

    /// <summary>The field that typing goes to.</summary>
    public TextField? Focus
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                App.Shell.SetTextEntry(value?.Object.ScreenFrame);
            }
        }
    }

    public void Post(InputEvent happened) => queue.Enqueue(happened);

    /// <summary>Whether the key went down in this frame and no text field took it.</summary>
    public bool WasPressed(Key key) => keys.Contains(key);

    internal void Reset() => (Hovered, Pressed, Clicked, Focus, pressedObject, dragged) = (null, null, null, null, null, null);

    internal void Dispatch(Scene scene)
    {
        (WentDown, WentUp, Wheel, DroppedFile) = (false, false, 0, null);
        keys.Clear();
        try
        {
            // At most one change of the button a frame, so that even the quickest click is seen as held.
            while (!WentDown && !WentUp && queue.TryDequeue(out var happened))
            {
                Take(happened);
            }

            DispatchPointer(FindTarget(scene));
        }
        catch (Exception error)
        {
            Log.Error(error);
        }

        lastPosition = Position;
    }

    private static bool IsLive(object? handler) => handler is Component { IsRunning: true };

    private void Take(InputEvent happened)
    {
        switch (happened)
        {
            case InputEvent.PointerMoved moved:
                Position = moved.Position;
                break;
            case InputEvent.PointerButton button when button.IsDown != IsDown:
                (Position, IsDown, WentDown, WentUp) = (button.Position, button.IsDown, button.IsDown, !button.IsDown);
                break;
            case InputEvent.WheelTurned wheel:
                Wheel += wheel.Notches;
                break;
            case InputEvent.FileDropped dropped:
                DroppedFile ??= dropped.Path;
                break;
            case InputEvent.TextTyped typed:
                Focus?.Insert(typed.Text);
                break;
            case InputEvent.KeyPressed pressed when Focus is { } focus:
                focus.OnKey(pressed.Key, pressed.WithShift);
                break;
            case InputEvent.KeyPressed pressed:
                keys.Add(pressed.Key);
                break;
        }
    }

    private SceneObject? FindTarget(Scene scene)
    {
        var hit = UiTree.HitTest(scene.Ui, Position);
        return hit is null || hit.TryGet<ScrollView>() is { LetsWorldThrough: true } ? TouchArea.At(scene, Position) ?? hit : hit;
    }

    private void DispatchPointer(SceneObject? target)
    {
        Hovered = target?.Nearest<IPressHandler>();
        if (Wheel != 0 && target?.Nearest<IWheelHandler>()?.OnWheel(Wheel) == true)
        {
            Wheel = 0;
        }

        if (WentDown)
        {
            (pressPosition, pressedObject, Pressed, Focus) = (Position, target, Hovered, Hovered as TextField);
            Pressed?.OnPress();
        }
        else if (IsDown || WentUp)
        {
            Drag();
        }

        if (WentUp)
        {
            Release();
        }
        else if (IsLive(Pressed))
        {
            Pressed!.OnHold();
        }
    }

    private void Drag()
    {
        var travelled = Position - pressPosition;
        if (IsLive(dragged))
        {
            dragged!.OnDrag(Position - lastPosition);
        }
        else if (dragged is null && travelled.Length() > DragThreshold && FindDragHandler(travelled) is { } handler)
        {
            Pressed?.OnRelease(isClick: false);
            (Pressed, dragged) = (null, handler);
            handler.OnDragBegin();
            handler.OnDrag(travelled);
        }
    }

    private IDragHandler? FindDragHandler(Vector2 direction)
    {
        for (var node = pressedObject; node is { IsActive: true }; node = node.Parent)
        {
            if (node.TryGet<IDragHandler>() is { } handler && IsLive(handler) && handler.WantsDrag(direction))
            {
                return handler;
            }

            // These follow the pointer themselves, so a list around them must not take the press away.
            if (node.TryGet<IPressHandler>() is Slider or TextField)
            {
                break;
            }
        }

        return null;
    }

    private void Release()
    {
        var (pressed, drag) = (Pressed, dragged);
        (Pressed, dragged, pressedObject) = (null, null, null);
        drag?.OnDragEnd();
        if (pressed is Component { Object.IsDestroyed: false })
        {
            pressed.OnRelease(isClick: pressed == Hovered);
        }
    }
}
