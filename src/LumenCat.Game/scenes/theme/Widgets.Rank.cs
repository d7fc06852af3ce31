namespace LumenCat.Game;

public static partial class Widgets
{
    // The ribbon's forked ends take a tenth of its length each; its band runs from an eighth of its height to a fifth above its foot.
    private const float BadgeShare = 0.95f, RibbonEndShare = 0.1f, BandTopShare = 0.125f, BandFootShare = 0.2f, NameShare = 0.4f;

    /// <summary>A rank's badge beside its ribbon. It fits a frame 5 times as wide as it is tall.</summary>
    public static RankDisplay Rank(this SceneObject parent, Box frame)
    {
        var holder = parent.Child("Rank", frame);
        var ribbon = holder.Picture((frame.Height * BadgeShare, 0, frame.Width - (frame.Height * BadgeShare), frame.Height), "Rank/Ribbon_1", Fit.Stretch);
        var end = ribbon.Object.Frame.Width * RibbonEndShare;
        Box band = (end, frame.Height * BandTopShare, ribbon.Object.Frame.Width - (2 * end), frame.Height * (1 - BandTopShare - BandFootShare));
        var name = ribbon.Object.Label(band, frame.Height * NameShare, bold: true);
        return new RankDisplay(ribbon, holder.Picture((0, 0, frame.Height, frame.Height)), name);
    }
}
