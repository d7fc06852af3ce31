namespace LumenCat.Game;

/// <summary>Switches its object's opacity, one frame after being asked.</summary>
public sealed class SetUpFadeUI : Component
{
    public Group m_canVasGroup => Get<Group>();

    public IEnumerator FadeIn() => Show(alpha: 1);

    public IEnumerator FadeOut() => Show(alpha: 0);

    private IEnumerator Show(float alpha)
    {
        yield return null;
        m_canVasGroup.Alpha = alpha;
    }
}
