/*
 * Lays out the breeding page and wires it to the BreedingControl on its root. Build makes two
 * mirrored halves through Side, then the picker, the price and the breed button, and stores the
 * parts that change on the control. A tap on a half or on its tab calls the same InitMale or
 * InitFemale. The control answers through PickerChanged, which updates the tabs and the hint,
 * while the pooled strip makes its cells with BuildCell.
 */
namespace LumenCat.Game;

/// <summary>Two cats under an arch of roses, the picker beneath them, and the price beside the breed button.</summary>
public static class BreedingScreen
{
    /// <summary>The cats' size, and the width of each one's view, keep the widest tail and wings inside the garden however a cat turns.</summary>
    private const float Floor = 640, CatSide = 360, ViewWidth = 432, Apart = 135;

    private static readonly Box Garden = (Theme.Margin, 204, 664, 500), Shelf = (Theme.Margin, 816, 664, 290);
    private static readonly Vector2 CellSize = new(176, 240);

    public static void Build(MainStage stage)
    {
        var ui = stage.Ui;
        var page = new Page(stage.Screens, "Breeding", "Menu_Breeding", Theme.Rose);
        var root = ui.uiBreeding = page.Root;
        // The control is added before the rest, because the tiles, tabs and buttons below are
        // given its methods as their actions.
        var screen = root.Add<BreedingControl>();
        root.Picture(Garden, "Breeding/Garden");
        root.Picture((315, 300, 90, 90), "UI/Heart").Object.Add(new Sway { Pulse = 0.1f, Seconds = 1.2f });
        (screen.imageBigMale, screen.imageSmallMale, screen.mainObjectCatMale) = Side(root, Garden.Centre.X - Apart, "Male", Theme.Sky, screen.InitMale);
        (screen.imageBigFemale, screen.imageSmallFemale, screen.mainObjectCatFemale) = Side(root, Garden.Centre.X + Apart, "Female", Theme.Rose, screen.InitFemale);

        // Both poses lean to the right; mirrored, hers leans towards him.
        screen.mainObjectCatFemale.Object.Scale = new Vector2(-1, 1);

        Picker(root, screen);
        var price = root.Panel((Theme.Margin + 40, 1140, 220, Theme.ButtonHeight), radius: Theme.ButtonHeight / 2);
        price.Picture((22, 16, 52, 52), "UI/Stardust");
        screen.breedingPriceText = price.Label((80, 0, 116, Theme.ButtonHeight), Theme.HeadingSize, bold: true);
        root.Button((312, 1140, 340, Theme.ButtonHeight), "Breeding_Go", Tone.Primary, screen.ClickBreeding);

        ui.uiBreeding_top_back = page.Back("BreedingMenu_back");
        stage.OpenFromMenu("Menu_Breeding", ui.OpenUIBreeding);
    }

    /// <summary>
    /// Builds one parent's half around the centre x and returns the parts for the control to keep.
    /// Everything is placed from Floor: the tile spans y 430 to 610, and the gender mark 642 to
    /// 698, just inside the garden's lower edge at 704.
    /// </summary>
    private static (SceneObject Placeholder, SceneObject Mark, CatPortrait Cat) Side(SceneObject root, float x, string gender, Color color, Action pick)
    {
        var placeholder = root.Tile((x - 90, Floor - 210, 180, 180), color, pick, radius: 90).Object;
        placeholder.Picture((40, 40, 100, 100), $"UI/{gender}");
        // Eight hundredths of the portrait's height hang below Floor. The two views are 432 wide
        // with centres 270 apart, so they overlap by 162 in the middle.
        var cat = CatPortrait.Build(root, (x - (ViewWidth / 2), Floor - (CatSide * 0.92f), ViewWidth, CatSide));
        var mark = root.Panel((x - 28, Floor + 2, 56, 56), color, 28);
        mark.Picture((9, 9, 38, 38), $"UI/{gender}");
        return (placeholder, mark, cat);
    }

    private static void Picker(SceneObject root, BreedingControl screen)
    {
        var tabs = root.Tabs((Shelf.X, Shelf.Y - 88, Shelf.Width, 72), "Breeding_Father", "Breeding_Mother");
        tabs[0].OnClick(screen.InitMale);
        tabs[1].OnClick(screen.InitFemale);

        var shelf = root.Panel(Shelf);
        var view = shelf.Frame.Inside.Inset(18, 22);
        screen.breedingIconList = shelf.Strip(view).Pool(new Template("Parent", BuildCell), "Breeding_Nobody");
        var hint = shelf.EmptyMessage(view, "Breeding_Hint");
        // The value has three states: true for the father, false for the mother, and null when no
        // side is being picked. Comparing with true and false leaves both tabs unlit on null.
        screen.PickerChanged += isMale =>
        {
            tabs[0].Show(isMale == true);
            tabs[1].Show(isMale == false);
            hint.SetActive(isMale is null);
            if (isMale is null)
            {
                // The strip's own message and the hint share one view, so the strip's must go
                // while the hint is shown.
                screen.breedingIconList.EmptyMessage!.SetActive(false);
            }
        };
    }

    private static void BuildCell(SceneObject cell)
    {
        cell.Frame = (0, 0, CellSize.X, CellSize.Y);
        var parent = cell.Add<iconBreedingChild>();
        cell.Clickable(parent.Click);
        cell.Add(Widgets.Inked(Color.White, Theme.CardRadius));
        // The highlight is inset by the line's width and its radius shrinks by the same amount, so
        // the ink outline stays visible and evenly wide around the corners.
        parent.selectObject = cell.Patch(cell.Frame.Inside.Inset(Theme.Line), Theme.Yellow, Theme.CardRadius - Theme.Line).Object;
        parent.iconCatControl = cell.CatIcon((14, 22, 148, 148));
        parent.catNameText = cell.Label((8, 172, CellSize.X - 16, 58), Theme.SmallSize, bold: true);
        // Both signs take the same place, so only one of them may be visible in a cell.
        Box mark = (130, 10, 36, 36);
        (parent.genderImageMale, parent.genderImageFeMale) = (cell.Picture(mark, "UI/Male").Object, cell.Picture(mark, "UI/Female").Object);
    }
}
