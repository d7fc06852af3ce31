namespace LumenCat.Game;

public static partial class Widgets
{
    // The ribbon's forked ends take a tenth of its length each, and its folds a sixth of its height above and below.
    private const float BadgeShare = 0.95f, RibbonEndShare = 0.1f, RibbonEdgeShare = 0.17f, NameShare = 0.4f;

    /// <summary>A rank's badge beside its ribbon. It fits a frame 5 times as wide as it is tall.</summary>
    public static RankDisplay Rank(this SceneObject parent, Box frame)
    {
        var holder = parent.Child("Rank", frame);
        var ribbon = holder.Picture((frame.Height * BadgeShare, 0, frame.Width - (frame.Height * BadgeShare), frame.Height), "Rank/Ribbon_1", Fit.Stretch);
        var band = ribbon.Object.Frame.Inside.Inset(ribbon.Object.Frame.Width * RibbonEndShare, frame.Height * RibbonEdgeShare);
        var name = ribbon.Object.Label(band, frame.Height * NameShare, bold: true);
        return new RankDisplay(ribbon, holder.Picture((0, 0, frame.Height, frame.Height)), name);
    }
}
