using System.Globalization;

namespace LumenCat.Harness;

public abstract partial class Pilot<TSelf>
{
    // Anti-aliasing lets a letter's edge fall up to half a pixel past the box that holds its outline.
    private const float InkSlack = 0.5f;

    // A line of the game's font, from its ascent to its descent, is 1.3 times its size; sizes are compared to a hundredth.
    private const float LineRoom = 1.3f, SizeSlack = 0.01f;

    // Art is looked at through a mask of this many pixels a side, at about this many points of an overlap.
    private const int MaskSide = 96, MaskSamples = 4096, SolidAlpha = 64;

    private readonly Dictionary<Texture, byte[]> artMasks = [];

    /// <summary>
    /// Visible labels whose lines are too big for their frame, whose letters, marks and rim included, leave the panel that holds them or run
    /// into another visible label's letters, or lie under a picture that is drawn after them; and texts shrunk or cut although
    /// they fit, or drawn too small to read (<see cref="SizeFaults"/>). Pictures that move by themselves (rays, a pointing hand, a thrown lid, a stamp coming down)
    /// pass over texts on purpose, and what an opaque shape drawn later hides is not seen.
    /// </summary>
    public IEnumerable<string> LayoutFaults()
    {
        var glyphs = new Dictionary<Label, List<Box>>();
        var order = Scene.Ui.Descendants().Index().ToDictionary(entry => entry.Item, entry => entry.Index);
        var inks = VisibleLabels().Select(label => (Label: label, Ink: OnScreen(label.Object, label.Ink))).Where(entry => entry.Ink is not null)
            .Select(entry => (entry.Label, Ink: entry.Ink!.Value, Seen: Seen(entry.Label.Object, entry.Ink!.Value))).ToList();
        var pictures = Scene.Ui.All<Picture>().Where(picture => picture.Enabled && picture.Color.A > 0 && IsDrawn(picture.Object) && !Moves(picture.Object))
            .Select(picture => (Picture: picture, Shown: Seen(picture.Object, OnScreen(picture.Object, picture.Shown))))
            .Where(entry => entry.Shown is not null).ToList();
        var covers = Scene.Ui.All<Shape>().Where(shape => shape.Enabled && shape.Color.A == byte.MaxValue && shape.FillAmount >= 1 && IsDrawn(shape.Object))
            .Select(shape => (Order: order[shape.Object], Frame: shape.Object.ScreenFrame)).ToList();
        bool IsHidden(SceneObject under, Box part) => covers.Any(cover => cover.Order > order[under] && Holds(cover.Frame, part));

        foreach (var (index, (label, ink, seen)) in inks.Index())
        {
            if (OnScreen(label.Object, label.LineBox) is { } lines && label.Object.ScreenFrame is var frame
                && (lines.Width > frame.Width + InkSlack || lines.Height > frame.Height + InkSlack))
            {
                yield return $"{Described(label)} has lines of {lines.Size} in a frame of {frame.Size}";
            }

            if (PanelOf(label.Object) is { } panel && !Holds(Inside(panel), ink))
            {
                yield return $"{Described(label)} leaves its panel {panel} at {Inside(panel)} with its letters at {ink}";
            }

            // Letters meet where their glyphs do: a mark that stands over a gap in the other text meets nothing.
            foreach (var other in inks.Skip(index + 1).Where(other => Common(seen, other.Seen) is not null))
            {
                var met = Glyphs(label).SelectMany(glyph => Glyphs(other.Label).Select(theirs => Common(glyph, theirs)))
                    .FirstOrDefault(part => part is { } common && !IsHidden(First(label, other.Label).Object, common));
                if (met is { } where)
                {
                    yield return $"{Described(label)} runs into {Described(other.Label)} at {where}";
                }
            }

            foreach (var (picture, _) in pictures.Where(entry => order[entry.Picture.Object] > order[label.Object] && Common(seen, entry.Shown) is not null
                && Glyphs(label).Any(glyph => Common(glyph, entry.Shown) is { } part && HasArtIn(entry.Picture, part) && !IsHidden(label.Object, part))))
            {
                yield return $"{Described(label)} lies under the picture {picture.Object} at {picture.Object.ScreenFrame}";
            }
        }

        foreach (var fault in SizeFaults())
        {
            yield return fault;
        }

        Label First(Label one, Label other) => order[one.Object] < order[other.Object] ? one : other;

        // Each glyph's box on the screen, as far as the clips around it let it be seen.
        List<Box> Glyphs(Label label)
        {
            if (!glyphs.TryGetValue(label, out var seen))
            {
                glyphs[label] = seen = [.. label.GlyphInks.Select(glyph => Seen(label.Object, OnScreen(label.Object, glyph))).OfType<Box>()];
            }

            return seen;
        }
    }

    /// <summary>
    /// Visible texts drawn smaller than a player can read on the screen, and one-line texts shrunk or cut although they fit their
    /// frame's width at their full size, in a frame as tall as a line of the font.
    /// </summary>
    public IEnumerable<string> SizeFaults()
    {
        foreach (var label in VisibleLabels())
        {
            var shown = label.ShownSize * label.Object.ScreenFrame.Height / MathF.Max(label.Object.Frame.Height, 1);
            if (shown < Theme.SmallestTextSize - SizeSlack)
            {
                yield return string.Create(CultureInfo.InvariantCulture, $"{Described(label)} is drawn at {shown:0.#} px");
            }

            if ((label.ShownSize < label.Size || label.Overflows) && !label.Text.Contains('\n')
                && label.PreferredWidth <= label.Object.Frame.Width && label.Object.Frame.Height >= label.Size * LineRoom)
            {
                yield return string.Create(CultureInfo.InvariantCulture, $"{Described(label)} is shown at {label.ShownSize / label.Size:P0}{(label.Overflows ? ", cut," : "")} though it fits");
            }
        }
    }

