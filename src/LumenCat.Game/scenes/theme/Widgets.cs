namespace LumenCat.Game;

/// <summary>The themed pieces that every screen is made of. Each adds a child to a parent; frames are within that parent.</summary>
public static partial class Widgets
{
    /// <summary>A flat patch of colour.</summary>
    public static Shape Patch(this SceneObject parent, Box frame, Color color, float radius = 0) =>
        parent.Child("Patch", frame).Add(new Shape { Color = color, Radius = radius });

    /// <summary>An inked sheet of paper that stops the pointer.</summary>
    public static SceneObject Panel(this SceneObject parent, Box frame, Color? color = null, float radius = Theme.PanelRadius) =>
        parent.Child("Panel", frame).Add(Inked(color ?? Theme.Paper, radius)).Object;

    public static Picture Picture(this SceneObject parent, Box frame, string? path = null, Fit fit = Fit.Contain) =>
        parent.Child("Picture", frame).Add(new Picture { Texture = path is null ? null : App.Resources.Texture(path), Fit = fit });

    /// <summary>A label that the game's logic writes.</summary>
    public static Label Label(this SceneObject parent, Box frame, float size = Theme.TextSize, Align align = Align.Centre, bool bold = false) =>
        parent.Child("Label", frame).Add(new Label { Size = size, Align = align, IsBold = bold, Color = Theme.Ink, SmallestSize = Theme.SmallestTextSize });

    /// <summary>A label that shows a key's text in the current language.</summary>
    public static Label Text(this SceneObject parent, Box frame, string key, float size = Theme.TextSize, Align align = Align.Centre, bool bold = false)
    {
        var label = parent.Label(frame, size, align, bold);
        label.Object.Add(new LocalizedText { LocalizationKey = key, textLongSize = (int)frame.Width });
        return label;
    }

    /// <summary>A gauge; the result is its filled part, whose <see cref="Shape.FillAmount"/> is the value.</summary>
    public static Shape Bar(this SceneObject parent, Box frame, Color color)
    {
        var track = parent.Patch(frame, Theme.Sand, frame.Height).Object;
        var fill = track.Patch(frame.Inside, color, frame.Height);
        track.Child("Rim", frame.Inside).Add(new Shape { Color = Color.Clear, Radius = frame.Height, OutlineColor = Theme.Ink, OutlineWidth = 3 });
        return fill;
    }

    /// <summary>A scrolling list, or a grid; the result is the content, whose shown children are laid out in order.</summary>
    public static SceneObject List(this SceneObject parent, Box frame, int columns = 1, float gap = 16)
    {
        var view = parent.Child("List", frame);
        var content = view.Child("Content", frame.Inside);
        content.Add(new Grid { Columns = columns, Gap = new Vector2(gap), Padding = gap });
        view.Add(new ScrollView { Content = content, BarColor = Theme.Shadow, Radius = 12 });
        return content;
    }

    /// <summary>Starts the object hidden.</summary>
    public static SceneObject Hidden(this SceneObject target)
    {
        target.SetActive(false);
        return target;
    }

    public static SceneObject Named(this SceneObject target, string name)
    {
        target.Name = name;
        return target;
    }

    public static T Named<T>(this T component, string name)
        where T : Component
    {
        component.Object.Name = name;
        return component;
    }

    /// <summary>A shape with the ink line and the shadow, which stops the pointer.</summary>
    public static Shape Inked(Color color, float radius) => new()
    {
        Color = color,
        Radius = radius,
        OutlineColor = Theme.Ink,
        OutlineWidth = Theme.Line,
        ShadowColor = Theme.Shadow,
        ShadowDrop = Theme.ShadowDrop,
        TakesPointer = true,
    };
}
