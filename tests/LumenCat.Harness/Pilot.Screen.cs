using SkiaSharp;

namespace LumenCat.Harness;

public abstract partial class Pilot<TSelf>
{
    /// <summary>The texts that a player can read now: on screen, not faded out, and not under a dialog or another screen.</summary>
    public IEnumerable<string> VisibleTexts => VisibleLabels().Select(label => label.Text);

    /// <summary>Whether a visible text contains this one; line breaks are ignored.</summary>
    public bool Shows(string text) =>
        VisibleTexts.Any(shown => Squeezed(shown).Contains(Squeezed(text), StringComparison.Ordinal));

    public TSelf AssertShows(string text) => Shows(text) ? Self : throw Failure($"\"{text}\" is not shown.");

    public TSelf AssertHides(string text) => Shows(text) ? throw Failure($"\"{text}\" is shown.") : Self;

    public TSelf WaitFor(string text, float seconds = 30) => WaitUntil(() => Shows(text), seconds);

    /// <summary>Visible texts that spill out of their frame, or still carry a word mark or an unfilled marker.</summary>
    public IEnumerable<string> FlawedTexts() => VisibleLabels()
        .Where(label => label.Overflows || label.Text.AsSpan().IndexOfAny("|[{\\") >= 0)
        .Select(label => $"{label.Object}: {label.Text}");

    public byte[] Png(float scale = 1)
    {
        using var image = Loop.Capture(scale);
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    private static string Squeezed(string text) => string.Concat(text.Where(letter => !char.IsWhiteSpace(letter)));

    private static bool IsDrawn(SceneObject node) =>
        node.IsActive && node.TryGet<Group>() is not { Alpha: <= 0 } && (node.Parent is null || IsDrawn(node.Parent));

    private static bool IsInView(SceneObject? node, Vector2 point) => node is null
        ? Box.Screen.Contains(point)
        : (node.TryGet<Clip>() is null || node.ScreenFrame.Contains(point)) && IsInView(node.Parent, point);

    private List<Label> VisibleLabels()
    {
        var order = Scene.Ui.Descendants().Index().ToDictionary(entry => entry.Item, entry => entry.Index);
        bool IsCovered(SceneObject node) =>
            UiTree.HitTest(Scene.Ui, node.ScreenFrame.Centre) is { } top && order[top] > order[node] && IsDrawn(top);

        return [.. Scene.Ui.All<Label>().Where(label => label.Text.Length > 0 && label.Enabled && IsDrawn(label.Object)
            && IsInView(label.Object, label.Object.ScreenFrame.Centre) && !IsCovered(label.Object))];
    }
}
