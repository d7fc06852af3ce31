namespace LumenCat.Game;

/// <summary>A whole screen with a back button at its top right. It starts hidden and blocks every click that it does not use.</summary>
public sealed class Page
{
    /// <summary>Where content goes: below the title, down to the bottom margin.</summary>
    public static readonly Box Content = (Theme.Margin, 204, GameLoop.Width - (2 * Theme.Margin), GameLoop.Height - 204 - Theme.Margin);

    /// <summary>The corner that holds the back button, and on the home screen the menu button.</summary>
    public static readonly Box Corner = (612, 24, 80, 80);

    /// <param name="color">The backdrop; with none, the world shows through.</param>
    public Page(SceneObject parent, string name, string? titleKey, Color? color)
    {
        Root = parent.Child(name, Box.Screen).Hidden();
        Root.Add(new Shape { Color = color ?? Color.Clear, TakesPointer = true });
        if (color is not null)
        {
            Root.Picture(Box.Screen, "UI/Backdrop", Fit.Stretch);
        }

        if (titleKey is not null)
        {
            Root.Text((40, 120, 640, 70), titleKey, Theme.TitleSize, bold: true).RimColor = Theme.Paper;
        }
    }

    /// <summary>The object to show and hide.</summary>
    public SceneObject Root { get; }

    /// <summary>Adds the back button as a direct child; call it after the content. With no action it runs the shared handler, which goes by the name.</summary>
    public Button Back(string name, Action? onClick = null)
    {
        var back = Root.IconButton(Corner, "UI/Back").Named(name);
        back.Clicked += onClick ?? (() => UIManager.instance.BackButtons(back.Object));
        return back;
    }
}
