namespace LumenCat.Game;

public static partial class Widgets
{
    // The ribbon's forked ends take a tenth of its length each. Of its art's 64 units of height, the band inside the outline runs from
    // 2.75 down to 55.25.
    private const float BadgeShare = 0.95f, RibbonEndShare = 0.1f, BandTopShare = 2.75f / 64, BandFootShare = 8.75f / 64, NameShare = 0.4f;

    /// <summary>A rank's badge beside its ribbon. It fits a frame 5 times as wide as it is tall.</summary>
    public static RankDisplay Rank(this SceneObject parent, Box frame)
    {
        var holder = parent.Child("Rank", frame);
        var ribbon = holder.Picture((frame.Height * BadgeShare, 0, frame.Width - (frame.Height * BadgeShare), frame.Height), "Rank/Ribbon_1", Fit.Stretch);
        var end = ribbon.Object.Frame.Width * RibbonEndShare;
        Box band = (end, frame.Height * BandTopShare, ribbon.Object.Frame.Width - (2 * end), frame.Height * (1 - BandTopShare - BandFootShare));
        var name = ribbon.Object.Label(band, frame.Height * NameShare, bold: true);

        // A Thai name's marks stay on the band, off the ribbon's edge.
        name.Reach = 0;
        return new RankDisplay(ribbon, holder.Picture((0, 0, frame.Height, frame.Height)), name);
    }
}
