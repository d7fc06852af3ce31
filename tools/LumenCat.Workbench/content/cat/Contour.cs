namespace LumenCat.Workbench;

/// <summary>How a stretch of an outline is broken into locks of fur: pointed ones, or round ones when curly.</summary>
internal sealed record Locks(int Count, float Depth, bool IsCurly = false)
{
    public static readonly Locks Smooth = new(0, 0);
}

/// <summary>The right half of a symmetric outline, traced downwards in cubic curves.</summary>
internal sealed class Contour(float x, float y)
{
    private readonly List<Vector2> points = [new(x, y)];

    /// <summary>Both halves as one path, from the left half's start round the bottom to the right half's.</summary>
    public string Path
    {
        get
        {
            var all = points.Select(point => point with { X = -point.X }).Concat(Enumerable.Reverse(points).Skip(1))
                .Select(point => $"{Art.N(point.X)} {Art.N(point.Y)}").ToList();
            return $"M{all[0]}C{string.Join(' ', all.Skip(1))}";
        }
    }

    public Contour Curve(float x1, float y1, float x2, float y2, float endX, float endY, Locks? locks = null)
    {
        Vector2 start = points[^1], first = new(x1, y1), second = new(x2, y2), end = new(endX, endY);
        if (locks is not { Count: > 0 })
        {
            points.AddRange([first, second, end]);
            return this;
        }

        for (var i = 1; i <= locks.Count; i++)
        {
            var t = (float)i / locks.Count;
            var u = 1 - t;
            AddLock((u * u * u * start) + (3 * u * u * t * first) + (3 * u * t * t * second) + (t * t * t * end), locks);
        }

        return this;
    }

    private void AddLock(Vector2 end, Locks locks)
    {
        var start = points[^1];
        var along = end - start;
        var outwards = Vector2.Normalize(new Vector2(along.Y, -along.X)) * locks.Depth;
        Vector2 At(float length, float height) => start + (along * length) + (outwards * height);

        points.AddRange(locks.IsCurly
            ? [At(0.05f, 1.3f), At(0.95f, 1.3f), end]
            : [At(0.3f, 0.6f), At(0.7f, 0.9f), At(1.1f, 0.9f), At(1.08f, 0.6f), At(1.05f, 0.3f), end]);
    }
}
