namespace LumenCat.Engine;

/// <summary>A component that is pressed: the nearest one at or above the object under the pointer gets the press.</summary>
public interface IPressHandler
{
    void OnPress() { }

    /// <summary>Every frame from the press to the release, even while the pointer is still.</summary>
    void OnHold() { }

    /// <summary>Wherever the release happens. It is a click when the pointer is still on the object and no drag took the press over.</summary>
    void OnRelease(bool isClick) { }
}

/// <summary>A component that takes a press over once the pointer has moved, even a press that began on a button inside it.</summary>
public interface IDragHandler
{
    /// <summary>Whether a drag that sets off this way is meant for this component; if not, one further up may take it.</summary>
    bool WantsDrag(Vector2 direction);

    void OnDragBegin();

    void OnDrag(Vector2 delta);

    void OnDragEnd();
}

/// <summary>A component that answers the wheel while the pointer is over it.</summary>
public interface IWheelHandler
{
    /// <summary>Gives whether it used the turn.</summary>
    bool OnWheel(float notches);
}
