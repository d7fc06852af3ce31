namespace LumenCat.Game;

/// <summary>One cat of the picker of the studio or of photo mode.</summary>
public sealed class StudioCatIconControl : Component
{
    public string catUUID = "";
    public Picture catGenderImage = null!;
    public Label catNameText = null!;
    public IconCatControl icon = null!;

    /// <summary>Hands the cat's id to the screen that the cell belongs to.</summary>
    public required Action<string> Pick { get; init; }

    public void InitIconHotelControl(Cat thisCat)
    {
        var sprites = SpriteManagerDLC.instance;
        icon.InitIconHotelControl(thisCat);
        (catUUID, catNameText.Text) = (thisCat.catUUID, thisCat.catName);
        catGenderImage.Texture = CatLooks.IsMale(thisCat.catDNAStructure?.gender?.Gender) ? sprites.hotelMale : sprites.hotelFemale;
    }

    public void ClickThisButton()
    {
        catUUID = icon.iconUUID;
        if (catUUID.Length > 0)
        {
            Pick(catUUID);
        }
    }

    public void HotelCloseIcon() => catUUID = icon.iconUUID = "";

    public void HotelShowIcon() { }
}
