/*
 * Moves the toy to the pointer and tells the cat's movement component that there is something to
 * chase. Enabling the object starts the chase and disabling it ends it, while PlayStart chooses
 * the look and the first position. The kind must be set before enabling, since OnEnable hands it
 * on to the cat.
 */
namespace LumenCat.Game;

/// <summary>The toy that follows the pointer while the cat chases it. Its object has one child for each look.</summary>
public sealed class MoveObjectFollowClick : Component
{
    public const string Laser = "Laser", Teasers = "Teasers";

    /// <summary>
    /// The world height at which a toy on the floor is drawn, whatever the pointer's height.
    /// </summary>
    private const float FloorLine = 21;

    public CatGamePlayMove playerCat = null!;
    public string isCatPlayToyName = "";

    /// <summary>None until the toy has been shown once.</summary>
    public static MoveObjectFollowClick instance => App.Scene.Singleton<MoveObjectFollowClick>()!;

    /// <summary>Takes the toy item's name or id.</summary>
    public void PlayStart(string item)
    {
        (var look, var startsOnFloor, isCatPlayToyName) = item switch
        {
            "Red Laser Pointer" or Laser or "P0002" => (1, true, Laser),
            "Shide Wand" or "P0003" => (2, true, Teasers),
            "Sakura Teaser" or "P0004" => (3, false, Teasers),
            "Jasmine Teaser" or "P0005" => (4, false, Teasers),
            _ => (0, false, Teasers),
        };
        // Shows the child whose index is the look and hides the rest: "P0004" gives 3, so only the
        // fourth child is active. An unknown item gives 0, the first child.
        foreach (var (index, child) in Object.Children.Index())
        {
            child.SetActive(index == look);
        }

        PlaceUnderPointer(startsOnFloor);
    }

    protected override void OnCreate() => ClaimSingleton();

    protected override void OnEnable() => (playerCat.isCatPlayToy, playerCat.isCatPlayToyName, playerCat.isStopAllMove) = (true, isCatPlayToyName, false);

    protected override void OnDisable() => playerCat.isCatPlayToy = false;

    protected override void OnUpdate()
    {
        // The "or" belongs to the pattern, so the pointer must be down for both kinds. Once
        // dragged, only the laser keeps to the floor; "P0003" starts there but then follows the
        // pointer's height.
        if (App.Input.IsDown && isCatPlayToyName is Laser or Teasers)
        {
            PlaceUnderPointer(isOnFloor: isCatPlayToyName == Laser);
        }
    }

    private void PlaceUnderPointer(bool isOnFloor)
    {
        var point = MainCatMechanic.instance.mainSceneCamera.Get<Camera>().PointerInWorld;
        Object.WorldPosition = new Vector3(point.X, isOnFloor ? FloorLine : point.Y, Object.WorldPosition.Z);
    }
}
