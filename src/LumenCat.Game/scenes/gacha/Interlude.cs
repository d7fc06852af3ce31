namespace LumenCat.Game;

/// <summary>Shows one object for a while, and then another in its place.</summary>
public sealed class Interlude(SceneObject first, float length, SceneObject then) : Effect
{
    protected override void Show(float seconds)
    {
        first.SetActive(seconds < length);
        then.SetActive(seconds >= length);
    }
}
