namespace LumenCat.Engine;

/// <summary>A component of the interface. It fills its object's frame and is drawn before the object's children.</summary>
public class Widget : Component
{
    /// <summary>Whether the pointer stops here instead of reaching what lies beneath.</summary>
    public bool TakesPointer { get; set; }

    /// <summary>Changes whenever the widget's look does; one that cannot tell changes at every frame.</summary>
    internal virtual int Fingerprint => (int)App.Time.Frame;

    protected Box Bounds => Object.Frame.Inside;

    /// <summary>Whether drawing it has thrown once already, and been logged.</summary>
    internal bool HasFailedToDraw { get; set; }

    protected internal virtual void Draw(Painter painter) { }
}

/// <summary>A widget that has a colour: a shape's fill, a picture's tint, a label's ink.</summary>
public abstract class Graphic : Widget
{
    public Color Color { get; set; } = Color.White;
}

/// <summary>Keeps the object's later widgets and its children, and clicks on them, inside its frame.</summary>
public class Clip : Widget
{
    public float Radius { get; set; }

    internal override int Fingerprint => Radius.GetHashCode();

    protected internal override void Draw(Painter painter) => painter.Clip(Bounds, Radius);
}

/// <summary>Fades an object with all its children. The input switch is separate: at alpha 0 a group still takes clicks.</summary>
public sealed class Group : Component
{
    public float Alpha
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            AlphaWrites++;
        }
    } = 1;

    /// <summary>How often the alpha has been set; a running fade sees by this that something else has taken over.</summary>
    public int AlphaWrites { get; private set; }

    /// <summary>Off, the pointer passes through the whole group.</summary>
    public bool TakesInput { get; set; } = true;
}
