namespace LumenCat.Engine;

/// <summary>A value from 0 to 1, set by pressing or dragging along the frame.</summary>
public sealed class Slider : Widget, IPressHandler
{
    public Slider() => TakesPointer = true;

    /// <summary>Raised by the pointer and by every set of <see cref="Value"/>.</summary>
    public event Action<float>? Changed;

    /// <summary>The filled part of the track.</summary>
    public required Shape Fill { get; init; }

    /// <summary>A child that travels from one end of the frame to the other.</summary>
    public required SceneObject Knob { get; init; }

    public float Value
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            Show();
            Changed?.Invoke(field);
        }
    }

    private float Travel => Bounds.Width - Knob.Frame.Width;

    void IPressHandler.OnHold()
    {
        var pointed = Math.Clamp((Object.ToLocal(App.Input.Position).X - (Knob.Frame.Width / 2)) / Travel, 0, 1);
        if (pointed != Value)
        {
            Value = pointed;
        }
    }

    protected override void OnEnable() => Show();

    private void Show()
    {
        Knob.Frame = Knob.Frame with { X = Value * Travel };
        Fill.FillAmount = Knob.Frame.Centre.X / Bounds.Width;
    }
}
