namespace LumenCat.Engine;

/// <summary>A button that is on or off, and shows its mark while on.</summary>
public sealed class Toggle : Button
{
    /// <summary>Raised by a click and by every set of <see cref="IsOn"/>.</summary>
    public event Action<bool>? Changed;

    public SceneObject? Mark { get; set; }

    public bool IsOn
    {
        get;
        set
        {
            field = value;
            Mark?.SetActive(value);
            Changed?.Invoke(value);
        }
    }

    public override void Click()
    {
        IsOn = !IsOn;
        base.Click();
    }

    protected override void OnEnable() => Mark?.SetActive(IsOn);
}
