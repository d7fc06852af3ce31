namespace LumenCat.Workbench;

/// <summary>The build of the ear on the viewer's right, in the head's space.</summary>
/// <param name="Name">The ear model that shows it.</param>
/// <param name="Points">Three joined cubic curves: up the outer edge, over the tip and down the inner edge.</param>
/// <param name="Closing">The path that leads back to the first point, under the head on all but the folded ear.</param>
/// <param name="Lean">The direction in which the tip points, in degrees clockwise from straight up.</param>
/// <param name="Seat">Where an ornament is worn.</param>
internal sealed record EarShape(string Name, float[] Points, string Closing, float Lean, Vector2 Seat)
{
    private const string UnderHead = "L30-130L96-84Z";
    private const string Shade = "#e6dad6";

    public static readonly EarShape Normal = new("Normal", [118, -104, 134, -156, 133, -208, 119, -233, 114, -242, 105, -242, 97, -238, 66, -223, 40, -200, 24, -170], UnderHead, 16, new(76, -196))
    {
        Hollow = "M108-134C118-166 117-196 110-214Q108-219 103-217C82-206 64-190 52-168Z",
    };

    public static readonly EarShape Pallas = Normal with
    {
        Name = "Pallas",
        Points = [118, -90, 152, -124, 156, -180, 138, -214, 130, -230, 114, -234, 98, -230, 68, -222, 42, -202, 24, -170],
        Lean = 30,
    };

    public static readonly EarShape Tall = new("Tall", [118, -104, 142, -160, 141, -232, 125, -278, 121, -289, 112, -289, 105, -282, 70, -252, 42, -212, 26, -170], UnderHead, 14, new(72, -212))
    {
        Hollow = "M108-134C124-172 123-220 115-253Q113-259 108-254C84-230 64-200 52-168Z",
    };

    public static readonly EarShape Bunny = new("Bunny", [90, -140, 128, -210, 138, -300, 114, -350, 104, -371, 84, -371, 73, -351, 42, -300, 34, -220, 42, -160], "L60-126Z", 4, new(80, -208))
    {
        Hollow = "M78-160C106-216 114-284 101-326Q94-344 86-326C64-286 56-220 62-160Z",
    };

    public static readonly EarShape Curl = new("Curl", [118, -104, 134, -140, 132, -172, 126, -198, 152, -204, 148, -240, 116, -238, 76, -236, 42, -208, 26, -170], UnderHead, 48, new(68, -208))
    {
        Hollow = "M108-134C116-158 113-182 107-200Q103-216 92-211C74-202 60-186 52-168Z",
        Detail = Art.Shape("M126-198C110-204 112-224 126-223Q136-220 131-212Z", Shade) + Art.Line("M126-198C110-204 112-224 126-223Q136-220 131-212", 3.5),
    };

    public static readonly EarShape Tiger = new("Tiger", [112, -112, 142, -128, 152, -166, 138, -194, 130, -210, 114, -218, 96, -217, 68, -216, 46, -196, 44, -168], UnderHead, 30, new(66, -202))
    {
        Hollow = "M104-136C126-146 130-172 118-187C106-202 78-200 68-170Z",
    };

    public static readonly EarShape Semifold = new("Semifold", [118, -104, 132, -146, 134, -186, 127, -214, 123, -228, 108, -232, 94, -229, 64, -221, 40, -198, 26, -170], UnderHead, 30, new(60, -204))
    {
        Hollow = "M108-134C115-154 117-172 115-188L100-196L85-207C70-198 60-184 52-168Z",
        Detail = Art.Shape("M82-221Q98-186 132-174V-204Z", Shade) + Art.Shape("M84-225C94-204 116-188 140-185Q149-185 147-195C143-220 120-238 84-225Z", "#fff", 4.5),
    };

    public static readonly EarShape Fold = new("Fold", [60, -182, 76, -208, 128, -210, 139, -170, 143, -154, 138, -128, 124, -133, 104, -140, 78, -152, 66, -168], "Q60-175 60-182Z", 112, new(84, -190))
    {
        Detail = Art.Line("M88-186Q112-190 123-170", 3.5),
    };

    public static readonly EarShape Merino = new("Merino", [100, -140, 146, -156, 194, -134, 213, -100, 219, -88, 213, -79, 201, -78, 164, -74, 130, -84, 104, -100], "L80-116Z", 120, new(152, -138))
    {
        Detail = Art.Shape("M120-116C150-124 180-112 196-93C170-88 142-94 120-106Z", "#f9c9c6") + Art.Line("M124-117C150-124 180-112 196-93", 3.5),
    };

    /// <summary>The outline of the inner ear, on ears that show one.</summary>
    public string Hollow { get; init; } = "";

    /// <summary>Creases and shading on top of the silhouette.</summary>
    public string Detail { get; init; } = "";

    public Vector2 Tip => At(1, 0.5f);

    public Vector2 Point(int index) => new(Points[index * 2], Points[(index * 2) + 1]);

    /// <summary>The same ear with its tip drawn as one broad arch.</summary>
    public EarShape Rounded()
    {
        var lean = Matrix3x2.CreateRotation(float.DegreesToRadians(Lean));
        Vector2[] arch = [new(40, 64), new(32, 28), new(26, -8), new(-26, -10), new(-42, 20), new(-52, 40)];
        Vector2[] points = [Point(0), Point(1), .. arch.Select(offset => Tip + Vector2.Transform(offset, lean)), Point(8), Point(9)];
        return this with { Points = [.. points.SelectMany(point => new[] { point.X, point.Y })] };
    }

    /// <summary>A point of one of the three curves, moved outwards by <paramref name="lift"/>.</summary>
    public Vector2 At(int curve, float t, float lift = 0)
    {
        Vector2 Between(int index) => Vector2.Lerp(Point((curve * 3) + index), Point((curve * 3) + index + 1), t);

        var (near, far) = (Vector2.Lerp(Between(0), Between(1), t), Vector2.Lerp(Between(1), Between(2), t));
        var along = Vector2.Normalize(far - near);

        // Ears that hang are traced clockwise, and ears that stand the other way.
        return Vector2.Lerp(near, far, t) + (new Vector2(-along.Y, along.X) * (Lean > 90 ? -lift : lift));
    }
}
