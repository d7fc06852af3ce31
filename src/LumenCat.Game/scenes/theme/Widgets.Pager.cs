namespace LumenCat.Game;

public static partial class Widgets
{
    /// <summary>A view that snaps to whole pages. Each shown child of its <c>_container</c> is a page, and is given the view's size.</summary>
    /// <param name="dots">The number of page dots along the bottom edge: none, or one for each page.</param>
    public static ScrollSnapRectGasha Pager(this SceneObject parent, Box frame, bool arrows = true, int dots = 0) =>
        parent.Pager<ScrollSnapRectGasha>(frame, arrows, dots);

    public static T Pager<T>(this SceneObject parent, Box frame, bool arrows = true, int dots = 0, bool letsWorldThrough = false)
        where T : ScrollSnapRectGasha, new()
    {
        const float ArrowSize = 56, ArrowMargin = 6, DotPitch = 34;
        var view = parent.Child("Pager", frame);
        view.Add(new ScrollView { Content = view.Child("Pages", frame.Inside), IsPaged = true, IsHorizontal = true, LetsWorldThrough = letsWorldThrough });
        var pager = new T();
        if (arrows)
        {
            Button Arrow(float x, string icon) => view.IconButton((x, (frame.Height - ArrowSize) / 2, ArrowSize, ArrowSize), icon, Tone.Accent);
            pager.prevButton = Arrow(ArrowMargin, "UI/Previous");
            pager.nextButton = Arrow(frame.Width - ArrowMargin - ArrowSize, "UI/Next");
        }

        if (dots > 0)
        {
            (pager.unselectedPage, pager.selectedPage) = (App.Resources.Texture("UI/PageDot"), App.Resources.Texture("UI/PageDotCurrent"));
            pager.pageSelectionIcons = view.Child("Dots", ((frame.Width - (dots * DotPitch)) / 2, frame.Height - DotPitch, dots * DotPitch, DotPitch));
            for (var i = 0; i < dots; i++)
            {
                pager.pageSelectionIcons.Picture((i * DotPitch, 0, DotPitch, DotPitch));
            }
        }

        return view.Add(pager);
    }
}
