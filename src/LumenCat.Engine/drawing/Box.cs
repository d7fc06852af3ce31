using SkiaSharp;

namespace LumenCat.Engine;

/// <summary>An upright rectangle.</summary>
public readonly record struct Box(float X, float Y, float Width, float Height)
{
    public static Box Screen => new(0, 0, GameLoop.Width, GameLoop.Height);

    public float Right => X + Width;

    public float Bottom => Y + Height;

    public Vector2 Size => new(Width, Height);

    public Vector2 Centre => new(X + (Width / 2), Y + (Height / 2));

    /// <summary>The same size at the origin: the frame of a child that fills this one.</summary>
    public Box Inside => new(0, 0, Width, Height);

    public static implicit operator Box((float X, float Y, float Width, float Height) box) => new(box.X, box.Y, box.Width, box.Height);

    public static Box Around(Vector2 centre, Vector2 size) => new(centre.X - (size.X / 2), centre.Y - (size.Y / 2), size.X, size.Y);

    public static Box Between(Vector2 a, Vector2 b) => Around((a + b) / 2, Vector2.Abs(b - a));

    public Box Inset(float all) => Inset(all, all);

    // The record's own text would print Inside, whose Inside it would print, and so on without end.
    public override string ToString() => FormattableString.Invariant($"({X}, {Y}, {Width}, {Height})");

    public Box Inset(float sides, float ends) => new(X + sides, Y + ends, Width - (2 * sides), Height - (2 * ends));

    /// <summary>The smallest box that holds both.</summary>
    public Box Joined(Box other) => Between(
        Vector2.Min(new(X, Y), new(other.X, other.Y)), Vector2.Max(new(Right, Bottom), new(other.Right, other.Bottom)));

    public Box Moved(float x, float y) => this with { X = X + x, Y = Y + y };

    /// <summary>Whether the two share more than an edge.</summary>
    public bool Overlaps(Box other) => X < other.Right && other.X < Right && Y < other.Bottom && other.Y < Bottom;

    public bool Contains(Vector2 point) => point.X >= X && point.X < Right && point.Y >= Y && point.Y < Bottom;

    internal SKRect ToSkia() => SKRect.Create(X, Y, Width, Height);
}
