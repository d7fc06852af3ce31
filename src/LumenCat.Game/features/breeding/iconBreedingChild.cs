/*
 * Shows one cat in the breeding picker and, on a tap, hands it to BreedingControl as the male or
 * the female of the pair.
 */
namespace LumenCat.Game;

/// <summary>One cat of the breeding screen's picker.</summary>
public sealed class iconBreedingChild : Component
{
    public string catUUID = "", catName = "";
    public Label catNameText = null!;
    public SceneObject genderImageFeMale = null!, genderImageMale = null!, selectObject = null!;
    public Cat thisCat = new();
    public IconCatControl iconCatControl = null!;

    public void InitData(Cat? cat)
    {
        // Runs before the null test, so a reused cell drops its former cat and mark even when it
        // is then hidden.
        Fill(cat);
        if (cat is null)
        {
            SetActive(false);
            return;
        }

        iconCatControl.InitIconFriendCatControl(cat);
    }

    public void InitData(string _catUUID)
    {
        Fill(PlayerData.instance.catList.Find(cat => cat.catUUID == _catUUID));
        if (_catUUID.Length == 0)
        {
            SetActive(false);
        }
    }

    public void UnSelect() => selectObject.SetActive(false);

    public void Click()
    {
        if (BreedingControl.IsMale(thisCat))
        {
            BreedingControl.instance.LoadMale(Object, thisCat);
        }
        else
        {
            BreedingControl.instance.LoadFemale(Object, thisCat);
        }

        // Set after the load, during which BreedingControl unmarks the other cells.
        selectObject.SetActive(true);
    }

    private void Fill(Cat? cat)
    {
        UnSelect();
        thisCat = cat ?? new();
        (catUUID, catName, catNameText.Text) = (thisCat.catUUID, thisCat.catName, thisCat.catName);
        // With no cat both gender marks are hidden; IsMale alone would report the blank cat as
        // female.
        genderImageMale.SetActive(cat is not null && BreedingControl.IsMale(cat));
        genderImageFeMale.SetActive(cat is not null && !BreedingControl.IsMale(cat));
    }
}
