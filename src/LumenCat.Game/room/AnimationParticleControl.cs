namespace LumenCat.Game;

/// <summary>Shows one of a cat's seven emotion effects, which are its object's children, for a short while.</summary>
public sealed class AnimationParticleControl : Component
{
    public const float EffectSeconds = 2;

    /// <summary>In the order of the children.</summary>
    public static readonly IReadOnlyList<string> EffectNames = ["Annoyed", "Happy", "Sleeping", "Sad", "Love", "Kiss", "Yawn"];

    public SceneObject effectAnnoyed => Object.Children[0];

    public SceneObject effectHappy => Object.Children[1];

    public SceneObject effectSleeping => Object.Children[2];

    public SceneObject effectSad => Object.Children[3];

    public SceneObject effectLove => Object.Children[4];

    public SceneObject effectKiss => Object.Children[5];

    public SceneObject effectYawn => Object.Children[6];

    /// <summary>Rises when a pet has counted. It stands apart from the effects, so that the reaction to the next tap leaves it be.</summary>
    public SceneObject? petHeart;

    public void StartEffect(string effectName)
    {
        CancelCalls(nameof(EndAllEffect));
        EndAllEffect();
        foreach (var (name, effect) in EffectNames.Zip(Object.Children))
        {
            effect.SetActive(name == effectName);
        }

        CallLater(nameof(EndAllEffect), EffectSeconds);
    }

    public void StartPetHeart()
    {
        CancelCalls(nameof(EndPetHeart));
        petHeart?.SetActive(false);
        petHeart?.SetActive(true);
        CallLater(nameof(EndPetHeart), EffectSeconds);
    }

    public void EndPetHeart() => petHeart?.SetActive(false);

    public void EndAllEffect()
    {
        foreach (var effect in Object.Children)
        {
            effect.SetActive(false);
        }
    }
}
