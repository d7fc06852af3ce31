using System.Globalization;

namespace LumenCat.Game;

/// <summary>One place on the walk map, which shows its name when it is open and its price when it is locked.</summary>
public sealed class WalkLocationButton : Component
{
    public Picture bar = null!, icon = null!;
    public Label locationName = null!, price = null!;
    public SceneObject lockGroup = null!;

    public void Show(AdventureClass location, Color tint)
    {
        SetActive(true);
        bar.Color = icon.Color = tint;
        locationName.Follow(() => LocalizationManager.InThaiOr("Place_" + location.stringLocationName, location.stringLocationName));

        // Walk prices stay in plain digits, here and in the place's offer, unlike the grouped money amounts elsewhere.
        price.Text = location.locationPrice.ToString(CultureInfo.InvariantCulture);
        locationName.SetActive(location.adventureUnLock);
        lockGroup.SetActive(!location.adventureUnLock);
    }
}
