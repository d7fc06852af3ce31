namespace LumenCat.Engine;

/// <summary>A window onto a larger child, moved by a drag (with a little give at the ends, and a glide afterwards) or by the wheel.</summary>
public sealed class ScrollView : Clip, IDragHandler, IWheelHandler
{
    private const float Friction = 0.88f, SpringBack = 0.3f, Give = 0.35f, WheelDistance = 110, BarWidth = 7, ShortestBar = 48;

    private bool isDragging;

    public ScrollView() => TakesPointer = true;

    public event Action? DragBegan;

    public event Action? Dragged;

    public event Action? DragEnded;

    public required SceneObject Content { get; init; }

    public bool IsHorizontal { get; init; }

    /// <summary>On for a view whose listeners place the content between drags: it neither glides nor takes the wheel.</summary>
    public bool IsPaged { get; init; }

    /// <summary>On for a view that lies over the world: where it shows nothing of its own, a touch area beneath gets the press.</summary>
    public bool LetsWorldThrough { get; init; }

    public Color BarColor { get; init; }

    /// <summary>How far the content has moved up, or left, from its start.</summary>
    public float Offset
    {
        get => -Along(new Vector2(Content.Frame.X, Content.Frame.Y));
        set => Content.Frame = IsHorizontal ? Content.Frame with { X = -value } : Content.Frame with { Y = -value };
    }

    public float MaxOffset => Math.Max(0, Along(Content.Frame.Size) - Along(Bounds.Size));

    /// <summary>The change of <see cref="Offset"/> in a frame.</summary>
    public float Velocity { get; set; }

    private float Overshoot => Offset - Math.Clamp(Offset, 0, MaxOffset);

    bool IDragHandler.WantsDrag(Vector2 direction) => Math.Abs(Along(direction)) >= direction.Length() / 2;

    void IDragHandler.OnDragBegin()
    {
        (isDragging, Velocity) = (true, 0);
        DragBegan?.Invoke();
    }

    void IDragHandler.OnDrag(Vector2 delta)
    {
        var step = -Along(delta) * (Overshoot == 0 ? 1 : Give);
        Offset += step;
        Velocity = float.Lerp(Velocity, step, 0.6f);
        if (step != 0)
        {
            Dragged?.Invoke();
        }
    }

    void IDragHandler.OnDragEnd()
    {
        isDragging = false;
        DragEnded?.Invoke();
    }

    bool IWheelHandler.OnWheel(float notches)
    {
        if (!IsPaged)
        {
            // A glide covers its speed divided by what friction takes in a frame.
            var target = Math.Clamp(Offset + (Velocity / (1 - Friction)) - (notches * WheelDistance), 0, MaxOffset);
            Velocity = (target - Offset) * (1 - Friction);
        }

        return !IsPaged;
    }

    internal void DrawBar(Painter painter)
    {
        if (MaxOffset > 0 && !IsHorizontal)
        {
            var track = Bounds.Inset(4, 16);
            var length = Math.Max(ShortestBar, track.Height * Bounds.Height / Content.Frame.Height);
            var top = track.Y + ((track.Height - length) * Math.Clamp(Offset / MaxOffset, 0, 1));
            painter.Fill((track.Right - BarWidth, top, BarWidth, length), BarColor, BarWidth);
        }
    }

    protected override void OnUpdate()
    {
        if (isDragging || IsPaged)
        {
            return;
        }

        Offset += Velocity;
        Velocity = Math.Abs(Velocity) < 0.1f ? 0 : Velocity * (Overshoot == 0 ? Friction : Give);
        Offset -= Math.Abs(Overshoot) < 0.5f ? Overshoot : Overshoot * SpringBack;
    }

    protected override void OnDisable() => (isDragging, Velocity) = (false, 0);

    private float Along(Vector2 vector) => IsHorizontal ? vector.X : vector.Y;
}
