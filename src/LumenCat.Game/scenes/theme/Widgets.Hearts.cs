namespace LumenCat.Game;

public static partial class Widgets
{
    /// <summary>The row of friendship hearts; each has a filled layer and, over it, an empty one.</summary>
    public static SceneObject Hearts(this SceneObject parent, float x, float y, float width)
    {
        var pitch = width / MyCatProfile.HeartCount;
        var hearts = parent.Child("Hearts", (x, y, width, pitch));
        for (var i = 0; i < MyCatProfile.HeartCount; i++)
        {
            var heart = hearts.Child("Heart", new Box(i * pitch, 0, pitch, pitch).Inset(-1));
            heart.Picture(heart.Frame.Inside, "UI/Heart");
            heart.Picture(heart.Frame.Inside, "UI/HeartEmpty");
        }

        return hearts;
    }
}
