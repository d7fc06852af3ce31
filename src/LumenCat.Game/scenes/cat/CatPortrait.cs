namespace LumenCat.Game;

/// <summary>A live cat within the interface. Its model is built when first needed, and runs only while the portrait is shown.</summary>
public sealed class CatPortrait : Component
{
    /// <summary>Far from the room, where no pointer reaches the model.</summary>
    private static readonly Vector3 Place = new(-RoomScene.WalkX, RoomLayout.Floor, 0);

    public CatMechanic? Model { get; private set; }

    public static CatPortrait Build(SceneObject parent, Box frame) => parent.Child("Portrait", frame).Add<CameraView>().Object.Add<CatPortrait>();

    public void Show(Cat cat) => Show(model => model.LoadDNA(cat));

    /// <summary>Shows a posed cat of another player, such as a vote candidate: the model keeps its name.</summary>
    public void ShowPosed(Cat cat) => Show(model => model.LoadDNAVoteCat(cat));

    protected override void OnDisable() => Model?.SetActive(false);

    private void Show(Action<CatMechanic> paint)
    {
        Model ??= BuildModel();
        Model.SetActive(true);
        paint(Model);
        Model.catCamera!.SetActive(true);
        Model.Animation.Idle_Animation();
    }

    private CatMechanic BuildModel()
    {
        var holder = App.Scene.World.Child("Portrait's holder").Hidden();
        var cat = CatModel.Build(holder, "Portrait cat");
        cat.Object.Position = Place;
        cat.Move.isOtherCat = cat.Move.isNewCat = cat.Move.isStopAllMove = cat.Move.catStopAllMove = cat.Touch.isStopAll = true;
        Get<CameraView>().Camera = cat.catCamera!.Get<Camera>();
        holder.SetActive(true);
        return cat;
    }
}
