namespace LumenCat.Harness;

public abstract partial class Pilot<TSelf>
{
    /// <summary>
    /// Clicks the control that has this object name or shows this text, through the pointer, after scrolling a list to it.
    /// Like a player it waits a moment for the control; it fails when there is none or something still covers it.
    /// </summary>
    public TSelf Click(string nameOrText) => Click(nameOrText, () =>
        Shown(Scene.Ui).Where(node => node.Name == nameOrText || node.TryGet<Label>()?.Text == nameOrText).Reverse());

    public TSelf Click(SceneObject target) => Click($"{target}", () => [target]);

    public TSelf Click(Component target) => Click(target.Object);

    /// <summary>Every control that a click would reach now, from back to front.</summary>
    public List<SceneObject> Controls() => [.. Shown(Scene.Ui).Where(node => node.TryGet<IPressHandler>() is not null && IsReachable(node))];

    public TSelf ClickAt(Vector2 point) => Press(point).Release();

    public TSelf Press(Vector2 point) => Post(new InputEvent.PointerButton(point, IsDown: true));

    public TSelf Release() => Post(new InputEvent.PointerButton(Loop.Input.Position, IsDown: false));

    /// <summary>Moves the pointer in a straight line over so many frames.</summary>
    public TSelf MoveTo(Vector2 point, int frames = 1)
    {
        var from = Loop.Input.Position;
        for (var frame = 1; frame <= frames; frame++)
        {
            Post(new InputEvent.PointerMoved(Vector2.Lerp(from, point, (float)frame / frames)));
        }

        return Self;
    }

    public TSelf Drag(Vector2 from, Vector2 to, int frames = 6) => Press(from).MoveTo(to, frames).Release();

    public TSelf Wheel(Vector2 point, float notches) => MoveTo(point).Post(new InputEvent.WheelTurned(notches));

    public TSelf Type(string text) => Post(new InputEvent.TextTyped(text));

    public TSelf Drop(string path) => Post(new InputEvent.FileDropped(path));

    public TSelf Key(Key key, bool withShift = false) => Post(new InputEvent.KeyPressed(key, withShift));

    private TSelf Click(string what, Func<IEnumerable<SceneObject>> candidates)
    {
        const int PatienceFrames = 3 * GameTime.FramesPerSecond;
        for (var frame = 0; frame < PatienceFrames; frame++, Step())
        {
            var found = candidates().ToList();
            if ((found.Find(IsReachable) ?? found.Find(node => IsReachable(ScrollTo(node)))) is { } target)
            {
                return ClickAt(target.ScreenFrame.Centre);
            }
        }

        throw Failure($"\"{what}\" is {(candidates().Any() ? "hidden, covered or no control" : "not on screen")}.");
    }

    private TSelf Post(InputEvent happened)
    {
        Deliver(happened);
        return Step();
    }

    private static IEnumerable<SceneObject> Shown(SceneObject node) =>
        node.IsActive && node.TryGet<Group>() is not { Alpha: <= 0 } ? node.Children.SelectMany(Shown).Prepend(node) : [];

    private static SceneObject ScrollTo(SceneObject node)
    {
        if (node.Nearest<ScrollView>() is { IsPaged: false } list && !IsInView(node, node.ScreenFrame.Centre))
        {
            var apart = node.ScreenFrame.Centre - list.Object.ScreenFrame.Centre;
            list.Offset = Math.Clamp(list.Offset + (list.IsHorizontal ? apart.X : apart.Y), 0, list.MaxOffset);
        }

        return node;
    }

    private bool IsReachable(SceneObject node) =>
        node.Nearest<IPressHandler>() is { } control && Box.Screen.Contains(node.ScreenFrame.Centre)
        && UiTree.HitTest(Scene.Ui, node.ScreenFrame.Centre)?.Nearest<IPressHandler>() == control;
}
