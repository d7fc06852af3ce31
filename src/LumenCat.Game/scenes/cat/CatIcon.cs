namespace LumenCat.Game;

/// <summary>Builds cat icons.</summary>
public static class CatIcons
{
    /// <summary>Four tinted pictures under one of line art, all fitted into the frame.</summary>
    public static IconCatControl CatIcon(this SceneObject parent, Box frame)
    {
        var root = parent.Child(nameof(CatIcon), frame);
        var stack = root.Child("Stack", frame.Inside);
        var icon = new IconCatControl
        {
            iconHead = stack.Picture(frame.Inside, "CatIcon/Head"),
            iconWhiteSpotted = stack.Picture(frame.Inside),
            iconEyeLeft = stack.Picture(frame.Inside, "CatIcon/EyeLeft"),
            iconEyeRight = stack.Picture(frame.Inside, "CatIcon/EyeRight"),
        };
        stack.Picture(frame.Inside, "CatIcon/Face");
        return root.Add(icon);
    }
}
