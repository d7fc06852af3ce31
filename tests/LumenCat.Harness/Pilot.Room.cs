namespace LumenCat.Harness;

public abstract partial class Pilot<TSelf>
{
    public CatMechanic RoomCat => Scene.Singleton<MainCatMechanic>()!.myCat;

    public Camera RoomCamera => Scene.Singleton<MainCatMechanic>()!.mainSceneCamera.Get<Camera>();

    /// <summary>Where on the screen to press the room cat.</summary>
    public Vector2 CatOnScreen => RoomCamera.WorldToScreen(RoomCat.Object.WorldPosition + new Vector3(RoomCat.Get<TouchArea>().Area.Centre, 0));

    /// <summary>Clicks the room cat as a hand does, holding the button for some frames.</summary>
    public TSelf ClickCat(int frames = 4) => Press(CatOnScreen).Step(frames - 1).Release();
}
