namespace LumenCat.Game;

public static partial class Widgets
{
    /// <summary>Makes an object a button with no look of its own, which bounces and clicks. Call it before adding the object's shape.</summary>
    public static Button Clickable(this SceneObject target, Action? onClick = null) => WithSound(target.Add<Button>(), onClick);

    /// <summary>An inked button with nothing on it yet; its object's <see cref="Shape"/> holds the colour.</summary>
    public static Button Tile(this SceneObject parent, Box frame, Color color, Action? onClick = null, float radius = Theme.CardRadius)
    {
        var button = parent.Child("Tile", frame).Clickable(onClick);
        button.Object.Add(Inked(color, radius));
        return button;
    }

    /// <summary>A pill with a caption. The object is named after the key.</summary>
    public static Button Button(this SceneObject parent, Box frame, string key, Tone tone, Action? onClick = null)
    {
        var button = parent.Tile(frame, Theme.Of(tone), onClick, frame.Height).Named(key);
        button.Object.Text(frame.Inside.Inset(frame.Height / 4, 6), key, Math.Min(32, frame.Height * 0.42f), bold: true);
        return button;
    }

    /// <summary>A rounded square with a picture. The object is named after the picture's file.</summary>
    public static Button IconButton(this SceneObject parent, Box frame, string icon, Tone tone = Tone.Plain, Action? onClick = null)
    {
        var button = parent.Tile(frame, Theme.Of(tone), onClick, frame.Height * 0.34f).Named(Path.GetFileName(icon));
        button.Object.Picture(frame.Inside.Inset(frame.Height * 0.17f), icon);
        button.Object.Add<Still>();
        return button;
    }

    /// <summary>A tick box with its caption; the whole frame is clickable.</summary>
    public static Toggle Toggle(this SceneObject parent, Box frame, string key)
    {
        const float BoxSize = 44;
        var toggle = WithSound(parent.Child(key, frame).Add<Toggle>(), null);
        var box = toggle.Object.Panel((0, (frame.Height - BoxSize) / 2, BoxSize, BoxSize), Color.White, 12);
        toggle.Mark = box.Picture(box.Frame.Inside.Inset(2), "UI/Check").Object;
        toggle.Object.Text((BoxSize + 16, 0, frame.Width - BoxSize - 16, frame.Height), key, Theme.SmallSize + 2, Align.Start);
        return toggle;
    }

    /// <summary>A slider whose knob is as tall as the frame.</summary>
    public static Slider Slider(this SceneObject parent, Box frame, Color color)
    {
        const float TrackHeight = 22;
        var holder = parent.Child("Slider", frame);
        var fill = holder.Bar((0, (frame.Height - TrackHeight) / 2, frame.Width, TrackHeight), color);
        var knob = holder.Panel((0, 0, frame.Height, frame.Height), Color.White, frame.Height);
        knob.Picture(knob.Frame.Inside.Inset(frame.Height * 0.2f), "UI/Paw");
        return holder.Add(new Slider { Fill = fill, Knob = knob });
    }

    public static TextField Field(this SceneObject parent, Box frame, string placeholderKey, bool wraps = false)
    {
        var holder = parent.Child("Field", frame);
        holder.Add(Inked(Color.White, Theme.CardRadius)).ShadowDrop = 0;
        var placeholder = holder.Text(frame.Inside.Inset(26, wraps ? 11 : 0), placeholderKey, align: Align.Start);
        (placeholder.Color, placeholder.VerticalAlign) = (Theme.SoftInk.WithAlpha(0.7f), wraps ? Align.Start : Align.Centre);
        return holder.Add(new TextField { Color = Theme.Ink, SelectionColor = Theme.Butter, Wraps = wraps, Placeholder = placeholder.Object });
    }

    private static T WithSound<T>(T button, Action? onClick)
        where T : Button
    {
        button.Object.Add<ButtonClickAndSound>();
        button.Clicked += onClick;
        return button;
    }
}
