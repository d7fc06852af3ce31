namespace LumenCat.Engine;

/// <summary>Draws the interface and finds what lies under the pointer. Both follow sibling order.</summary>
public static partial class UiTree
{
    // Outlines, shadows and badges may reach this far beyond a cell's frame.
    private const float Overhang = 40;

    /// <summary>The topmost object at this point of the parent's space that takes the pointer, or none.</summary>
    public static SceneObject? HitTest(SceneObject node, Vector2 point)
    {
        if (!node.IsActive || node.TryGet<Group>() is { TakesInput: false } || !Matrix3x2.Invert(node.LocalMatrix, out var inverse))
        {
            return null;
        }

        var local = Vector2.Transform(point, inverse);
        var isInside = node.Frame.Inside.Contains(local);
        if (!isInside && node.TryGet<Clip>() is not null)
        {
            return null;
        }

        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (HitTest(node.Children[i], local) is { } hit)
            {
                return hit;
            }
        }

        for (var i = 0; isInside && i < node.Components.Count; i++)
        {
            if (node.Components[i] is Widget { IsRunning: true, TakesPointer: true })
            {
                return node;
            }
        }

        return null;
    }

    /// <summary>The topmost object that hides the whole screen behind an opaque shape, or none.</summary>
    internal static SceneObject? FindCover(SceneObject node)
    {
        if (!node.IsActive || node.Frame != Box.Screen || !node.LocalMatrix.IsIdentity || node.TryGet<Group>() is { Alpha: < 1 })
        {
            return null;
        }

        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (FindCover(node.Children[i]) is { } cover)
            {
                return cover;
            }
        }

        return node.TryGet<Shape>() is { IsRunning: true, Color.A: 255, Radius: 0, FillAmount: 1 } ? node : null;
    }

    /// <summary>Draws an object that is the root or a cover, and everything that lies on top of it.</summary>
    internal static void DrawFrom(SceneObject first, Painter painter)
    {
        Draw(first, painter);
        for (var node = first; node != App.Scene.Ui; node = node.Parent!)
        {
            for (var i = node.SiblingIndex + 1; i < node.Parent!.Children.Count; i++)
            {
                Draw(node.Parent.Children[i], painter);
            }
        }
    }

    private static void Draw(SceneObject node, Painter painter)
    {
        var alpha = node.TryGet<Group>()?.Alpha ?? 1;
        if (!node.IsActive || alpha <= 0)
        {
            return;
        }

        painter.Save(Color.White.WithAlpha(alpha));
        painter.Transform(node.LocalMatrix);
        var isInSight = node.Frame.Width <= 0 || !painter.IsOutOfSight(node.Frame.Inside.Inset(-Overhang));
        if (isInSight && node.TryGet<Still>()?.TryDraw(painter) != true)
        {
            DrawContent(node, painter);
        }

        painter.Restore();
    }

    internal static void DrawContent(SceneObject node, Painter painter)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Widget { IsRunning: true } widget)
            {
                DrawGuarded(widget, painter);
            }
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            Draw(node.Children[i], painter);
        }

        node.TryGet<ScrollView>()?.DrawBar(painter);
    }

    /// <summary>A widget that fails to draw is left out of the picture, and the rest of the screen is drawn as ever.</summary>
    private static void DrawGuarded(Widget widget, Painter painter)
    {
        var depth = painter.Canvas.SaveCount;
        try
        {
            widget.Draw(painter);
        }
        catch (Exception error)
        {
            // What it had begun must not clip or fade whatever follows it.
            painter.Canvas.RestoreToCount(depth);

            // It would fail again at every frame; once in the log says all there is to say.
            if (!widget.HasFailedToDraw)
            {
                widget.HasFailedToDraw = true;
                Log.Error(error);
            }
        }
    }
}
