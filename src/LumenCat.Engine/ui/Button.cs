namespace LumenCat.Engine;

/// <summary>Makes its object clickable. It swells under the pointer and sinks when pressed. Add it before the object's other widgets.</summary>
public class Button : Widget, IPressHandler
{
    private const float HoverGrowth = 7, PressGrowth = -9, Easing = 0.55f;

    private float growth;

    public Button() => TakesPointer = true;

    public event Action? Clicked;

    /// <summary>Off, the button is dimmed and swallows clicks without answering.</summary>
    public bool Interactable
    {
        get;
        set
        {
            field = value;
            (Object.TryGet<Group>() ?? Object.Add<Group>()).Alpha = value ? 1 : 0.5f;
        }
    } = true;

    /// <summary>Off for a button that must stay still, such as one that covers the screen.</summary>
    public bool Bounces { get; set; } = true;

    internal override int Fingerprint => (int)(growth * 20);

    /// <summary>Runs the listeners as a click does.</summary>
    public virtual void Click()
    {
        App.Input.Clicked = Object;
        Clicked?.Invoke();
    }

    void IPressHandler.OnRelease(bool isClick)
    {
        if (isClick && Interactable)
        {
            Click();
        }
    }

    protected internal override void Draw(Painter painter)
    {
        // Only the picture changes size, so the edge that the pointer is tested against stays where it is.
        if (Math.Abs(growth) > 0.05f)
        {
            painter.Transform(Matrix3x2.CreateScale(1 + (growth / Math.Max(Bounds.Width, Bounds.Height)), Bounds.Centre));
        }
    }

    protected override void OnUpdate()
    {
        var input = App.Input;
        var answers = Bounces && Interactable && input.Hovered == this;
        growth = float.Lerp(growth, !answers ? 0 : input.Pressed == this ? PressGrowth : input.IsDown ? 0 : HoverGrowth, Easing);
    }

    protected override void OnDisable() => growth = 0;
}
