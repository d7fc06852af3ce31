namespace LumenCat.Game;

/// <summary>The place of a walk: scenery that slides past the cat and brings into view whatever it finds.</summary>
public static class WalkScene
{
    /// <summary>The height on the screen of the path in every background.</summary>
    private const float PathY = 800;

    private const float FindX = 7.5f, FindHeight = 7;

    public static WalkStageControl Build(MainStage stage)
    {
        var staging = stage.Manager<MainCatMechanic>();
        var (place, camera) = (stage.Ui.mainWalk, stage.Ui.cameraWalk) = (staging.walkScene, staging.mainCameraWalk);
        var pixelsPerUnit = GameLoop.Height / (2 * camera.Get<Camera>().Size);
        var (view, eyeLevel) = (GameLoop.Width / pixelsPerUnit, RoomLayout.Floor + ((PathY - (GameLoop.Height / 2f)) / pixelsPerUnit));
        camera.Position = camera.Position with { Y = eyeLevel };

        // A background is two screens wide, and the walk crosses from its left half to its right.
        var scenery = place.Child("Scenery");
        var background = scenery.Child("Background");
        background.Position = new Vector3(-view / 2, eyeLevel, 0);
        var start = Pose.Empty.Set(JointName.Self, Channel.X, view);

        return place.Add(new WalkStageControl
        {
            walkBG = background.Add(new Sprite { TextureUnits = pixelsPerUnit, SortingOrder = -2 }),
            foundCat = MetCat(scenery, staging),
            foundItem = Parcel(scenery),
            _walkAnimator = scenery.Add(new Animator(new ClipSet(
            [
                new AnimationClip(WalkStageControl.WaitingState, start) { BlendSeconds = 0 },
                new AnimationClip(WalkStageControl.WalkingState, start) { BlendSeconds = 0 }
                    .To(WalkPopUpControl.WalkSeconds, start.Set(JointName.Self, Channel.X, 0)),
            ]))),
        });
    }

    private static SceneObject MetCat(SceneObject scenery, MainCatMechanic staging)
    {
        var (found, cat) = (scenery.Child("Found cat"), staging.masterWalkCatObject);
        staging.mainWalkCatObject.SetParent(found);
        cat.Position = new Vector3(FindX, RoomLayout.Floor, 0);

        // The idler moves this cat, in place of the room's behaviour.
        cat.Get<CatGamePlayMove>().isNewCat = true;
        cat.Add(new CatAnimationfromWalk { catAnimation = cat.Get<CatGamePlayAnimation>() });
        return found;
    }

    private static SceneObject Parcel(SceneObject scenery)
    {
        var (found, art) = (scenery.Child("Found item").Hidden(), App.Resources.Texture("UI/Gift")!);
        found.Position = new Vector3(FindX, RoomLayout.Floor - 1, 0);
        found.Add(new Sprite { Texture = art, TextureUnits = art.Size.Y / FindHeight, Pivot = new Vector2(0.5f, 1), SortingOrder = -1 });
        found.Add(new Sway { Seconds = 1.2f, RockDegrees = 4, Pulse = 0.03f });
        return found;
    }
}
