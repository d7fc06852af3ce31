/*
 * Builds the five cat models, puts a cat on each place and moves the first cat in and out of the
 * toy box. InstantiateCatObject makes the models once and must run before the methods that index
 * ObjectCat_Child. Stand shows or clears one place, and Seat does the box's work for
 * toPositionBox, changePositionBox and FollowBox. Drawing order rests on render queues, where a
 * higher number is drawn later: cats get an offset for their place, and the box's two layers get
 * fixed values.
 */
using System.Globalization;

namespace LumenCat.Game;

// The cat models, the order in which they are drawn, and the toy box.
public abstract partial class CatPlacesControl
{
    /// <summary>
    /// With the first cat's offset of 400, a material whose own queue is 3000 lands at 3400,
    /// between these two.
    /// </summary>
    private const int BoxBack = 3299, BoxFront = 3499;

    /// <summary>Far enough apart that each cat overlaps the others whole; the first lies between the box's two layers.</summary>
    public static readonly int[] QueueOffsets = [400, 600, 400, 200, 0];

    public Func<CatMechanic> ObjectCat_temp = null!;
    public List<CatMechanic> ObjectCat_Child = [];
    public Vector3[] position_Cat = [];
    public Vector3 position_Cat_Box;
    public SceneObject? boxButton, inBoxMark, outOfBoxMark;
    /// <summary>
    /// 0 while the first cat sits in the box, 1 while it stands at its place.
    /// </summary>
    public int box_position = 1;
    public bool CatinBox;

    /// <summary>Whether the set has a box for the first place's cat to sit in.</summary>
    protected virtual bool HasBox => true;

    public void InstantiateCatObject()
    {
        Log.Info("InstantiateCatObject");
        // Later calls only hide the models. setCatRenderQueue must not run twice on the same ones,
        // because it adds to the queues they already have.
        if (ObjectCat_Child.Count == 0)
        {
            ObjectCat_Child.AddRange(Enumerable.Range(0, Places).Select(_ => ObjectCat_temp()));
            setDefaultPosition();
            setCatRenderQueue();
        }

        ObjectCat_Child.ForEach(model => model.SetActive(false));
        Log.Info($"ObjectCat_Child.Count :{ObjectCat_Child.Count.ToString(CultureInfo.InvariantCulture)}");
    }

    public void setDefaultPosition()
    {
        foreach (var (model, position) in ObjectCat_Child.Zip(position_Cat))
        {
            model.Object.Position = position;
        }
    }

    public void setCatRenderQueue()
    {
        foreach (var (place, offset) in QueueOffsets.Index())
        {
            changeCatRenderQueue(place, offset);
        }
    }

    public void changeCatRenderQueue(int catPosition, int plusPosition)
    {
        foreach (var part in ObjectCat_Child[catPosition].Object.All<Renderer>())
        {
            changeRenderQueue(part, plusPosition);
        }
    }

    public static void changeRenderQueue(Renderer part, int plusPosition)
    {
        foreach (var material in part.Materials)
        {
            material.RenderQueue += plusPosition;
        }
    }

    public void toPositionBox(int toBox)
    {
        // Keeps what was asked for; Seat still leaves the cat outside when the set has no box.
        CatinBox = toBox != 0;
        Seat(CatinBox);
    }

    public void changePositionBox()
    {
        if (current_position_cat == 0)
        {
            // Works as a toggle: 1 seats the cat in the box and 0 brings it out. With another
            // place selected the call does nothing.
            Seat(box_position == 1);
        }
    }

    /// <summary>A cat whose box is taken away stands at its place again; the box button shows only where it has a cat and a box.</summary>
    public void FollowBox()
    {
        if (!HasBox && box_position == 0)
        {
            Seat(false);
        }

        ShowBoxButton();
    }

    protected void ShowBoxButton() =>
        boxButton?.SetActive(current_position_cat == 0 && HasBox && ObjectCat_Child.Count > 0 && ObjectCat_Child[0].Object.IsActiveSelf);

    protected void Stand(int place, Cat? cat)
    {
        var (model, icon) = (ObjectCat_Child[place], contentCatIcon[place]);
        model.SetActive(cat is not null);
        icon.Companion?.SetActive(cat is not null);
        icon.Cat.SetActive(cat is not null);
        icon.Empty.SetActive(cat is null);
        if (cat is not null)
        {
            model.LoadDNAVoteCat(cat);
            icon.Cat.InitIconCatControl(cat.catUUID);
            model.Get<StudioAnimationCat>().catPosition = place;
            model.Get<StudioAnimationCat>().changeAnimation();
        }

        ShowBoxButton();
    }

    private static void LayerBox(int front, int back, int sortingOrder)
    {
        var (a, b) = (MainRoomControl.instance.roomToysBoxA, MainRoomControl.instance.roomToysBoxB);
        (a.Materials[0].RenderQueue, b.Materials[0].RenderQueue, a.SortingOrder, b.SortingOrder) = (front, back, sortingOrder, sortingOrder);
    }

    private void Seat(bool isInBox)
    {
        isInBox &= HasBox;
        // Out of the box both layers take BoxBack, so a cat at queue 3400 is drawn over the whole
        // box; inside, the front layer at BoxFront covers it.
        LayerBox(isInBox ? BoxFront : BoxBack, BoxBack, sortingOrder: 0);
        // The old position is read before the move, because the tap area below shifts by the
        // difference.
        var (model, was) = (ObjectCat_Child[0].Object, ObjectCat_Child[0].Object.Position);
        (model.Position, box_position) = isInBox ? (position_Cat_Box, 0) : (position_Cat[0], 1);
        if (contentCatIcon[0].Companion is { } tapArea)
        {
            var lens = fullCameraInGame.Get<Camera>();
            // Shifts the area by as much as the cat moved on screen: from x 300 to 340 its centre
            // goes 40 to the right, and its size stays.
            tapArea.Frame = Box.Around(tapArea.Frame.Centre + lens.WorldToScreen(model.Position) - lens.WorldToScreen(was), tapArea.Frame.Size);
        }

        inBoxMark?.SetActive(isInBox);
        outOfBoxMark?.SetActive(!isInBox);
    }
}
