namespace LumenCat.Game;

/// <summary>Keeps the tutorial's hand on the room cat, and fills a heart for each of the cat's reactions.</summary>
internal sealed class PettingProgress(TutorialControl control, SceneObject[] hearts, SceneObject hand) : Component
{
    /// <summary>From the middle of the cat to its flank, so that the hand does not cover its face.</summary>
    private static readonly Vector2 Aside = new(50, 70);

    protected override void OnLateUpdate()
    {
        var staging = MainCatMechanic.instance;
        var middle = staging.myCat.Object.WorldPosition + new Vector3(staging.myCat.Get<TouchArea>().Area.Centre, 0);
        hand.Frame = Box.Around(staging.mainSceneCamera.Get<Camera>().WorldToScreen(middle) + Aside, Vector2.Zero);
        foreach (var (place, heart) in hearts.Index())
        {
            heart.SetActive(place < control.countClickPlay);
        }
    }
}
