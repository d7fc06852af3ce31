/*
 * Dresses one plain cat's room again and again and pictures it after each change. Take groups the
 * furniture that has art by main type, puts one piece of each type in its slot, and lets the local
 * Add reload the cat and room before the picture.
 */
namespace LumenCat.Workbench;

/// <summary>The bare room, and then every piece of furniture that has art, one for each of the six slots in a picture.</summary>
internal sealed class RoomPictures : IPictureSet
{
    private static readonly (string MainType, Action<Cat, item> Place)[] Slots =
    [
        ("Theme", (cat, piece) => cat.roomTheme = piece),
        ("Cat Bed", (cat, piece) => cat.roomBed = piece),
        ("Decoration", (cat, piece) => cat.roomDecoration = piece),
        ("Scratcher", (cat, piece) => cat.roomScratcher = piece),
        ("Ceiling", (cat, piece) => cat.roomCeiling = piece),
        ("Floor", (cat, piece) => cat.roomToys = piece),
    ];

    public void Take(Album album)
    {
        using var game = TestGame.AtHome(player => player.WithCat());
        var cat = Genes.Plain.ToCat();
        cat.catUUID = "Model";

        // Changing the cat's fields is not enough: the room shows them only once it is set up
        // again from the cat.
        void Add(string name)
        {
            MainCatMechanic.instance.myCat.LoadDNA(cat);
            MainRoomControl.instance.SetUpRoom(cat);
            album.Add($"Room-{name}", game.Wait(0.2f).Png());
        }

        Add("Bare");
        UIManager.instance.cameraMainGame.Get<CameraUpdateSize>().EditRoom();
        // Each main type in Slots needs at least one piece with art, because its count is the
        // divisor below.
        var drawn = ItemManager.instance.allItemListFurniture.Where(row => HasArt(row.itemID)).ToLookup(row => row.mainType, row => row.itemID);
        // The largest group sets the number of pictures, and smaller ones start over: with 7 beds
        // and 3 floors, picture 6 shows bed 6 and floor 0.
        for (var picture = 0; picture < drawn.Max(ids => ids.Count()); picture++)
        {
            foreach (var (mainType, place) in Slots)
            {
                place(cat, new item { itemID = drawn[mainType].ElementAt(picture % drawn[mainType].Count()) });
            }

            Add($"{picture + 1:00}");
        }
    }

    private static bool HasArt(string id) => (App.Resources.Texture($"spriteFurniture/{id}") ?? App.Resources.Texture($"spriteFurniture/{id}_1")) is not null;
}
