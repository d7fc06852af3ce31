/*
 * Builds horn drawings as EarPair values from SVG path strings, in which y grows downward, so a
 * tip has the lower number. Pair takes one horn drawn at positive x, lets Single make its main and
 * accent layers, and puts both layers on both sides. Horns on the middle line use Single directly.
 * Crystal and Crown assemble their layers by hand, as they consist of several shapes. The fields
 * depend on the helper methods but not on one another, so their order is free.
 */
using static LumenCat.Workbench.Art;
using static LumenCat.Workbench.EarPair;

namespace LumenCat.Workbench;

/// <summary>The horns, which stand on the crown in the head's space.</summary>
internal static class Horns
{
    public static readonly EarPair Nubs = Pair("Nubs", "M26-178C26-198 34-214 46-218C57-210 62-192 58-172Q40-166 26-178Z", "M29-194Q42-186 58-190", "M20-230H70V-200Q44-196 20-208Z");
    /// <summary>
    /// The empty ridges string leaves this horn with its outline as its only line.
    /// </summary>
    public static readonly EarPair Imp = Pair("Imp", "M28-178C48-194 52-214 44-240C76-226 84-192 64-168Q42-164 28-178Z", "", "M30-250H90V-210Q60-200 30-216Z");
    public static readonly EarPair Oni = Pair("Oni", "M24-170Q32-220 54-256Q68-214 60-164Q40-156 24-170Z", "M28-188Q44-178 62-184", "M20-260H80V-208Q50-200 20-216Z");

    public static readonly EarPair Goat = Pair("Goat", "M20-180C18-232 46-276 92-280C66-256 54-220 56-174Q36-168 20-180Z",
        "M22-202Q38-192 55-197M28-226Q42-216 59-219M42-250Q52-240 66-241", "M40-290H100V-240H66Q52-240 40-252Z");

    public static readonly EarPair Ram = Pair("Ram", "M44-178C56-226 132-232 156-184C174-144 144-112 114-120C92-128 92-158 114-160Q112-144 124-146C138-152 130-180 108-182Q88-184 78-164Q54-162 44-178Z",
        "M70-207Q86-198 88-177M108-216Q116-198 110-182M144-200Q140-182 127-173M160-158Q146-152 132-156M140-123Q134-138 124-146", "M90-164H116L124-146L140-122L110-110L88-130Z");

    public static readonly EarPair Lamb = Pair("Lamb", "M42-178C42-218 100-226 112-190C118-164 92-150 76-162Q54-162 42-178Z",
        "M76-162C60-176 72-198 88-192Q98-184 88-177M56-205L68-190M88-213L86-203M110-192L101-188", "M40-190L76-162L50-150Z");

    public static readonly EarPair Bull = Pair("Bull", "M50-184C92-190 118-204 122-250C156-212 136-158 70-152Q50-162 50-184Z",
        "M72-188Q74-166 90-156M90-193Q94-174 108-163", "M100-260H160V-196Q130-196 100-216Z");

    public static readonly EarPair Dragon = Pair("Dragon", "M24-178C28-206 34-222 30-246Q44-238 50-226C58-254 76-280 104-296C92-266 88-246 82-228L102-232Q84-204 62-170Q40-166 24-178Z",
        "M30-198Q48-188 70-186M50-226Q60-214 78-212", "M50-300H110V-244Q76-240 50-258Z");

    public static readonly EarPair Antlers = Pair("Antlers", "M28-178Q32-206 42-226Q20-238 16-262C16-274 30-274 32-264Q36-250 50-244Q56-258 60-268Q52-288 56-306C60-316 72-312 71-302Q70-290 76-280Q90-288 98-302C106-310 116-302 110-292Q98-272 76-262L68-242Q82-242 94-250C104-254 110-242 100-236Q82-224 60-224Q52-202 52-174Q38-168 28-178Z",
        "", "M0-320H120V-280L76-270L40-256L0-250Z");

    public static readonly EarPair Fawn = Pair("Fawn", "M28-178L34-204Q18-212 18-226C20-236 32-234 34-227Q36-221 42-219L50-242C56-254 72-248 67-235Q54-204 53-174Q38-168 28-178Z", "", "M10-260H80V-222H10Z");

    /// <summary>
    /// Two crystals with different tints make up a side, which the single outline of Pair can't
    /// express. The accent fills just one facet of the taller crystal, between its inner edges.
    /// </summary>
    public static readonly EarPair Crystal = new("Crystal",
        BothSides(Pale("M50-172L58-208L76-220L80-198L64-168Z", "#eef6ff", 4.5) + Pale("M26-178L20-230L38-260L58-234L54-172L40-168Z", "#f0f8ff") + PaleLine("M38-260L40-226V-170M20-230L40-226L58-234", 2.5)),
        BothSides(Shape("M42-249L54-234L51-176L43-173Z", "#fff")));

    /// <summary>
    /// The horn is centred on x = 0, so it goes through Single; Pair would lay a second copy over
    /// the first. The accent fills the band between the first two ridges and the part above the
    /// third, which leaves the bands to alternate.
    /// </summary>
    public static readonly EarPair Unicorn = Single("Unicorn", "M-21-172L-4-274Q0-282 4-274L21-172Q0-158-21-172Z",
        "M-19-184Q4-184 16-202M-14-212Q2-212 11-228M-9-240Q2-240 7-252", "M-19-184Q4-184 16-202L11-228Q2-212-14-212ZM-9-240Q2-240 7-252L0-290Z");

    public static readonly EarPair Kirin = Single("Kirin", "M-18-172Q-16-204-10-220Q-26-228-30-250Q-14-246-5-238Q-2-264 14-284Q18-254 12-226L28-232Q24-212 14-204L18-172Q0-160-18-172Z",
        "M-16-190Q0-182 16-190", "M-40-290H40V-222H-40Z");

    /// <summary>
    /// The centre spike comes last, so it lies over its neighbours. At scale 1.25 its height of 46
    /// becomes 57.5, which puts the tip near y = -233.5.
    /// </summary>
    public static readonly EarPair Crown = new("Crown", BothSides(At(50, -172, Spike(), 20, 0.8) + At(26, -176, Spike(), 9)) + At(0, -176, Spike(), 0, 1.25),
        BothSides(Dot(53, -181, 4, "#fff") + Dot(28, -188, 5, "#fff")) + Dot(0, -192, 6, "#fff"));

    /// <summary>
    /// The spike stands on the origin, so the caller's position is its foot, and a tilt or scale
    /// leaves that foot in place.
    /// </summary>
    private static string Spike() => Pale("M-13 0Q-12-26 0-46Q12-26 13 0Q0 8-13 0Z", line: 4.5);

    private static EarPair Pair(string name, string outline, string ridges, string accent)
    {
        var horn = Single(name, outline, ridges, accent);
        return new(name, BothSides(horn.Main), BothSides(horn.Accent));
    }

    private static EarPair Single(string name, string outline, string ridges, string accent)
    {
        var lines = PaleLine(outline, 5) + (ridges.Length > 0 ? PaleLine(ridges) : "");
        // The accent may overshoot the horn, because it is clipped to the outline: that of Nubs
        // starts at y = -230, above the tip at -218. The lines end both layers, so that neither
        // fill hides them.
        return new(name, Shape(outline, "#fff") + lines, Clipped(outline, Shape(accent, "#fff")) + lines);
    }
}