    /// <summary>The size that each visible title and heading is drawn at, by where its label lies in the scene.</summary>
    public IEnumerable<(string Label, float Size)> TitleSizes() => VisibleLabels().Where(label => label.Size >= Theme.HeadingSize)
        .Select(label => (label.Object.ToString(), label.ShownSize)).DistinctBy(title => title.Item1);

    /// <summary>The nearest holder that draws a sheet, a patch or an outline around the object, or clips it; none on the bare screen.</summary>
    private static SceneObject? PanelOf(SceneObject node)
    {
        for (var holder = node.Parent; holder is not null; holder = holder.Parent)
        {
            if (holder.TryGet<Clip>() is not null || holder.TryGet<Shape>() is { } shape && shape.Enabled && (shape.Color.A > 0 || shape.OutlineWidth > 0)
                && holder.ScreenFrame != Box.Screen)
            {
                return holder;
            }
        }

        return null;
    }

    /// <summary>Where a panel's outline leaves room for letters: half of its stroke lies inside the frame.</summary>
    private static Box Inside(SceneObject panel) =>
        panel.TryGet<Shape>() is { Enabled: true, OutlineWidth: > 0 } shape && panel.ScreenFrame is var frame
            ? frame.Inset(shape.OutlineWidth / 2 * frame.Height / MathF.Max(panel.Frame.Height, 1))
            : panel.ScreenFrame;

    /// <summary>Whether the picture's art is solid anywhere in this part of the screen; its empty margins and corners are not.</summary>
    private bool HasArtIn(Picture picture, Box part)
    {
        if (picture.Texture is not { } texture || picture.Shown is not { } shown)
        {
            return false;
        }

        if (!artMasks.TryGetValue(texture, out var mask))
        {
            artMasks[texture] = mask = texture.ReadPixels(MaskSide, MaskSide);
        }

        var step = MathF.Max(1, MathF.Sqrt(part.Width * part.Height / MaskSamples));
        for (var y = part.Y + (step / 2); y < part.Bottom; y += step)
        {
            for (var x = part.X + (step / 2); x < part.Right; x += step)
            {
                var at = (picture.Object.ToLocal(new Vector2(x, y)) - new Vector2(shown.X, shown.Y)) / shown.Size * MaskSide;
                if (at.X >= 0 && at.Y >= 0 && at.X < MaskSide && at.Y < MaskSide && mask[((((int)at.Y * MaskSide) + (int)at.X) * 4) + 3] > SolidAlpha)
                {
                    return true;
                }
            }
        }

        return false;
    }

    private static bool Moves(SceneObject? node) => node is not null && (node.TryGet<Effect>() is not null || node.TryGet<Sway>() is not null || node.TryGet<Animator>() is not null || Moves(node.Parent));

    private static string Described(Label label) => string.Create(CultureInfo.InvariantCulture, $"\"{label.Text}\" ({label.Object})");

    private static bool Holds(Box frame, Box ink) => ink.X >= frame.X - InkSlack && ink.Y >= frame.Y - InkSlack
        && ink.Right <= frame.Right + InkSlack && ink.Bottom <= frame.Bottom + InkSlack;

    /// <summary>Where two boxes overlap by more than the blur of an edge.</summary>
    private static Box? Common(Box? one, Box? other) => one is { } a && other is { } b ? Within(a.Inset(InkSlack), b.Inset(InkSlack)) : null;

    /// <summary>The upright box around a box of the object's own, turned and scaled as the object is shown.</summary>
    private static Box? OnScreen(SceneObject node, Box? local)
    {
        if (local is not { } box)
        {
            return null;
        }

        Vector2[] corners = [new(box.X, box.Y), new(box.Right, box.Y), new(box.X, box.Bottom), new(box.Right, box.Bottom)];
        var shown = Array.ConvertAll(corners, corner => Vector2.Transform(corner, node.WorldMatrix));
        return Box.Between(shown.Aggregate(Vector2.Min), shown.Aggregate(Vector2.Max));
    }

    /// <summary>The part of a box that the clips around its object let through; none when they hide all of it.</summary>
    private static Box? Seen(SceneObject node, Box? box)
    {
        Box? seen = box;
        for (var holder = node.Parent; holder is not null && seen is { } part; holder = holder.Parent)
        {
            if (holder.TryGet<Clip>() is not null)
            {
                seen = Within(part, holder.ScreenFrame);
            }
        }

        return seen is { } whole ? Within(whole, Box.Screen) : null;
    }

    private static Box? Within(Box box, Box frame)
    {
        var (left, top) = (MathF.Max(box.X, frame.X), MathF.Max(box.Y, frame.Y));
        var (right, bottom) = (MathF.Min(box.Right, frame.Right), MathF.Min(box.Bottom, frame.Bottom));
        return right > left && bottom > top ? new Box(left, top, right - left, bottom - top) : null;
    }
}
