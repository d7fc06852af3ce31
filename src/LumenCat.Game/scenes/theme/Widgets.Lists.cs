namespace LumenCat.Game;

public static partial class Widgets
{
    /// <summary>A row of equal tabs that fills the frame, with the first one selected. The logic switches their looks.</summary>
    public static Tab[] Tabs(this SceneObject parent, Box frame, params string[] keys)
    {
        const float Gap = 10;
        var pitch = (frame.Width + Gap) / keys.Length;
        return [.. keys.Select((key, place) =>
        {
            var spot = frame with { X = frame.X + (place * pitch), Width = pitch - Gap };
            var tab = new Tab(parent.Button(spot, key, Tone.Accent), parent.Button(spot, key, Tone.Quiet));
            tab.Show(place == 0);
            return tab;
        })];
    }

    /// <summary>A list that scrolls sideways; the result is the content, whose shown children are laid out in order.</summary>
    public static SceneObject Strip(this SceneObject parent, Box frame, float gap = 12)
    {
        var view = parent.Child("Strip", frame);
        var content = view.Child("Content", frame.Inside);
        content.Add(new Row { Gap = gap });
        view.Add(new ScrollView { Content = content, IsHorizontal = true, BarColor = Theme.Shadow, Radius = 12 });
        return content;
    }

    /// <summary>What an empty list says, hidden at first: a picture above the words, or beside them in a low frame.</summary>
    public static SceneObject EmptyMessage(this SceneObject parent, Box frame, string key)
    {
        const float TallFrame = 380, Art = 220, LowArt = 180, Words = 120, Side = 24;
        var message = parent.Child("Empty", frame).Hidden();
        var top = (frame.Height - Art - Words) / 2;
        var (picture, words) = frame.Height >= TallFrame
            ? (new Box((frame.Width - Art) / 2, top, Art, Art), new Box(Side, top + Art, frame.Width - (2 * Side), Words))
            : (new Box(Side, 0, LowArt, frame.Height), new Box(LowArt + (2 * Side), 0, frame.Width - LowArt - (3 * Side), frame.Height));
        message.Picture(picture, "UI/Empty").Object.Add(new Sway { RockDegrees = 2 });
        message.Text(words, key).Color = Theme.SoftInk;
        return message;
    }

    /// <summary>Lets the content of a list or strip grow cells from a template; with a key, it says so when it has none.</summary>
    public static CellPool Pool(this SceneObject content, Template cell, string? emptyKey = null)
    {
        var view = content.Parent!;
        return content.Add(new CellPool { Cell = cell, EmptyMessage = emptyKey is null ? null : view.Parent!.EmptyMessage(view.Frame, emptyKey) });
    }
}
