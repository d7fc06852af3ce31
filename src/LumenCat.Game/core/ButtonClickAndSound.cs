namespace LumenCat.Game;

/// <summary>Makes its object's button play the click, in a scene that has a sound player.</summary>
public sealed class ButtonClickAndSound : Component
{
    public void Click() => SoundManager.instance?.playEffect_Button();

    protected override void OnStart() => Get<Button>().Clicked += Click;
}
