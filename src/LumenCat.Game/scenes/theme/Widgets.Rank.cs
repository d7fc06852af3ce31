namespace LumenCat.Game;

public static partial class Widgets
{
    /// <summary>A rank's badge beside its ribbon. It fits a frame 5 times as wide as it is tall.</summary>
    public static RankDisplay Rank(this SceneObject parent, Box frame)
    {
        var holder = parent.Child("Rank", frame);
        var ribbon = holder.Picture((frame.Height * 0.95f, 0, frame.Width - (frame.Height * 0.95f), frame.Height), "Rank/Ribbon_1", Fit.Stretch);
        var name = ribbon.Object.Label(ribbon.Object.Frame.Inside.Inset(frame.Width * 0.11f, frame.Height * 0.2f), frame.Height * 0.36f, bold: true);
        return new RankDisplay(ribbon, holder.Picture((0, 0, frame.Height, frame.Height)), name);
    }
}
